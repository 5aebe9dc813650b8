namespace Korvun.Client.Screens.Cards;

/// <summary>Shows the looping effect of a quality grade; grades above the fifth share the fifth's.</summary>
public sealed class UIPlayFxQuality : Component
{
    private const int EffectCount = 5;

    private readonly Node?[] mFxes = new Node?[EffectCount];

    /// <summary>0 shows nothing.</summary>
    public byte QualityGarde { get; set; } = 1;

    public required Node FxAnthor { get; init; }

    /// <summary>The effects of grades 1 to 5; a grade may have none.</summary>
    public required IReadOnlyList<Template?> FxQualities { get; init; }

    public void UpdateUI()
    {
        var shown = Math.Min((int)QualityGarde, EffectCount) - 1;
        if (shown >= 0 && shown < FxQualities.Count)
            mFxes[shown] ??= FxQualities[shown]?.Make(FxAnthor);
        for (var i = 0; i < EffectCount; i++)
            mFxes[i].SetActive(i == shown);
    }

    protected override void OnUpdate() => UpdateUI();
}
