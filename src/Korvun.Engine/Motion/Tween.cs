namespace Korvun.Engine;

/// <summary>Moves one value of its node while it is enabled. A tween that runs once disables itself at its end.</summary>
public abstract class Tween : Component
{
    private float waited;
    private bool isReversed;

    /// <summary>Raised after the tween has disabled itself, so that a handler may start it again.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public TweenStyle Style { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Tells apart the tweens of one node.</summary>
    public int Group { get; set; }

    /// <summary>Whether the tween ignores the game's speed.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether it runs back towards the start value.</summary>
    public bool IsReversed => isReversed;

    /// <summary>From 0 at the start value to 1 at the end value.</summary>
    public float Progress { get; private set; }

    /// <summary>Runs on from where it is, towards the end or back to the start.</summary>
    public void Play(bool forward = true)
    {
        isReversed = !forward;
        Enabled = true;
    }

    /// <summary>Jumps to where the current direction begins, without enabling or disabling the tween.</summary>
    public void Reset()
    {
        waited = 0;
        Seek(isReversed && Style == TweenStyle.Once ? 1 : 0);
    }

    public void Restart(bool forward = true)
    {
        Play(forward);
        Reset();
    }

    /// <summary>Adds a handler to <see cref="Finished"/> in the middle of a builder.</summary>
    public Tween Then(Action finished)
    {
        Finished += finished;
        return this;
    }

    public void ClearFinished() => Finished = null;

    protected abstract void Apply(float amount);

    protected override void OnUpdate()
    {
        var seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        waited += seconds;
        if (waited < Delay)
        {
            return;
        }

        var step = Duration > 0 ? Math.Min(seconds, waited - Delay) / Duration : 1;
        var next = Progress + (isReversed ? -step : step);
        if (isReversed ? next > 0 : next < 1)
        {
            Seek(next);
        }
        else
        {
            PassEnd(next);
        }
    }

    private void PassEnd(float next)
    {
        switch (Style)
        {
            case TweenStyle.Loop:
                Seek(next - MathF.Floor(next));
                break;
            case TweenStyle.PingPong:
                Seek(isReversed ? -next : 2 - next);
                isReversed = !isReversed;
                break;
            default:
                Seek(next);
                Enabled = false;
                Finished?.Invoke();
                break;
        }
    }

    private void Seek(float progress)
    {
        Progress = Math.Clamp(progress, 0, 1);
        Apply(Ease.Apply(Progress));
    }
}
