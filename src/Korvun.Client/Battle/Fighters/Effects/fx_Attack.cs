namespace Korvun.Client.Battle;

/// <summary>Sets an attack's effect going: its fade, or else its flight, or else its curve.</summary>
public sealed class fx_Attack : Component
{
    public AlphaTween? twAlpha { get; init; }

    public PositionTween? twPos { get; init; }

    protected override void OnStart()
    {
        if (((Tween?)twAlpha ?? twPos) is { } tween)
        {
            tween.Restart();
        }
        else
        {
            Node.Get<SplineMove>()?.Init();
        }
    }
}
