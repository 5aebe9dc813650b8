/*
 * Counts real time up to Seconds, then reports the reward and closes; a Close before that skips
 * the reward but still reports the end.
 */
namespace Korvun.Client.Shell;

/// <summary>Runs a video's clock and subtitles, and tells its listener how it went.</summary>
public sealed class RewardedVideo(IVideoListener listener, IReadOnlyList<string> lines) : Component
{
    private const float Seconds = 6;

    private float elapsed;

    public required Label Subtitle { get; init; }
    public required Label Countdown { get; init; }
    public required Slider Progress { get; init; }

    public void Close()
    {
        Node.DestroyNow();
        listener.OnPlayEnd();
        listener.OnClosed();
    }

    protected override void OnCreate() => listener.OnPlayStart();

    protected override void OnUpdate()
    {
        elapsed += Clock.RealDelta;
        if (elapsed >= Seconds)
        {
            listener.OnReward();
            Close();
            return;
        }

        Progress.Value = elapsed / Seconds;
        Subtitle.Set(lines[(int)(Progress.Value * lines.Count)]);
        Countdown.Set($"{(int)MathF.Ceiling(Seconds - elapsed)} 秒后获得奖励");
    }
}
