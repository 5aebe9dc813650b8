namespace Korvun.Engine;

/// <summary>The key values of one channel of the part at a path under the player's node ("" is that node itself).</summary>
public sealed record Track(string Path, Channel Channel, params (float Seconds, float Value)[] Keys)
{
    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOut;

    public float ValueAt(float seconds)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Seconds <= seconds)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.Apply((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
    }
}
