namespace Korvun.Client.Look;

/// <summary>Tells a skill whether an effect's casting part and its hit part are still playing.</summary>
public sealed class fx_state : Component
{
    private bool watchesCasting;
    private bool watchesHit;

    public bool IsCasting { get; set; }

    public bool IsCasted { get; set; }

    /// <summary>Seconds that the skill waits longer after the casting.</summary>
    public float CastingDuration { get; set; }

    /// <summary>Seconds that the skill waits longer after the hit.</summary>
    public float CastedDuration { get; set; }

    /// <summary>The flight that casting lasts for.</summary>
    public PositionTween? CastingTarget_twps { get; set; }

    /// <summary>The object that casting lasts as long as.</summary>
    public Node? CastingTarget_obj { get; set; }

    /// <summary>The object that the hit lasts as long as.</summary>
    public Node? CastedTarget_obj { get; set; }

    protected override void OnCreate()
    {
        CastingTarget_twps?.Restart();
        watchesCasting = CastingTarget_twps.Exists() || CastingTarget_obj.Exists();
        watchesHit = CastedTarget_obj.Exists();
        IsCasting |= watchesCasting;
        IsCasted |= watchesHit;
    }

    protected override void OnUpdate()
    {
        if (watchesCasting && (CastingTarget_twps.Exists() ? !CastingTarget_twps.Enabled : !CastingTarget_obj.Exists()))
        {
            watchesCasting = IsCasting = false;
        }

        if (watchesHit && !CastedTarget_obj.Exists())
        {
            watchesHit = IsCasted = false;
        }
    }
}
