/*
 * Redraws one tier's price, free-use countdown and offer from the lord's current data. OnUpdate
 * refreshes the price each frame whether or not there is an offer; InstData, set from outside,
 * decides whether the offer is shown. The icons are rebuilt only when the offer changes, while its
 * token price is read every frame.
 */
using static Korvun.Model.VipContext.INFO_TYPE;

namespace Korvun.Client.Screens.Heroes;

/// <summary>One tier of recruiting: when it is free, what it costs otherwise, and an offer if the server made one.</summary>
public sealed class UIRecruitHero_Btn : Component
{
    /// <summary>The token price of an offer that has been taken.</summary>
    public const ushort Taken = ushort.MaxValue;

    /// <summary>
    /// Indexed by Tier - 1, so tier 1 uses the first entry; a Tier outside 1 to 3 would throw.
    /// </summary>
    private static readonly VipContext.INFO_TYPE[] Privileges = [招募刷新1, 招募刷新2, 招募刷新3];

    private RecruitData? shownOffer;

    /// <summary>From 1 to 3.</summary>
    public required int Tier { get; init; }
    public required Label LbFree { get; init; }
    public required Label LbPrice { get; init; }
    public required Node TipFree { get; init; }

    // The offer.
    public RecruitData? InstData { get; set; }
    public required Node ShowRecruit { get; init; }
    public required UICharacter UIHero { get; init; }
    public required UIHeroSoul HeroSoul { get; init; }
    public required Label LbCount { get; init; }
    public required Label LbToken { get; init; }

    public void Recruit() => CharacterMsg.Instance().SubmitGetRecruit(Tier);

    protected override void OnUpdate()
    {
        DrawPrice(Mansion.Lord.CurVipInfo, Privileges[Tier - 1]);
        ShowRecruit.Active = InstData != null;
        if (InstData is not { } offer)
            return;

        if (offer != shownOffer)
            DrawOffer(shownOffer = offer);
        // Read each frame because UIRecruitHero.RecruitHero writes Taken into the same offer
        // object.
        if (offer.token == Taken)
            LbToken.Set("已招募");
        else
            LbToken.Set($"{offer.token}");
    }

    private static InstCharacter? CharacterOf(RecruitData offer)
    {
        // A soul offer has no character, so null hides the hero icon and leaves the soul icon to
        // DrawOffer.
        if (offer.type == BaseStage.NPC_TYPE.将魂)
            return null;
        if (BaseCharacter.CharacterList.TryGetValue(offer.name, out var general))
            return UICharacter.Preview(general, grade: offer.count);
        return BaseCharacter.GuardList.TryGetValue(offer.name, out var guard) ? UICharacter.Preview(guard) : null;
    }

    private void DrawPrice(VipInfo vip, VipContext.INFO_TYPE type)
    {
        var (privilege, use) = (vip.vipContext.vipDatas[(int)type], vip.instInfos[(int)type]);
        var freeLeft = privilege.freeNum - use.useNum;
        // With a freeDelta of 120 minutes and a last free use at 10:00, the wait at 11:30 is
        // 00:30:00. A freeDelta of 0 means no wait at all.
        var wait = use.lastFreeUseData.AddMinutes(privilege.freeDelta) - WallClock.Now;
        var waits = privilege.freeDelta > 0 && wait > TimeSpan.Zero;
        TipFree.Active = freeLeft > 0 && !waits;

        // Used-up turns come before the countdown, since waiting would not help then. TotalHours
        // keeps waits over a day whole: 26 hours show as 26, not 02.
        if (freeLeft <= 0)
            LbFree.Set("今日免费已用完");
        else if (waits)
            LbFree.Set($"{(int)wait.TotalHours:00}:{wait.Minutes:00}:{wait.Seconds:00}后免费");
        else
            LbFree.Set($"今日免费 {freeLeft} 次");

        if (TipFree.Active)
            LbPrice.Set("免费");
        else
            LbPrice.Set($"{vip.GetExtraValue(type)}");
    }

    private void DrawOffer(RecruitData offer)
    {
        UIHero.InstChar = CharacterOf(offer);
        UIHero.SetActive(UIHero.InstChar != null);
        HeroSoul.baseItem = BaseItem.SoulItemList.GetValueOrDefault(offer.name);
        HeroSoul.SetActive(HeroSoul.baseItem != null);
        // A general's count is passed to his preview as the grade, so it is not repeated here; a
        // count of 1 is left blank too.
        LbCount.Text = offer.count > 1 && offer.type != BaseStage.NPC_TYPE.将领 ? $"{offer.count}" : "";
    }
}
