namespace Korvun.Client.Shell;

/// <summary>Tilts its node by a fixed angle.</summary>
public sealed class SetEulerAngel : Component
{
    private const float Degrees = 35;

    public void DoWork() => Node.Rotation = Degrees;
}
