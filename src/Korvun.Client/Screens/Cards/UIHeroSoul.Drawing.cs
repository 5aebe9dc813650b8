/*
 * Draws the soul's own part of the card every frame, on top of what UIItem draws. UpdateUI first
 * resolves the soul's name to its general, as the owned character (mCurInstChar) and as the
 * template (bc), and the later steps read those two fields. Either may be null, so the drawing
 * covers an owned general, a preview of one not owned, and no general at all.
 */
namespace Korvun.Client.Screens.Cards;

public sealed partial class UIHeroSoul
{
    // From this grade on, a further raise is possible but no longer pointed out.
    private const int QuietGrade = 5;

    private static readonly List<(string Attribute, int Percent)> NoRolls = [];

    private readonly List<(string Attribute, int Percent)> shownRolls = [];
    private (string Soul, string General) soulNaming = ("", "");
    private string rollsText = "";
    private InstCharacter? mCurInstChar;
    private BaseCharacter? bc;

    public override void UpdateUI()
    {
        // Has to precede the base call, which asks FrameGrade for the frame and so reads
        // mCurInstChar; the other way round, the frame would follow a change of soul one update
        // late.
        FindGeneral();
        base.UpdateUI();
        if (Shown is not HeroSoul soul || Mansion.Main is not { } lord)
            return;

        RandomAttLabel?.Set(RollsOf(lord));
        LbHostSkillExp?.Set($"{soul.absorbExp}");
        DrawGeneral();
        DrawNextStep(soul.SoulsForNextStep(mCurInstChar), lord.GetHeroSoul(soul.name));
        SptStars.Light(bc?.starNum ?? 0);
    }

    protected override int FrameGrade(BaseItem item) => mCurInstChar?.qualityGrade ?? item.qualityGrade;

    private void FindGeneral()
    {
        var soulName = Shown is HeroSoul soul ? soul.name : "";
        if (soulNaming.Soul != soulName)
            soulNaming = (soulName, CardText.GeneralOfSoul(soulName));

        mCurInstChar = Mansion.Main?.GetHero(soulNaming.General);
        bc = BaseCharacter.CharacterList.GetValueOrDefault(soulNaming.General);
    }

    private string RollsOf(Mansion lord)
    {
        var rolls =
            Mansion.RandomAttList.GetValueOrDefault(lord.name)?.GetValueOrDefault(soulNaming.General) ?? NoRolls;
        // Compared by content with a private copy, so a roll changed inside the same list is
        // noticed too.
        if (!rolls.SequenceEqual(shownRolls))
        {
            shownRolls.Clear();
            shownRolls.AddRange(rolls);
            rollsText = CardText.RollsText(rolls);
        }
        return rollsText;
    }

    private void DrawGeneral()
    {
        SoulObject.SetActive(mCurInstChar == null);
        CharObject.SetActive(mCurInstChar != null);
        if (mCurInstChar is { } owned)
        {
            UIHero?.InstChar = owned;
            // Owned, the price is the next grade times the stars: grade 2 with 3 stars gives (2 +
            // 1) * 3 = 9 units. Not owned, it is the stars alone.
            DrawPrices((owned.qualityGrade + 1) * owned.bsc.starNum);
            return;
        }

        if (UIHero != null && UIHero.InstChar?.bsc.name != bc?.name)
            UIHero.InstChar = bc is null ? null : UICharacter.Preview(bc);
        DrawPrices(bc?.starNum);
    }

    /// <summary>
    /// Null units, from a soul without a template, make both products null and the labels empty.
    /// </summary>
    private void DrawPrices(int? units)
    {
        LbQualityUpMoney?.Set($"{(uint?)units * PurchasetMsg.Instance().SoulMoney}");
        LbQualityUpPill?.Set($"{(uint?)units * PurchasetMsg.Instance().SoulPill}");
    }

    private void DrawNextStep(int needed, Mansion.GuardInfo? stock)
    {
        QualityUpObj.SetActive(needed > 0);
        QualityMaxObj.SetActive(needed <= 0);
        if (needed > 0)
            LbQualityUpCount?.Set($"{needed}");

        LbCount?.Set($"{stock?.count ?? 0}");
        // False without a stock entry, since comparing null with a number is false.
        var hasEnough = stock?.count >= needed;
        ShowMakeHero.SetActive(hasEnough && mCurInstChar == null);
        TipMakeHero.SetActive(hasEnough && mCurInstChar == null);
        ShowQualityLvUp.SetActive(hasEnough && mCurInstChar != null);
        TipHeroQualityUp.SetActive(hasEnough && mCurInstChar?.qualityGrade < QuietGrade);
    }
}
