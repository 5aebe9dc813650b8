namespace Korvun.Client.Look;

/// <summary>Makes its node give a little while it is pressed, and click when it is tapped.</summary>
public sealed class PressFeedback : Component, IPressHandler, IClickHandler
{
    private const float Give = 8;
    private const float MostShrinking = 0.08f;

    private (Vector2 Resting, Vector2 Pressed)? scales;

    public void OnPress(bool isDown)
    {
        // Whoever has rescaled the node meanwhile has the last word.
        if (scales is var (rest, pressed) && Node.Scale == pressed)
        {
            Node.Scale = rest;
        }

        scales = null;
        if (isDown)
        {
            var shrunk = Node.Scale * (1 - Math.Min(MostShrinking, Give / Math.Max(1, Node.Width)));
            scales = (Node.Scale, shrunk);
            Node.Scale = shrunk;
        }
    }

    public void OnClick() => Sounds.Tap.Play();

    protected override void OnDeactivate() => OnPress(isDown: false);
}
