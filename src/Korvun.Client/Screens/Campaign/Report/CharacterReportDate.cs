/*
 * Lays out a general's portrait, level, gained experience and progress bar; FightReport_Floor
 * builds one for each seat and fills it through the public labels and the two setters.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>One general's row in the report between two floors.</summary>
public sealed class CharacterReportDate : Component
{
    private readonly Label LvUp = Kit.Text().Bold().Tinted(Palette.GoodOnPaper);
    private readonly Label up = Kit.Text("升级").Tinted(Palette.GoodOnPaper);
    private readonly Sprite arrow = Kit.Icon("提升", 26);
    private readonly Slider ExpSlider = Kit.Bar(BarKind.Experience, 360, 18);

    public Sprite HeroIcon { get; } = Kit.Portrait("", 72);
    public Label LvNow { get; } = Kit.Text().Bold();
    public Label GainExp { get; } = Kit.Text().Bold();

    public static CharacterReportDate Build(float width)
    {
        var row = new CharacterReportDate();
        var line = Kit.Row(
            CardParts.Labelled("等级", row.LvNow),
            row.arrow,
            row.LvUp,
            row.up,
            Kit.Spacer(),
            CardParts.Labelled("经验", row.GainExp)
        );
        return Kit.ListRow(width, row.HeroIcon, Kit.Column(line.Sized(360), row.ExpSlider).Growing()).Add(row);
    }

    public void SetIsLvup(bool isup, string upValue)
    {
        if (isup)
            LvUp.Text = upValue;
        // The new level, the arrow and the word beside it appear and vanish together; without a
        // level-up the old text stays, but hidden.
        LvUp.Node.Active = arrow.Node.Active = up.Node.Active = isup;
    }

    /// <summary>
    /// The divisor is at least 1, so a maximum of zero can't divide by zero. 150 of 600 gives 0.25.
    /// </summary>
    public void SetExpSlider(ulong cur, ulong max) => ExpSlider.Value = (float)cur / Math.Max(1, max);
}
