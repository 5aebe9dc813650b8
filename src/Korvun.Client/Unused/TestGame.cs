namespace Korvun.Client.MiniGames;

/// <summary>For trying the tilt sensor: shows its reading, and moves a figure by it.</summary>
public sealed class TestGame(Label x, Label y, Node Hero) : Component
{
    private const float Reach = 100;

    protected override void OnUpdate()
    {
        var lean = new Vector2(Input.Tilt.X, 0 - Input.Tilt.Y);
        x.Set($"x:{lean.X}");
        y.Set($"y:{lean.Y}");
        Hero.Position = new Vector3(lean * Reach, 0);
    }
}
