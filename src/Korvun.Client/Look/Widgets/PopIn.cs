/*
 * Restarts at each activation and applies the starting scale and alpha at once, so that the node
 * is not first seen at full size. Updates advance it by real time and leave the node alone once
 * 0.2 seconds have passed.
 */
namespace Korvun.Client.Look;

/// <summary>Eases its node in, growing and fading, every time it is activated.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.2f;
    private const float StartScale = 0.88f;

    private float elapsed;

    protected override void OnActivate()
    {
        elapsed = 0;
        Show();
    }

    protected override void OnUpdate()
    {
        if (elapsed < Seconds)
        {
            elapsed += Clock.RealDelta;
            Show();
        }
    }

    private void Show()
    {
        var progress = elapsed / Seconds;
        Node.Scale = new Vector2(float.Lerp(StartScale, 1, Ease.Back.Apply(progress)));
        Node.Alpha = float.Lerp(0.3f, 1, Ease.Out.Apply(progress));
    }
}
