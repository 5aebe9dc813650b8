namespace Korvun.Client.MiniGames;

/// <summary>Falls down the field, and is caught if it passes the basket's rim near enough to the catcher.</summary>
/// <param name="speed">As a multiple of a rock's.</param>
/// <param name="reach">How far to the side the catcher may be.</param>
public abstract class FallingThing(float speed, float reach = 50) : Component
{
    public const float RimTop = -370;

    private const float RimBottom = -380;
    private const float Abyss = -900;
    private const float RockSpeed = 200;

    private jiebaoshi_ctrl? game;

    protected abstract void Hit(jiebaoshi_ctrl game);

    protected override void OnCreate() => game = Scenes.Find(jiebaoshi_ctrl.NodeName)?.Get<jiebaoshi_ctrl>();

    protected override void OnUpdate()
    {
        var before = Node.Y;
        Node.Y -= Clock.Delta * speed * RockSpeed;

        // A slow frame may carry it past the whole rim at once.
        var isAtRim = Node.Y < RimTop && (Node.Y > RimBottom || before >= RimTop);
        if (isAtRim && game != null && Math.Abs(Node.X - (game.x + jiebaoshi_ctrl.CatcherOffset)) < reach)
        {
            Hit(game);
            Node.Destroy();
        }
        else if (Node.Y < Abyss)
        {
            Node.Destroy();
        }
    }
}
