namespace Korvun.Client.Screens.Heroes;

/// <summary>The tip that says how many souls a recruit has brought.</summary>
public sealed class UIRecruitHeroToSoul(Caption tip) : Component
{
    public static UIRecruitHeroToSoul Build()
    {
        var tip = Kit.Chip().Hidden();
        tip.Label.Tinted(Palette.Amber);
        return new Node("Tip", tip).Add(new UIRecruitHeroToSoul(tip));
    }

    /// <summary>A count of 0 hides the tip.</summary>
    public void Show(int count)
    {
        tip.Text = $"将魂×{count}";
        tip.SetActive(count > 0);
    }
}
