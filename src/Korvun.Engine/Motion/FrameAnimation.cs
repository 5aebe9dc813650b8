/*
 * Picks the picture from the elapsed time on each update, so a slow frame skips pictures instead
 * of slowing the animation.
 */
namespace Korvun.Engine;

/// <summary>Flips the sprite of its node through a list of pictures.</summary>
public sealed class FrameAnimation(params IReadOnlyList<string> frames) : Component
{
    private float elapsed;

    public float FramesPerSecond { get; set; } = 12;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Restart() => (elapsed, IsPlaying) = (0, true);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        // Taken before the time advances, so the first update shows picture 0. With three pictures
        // at 12 per second, 0.25 seconds gives 3, which wraps to 0 or ends on the last.
        var frame = (int)(elapsed * FramesPerSecond);
        elapsed += Clock.Delta;
        IsPlaying = Loops || frame < frames.Count;
        Node.Require<Sprite>().SpriteName = frames[IsPlaying ? frame % frames.Count : frames.Count - 1];
    }
}
