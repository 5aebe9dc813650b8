namespace Korvun.Client.Screens.Campaign;

/// <summary>A prank that a raider left on the screen, until it is tapped away.</summary>
public sealed class UISpoof : Component, IClickHandler
{
    public required Sprite SptIcon { get; init; }

    public void OnClick()
    {
        Node.Parent?.Parent?.AddChild(Fx.Smoke(Palette.Mist).At(Node.X, Node.Y));
        Node.DestroyNow();
    }
}
