/*
 * Shows one gift and claims it, either from a plan or from a mail. InstData and the matching
 * owner, OwnerPlan or OwnerEmail, have to be set from outside; without InstData, OnUpdate draws
 * nothing and both claim methods do nothing. On each update IsEligible decides whether a plan's
 * gift is due, and Draw gets the result. The labels are optional, so a layout sets only those it
 * shows.
 */
using static Korvun.Model.GiftPlan;

namespace Korvun.Client.Screens.Lobby;

/// <summary>One gift of a plan, or one attachment of a mail.</summary>
public sealed class UIGiftData : ClaimSlot
{
    public GiftDataCheck? InstData { get; set; }
    public GiftPlan? OwnerPlan { get; set; }
    public EmailData? OwnerEmail { get; set; }

    public Label? LbName { get; set; }

    /// <summary>The reward's first count alone.</summary>
    public Label? LbReward { get; set; }
    public Label? LbUseValue { get; set; }

    /// <summary>
    /// The order of the checks picks the message: a gift already claimed from a plan that has ended
    /// is reported as claimed, not as over. A claim is sent only when no check stops it.
    /// </summary>
    public void Recieve()
    {
        if (InstData is null || OwnerPlan is null)
            return;

        if (InstData.hasRecieve)
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.HAS_RECIEVE_REWARD);
        else if (WallClock.Now < OwnerPlan.startDate)
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.PLAN_NOT_START);
        else if (WallClock.Now > OwnerPlan.overDate)
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.PLAN_IS_OVER);
        else
            CommunicationMsg.Instance().SubmitGetGift(OwnerPlan.name, InstData.gift.key);
    }

    /// <summary>
    /// The mail is named to the server by its sendDate, and the attachment by its gift key.
    /// </summary>
    public void RecieveEmailGift()
    {
        if (InstData != null && OwnerEmail != null)
            CommunicationMsg.Instance().SubmitRecieveEmailGift(OwnerEmail.sendDate, InstData.gift.key);
    }

    /// <summary>Whether the plan is running and the lord has what its gift asks for.</summary>
    internal static bool IsEligible(GiftPlan plan, int useValue, Mansion lord, DateTime now) =>
        now > plan.startDate
        && now < plan.overDate
        && plan.name switch
        {
            nameof(PLAN_TYPE.封测) => plan.startDate.AddDays(useValue).DayOfYear == now.DayOfYear,
            nameof(PLAN_TYPE.冲级) => lord.lv >= useValue,
            nameof(PLAN_TYPE.竞技) => GiftRank > 0 && GiftRank <= useValue,
            nameof(PLAN_TYPE.战力) => lord.GetTotalStrength() >= useValue,
            nameof(PLAN_TYPE.招魂) => lord.Statistics.totalDatas[(int)StatisticsData.INFO_TYPE.招募] >= useValue,
            _ => false,
        };

    protected override void OnUpdate()
    {
        if (InstData is not { gift: var gift })
            return;

        // A mail's attachment has no plan and so is not due by this test. For plans, useValue
        // depends on the kind: a 封测 gift with 2 is due only on the day two days after the start,
        // and a 竞技 gift with 10 is due for ranks 1 to 10, while rank 0 does not count.
        var isDue = OwnerPlan != null && IsEligible(OwnerPlan, gift.useValue, Mansion.Lord, WallClock.Now);
        Draw(gift.reward, InstData.hasRecieve, isDue);
        LbName?.Set(gift.name);
        LbReward?.Set($"{RewardEntry.FirstCount(gift.reward)}");
        if (OwnerPlan?.name == nameof(PLAN_TYPE.封测))
            LbUseValue?.Set($"{OwnerPlan.startDate.AddDays(gift.useValue):MM月dd日}");
        else
            LbUseValue?.Set($"{gift.useValue}");
    }
}
