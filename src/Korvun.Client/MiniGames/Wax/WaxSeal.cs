namespace Korvun.Client.MiniGames;

/// <summary>The pool of wax on the letter, which fills its ring at the winning count.</summary>
internal sealed class WaxSeal(dila_ctrl game) : Component
{
    private const float SpreadingSpeed = 1.5f;

    protected override void OnAttach() => Node.Scale = Vector2.Zero;

    protected override void OnLateUpdate()
    {
        var size = MathF.Sqrt((float)game.dila_count / game.RedNum);
        Node.Scale = new Vector2(Math.Min(size, Node.Scale.X + (SpreadingSpeed * Clock.Delta)));
    }
}
