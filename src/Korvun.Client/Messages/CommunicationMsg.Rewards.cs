/*
 * Requests the sign-in, achievement and gift data, claims their rewards and records what has been
 * claimed. Most claims credit the lord through ApplyRewardBlock, while a completed achievement
 * adds its gold directly. The name or id of the thing claimed comes from the request, because the
 * handlers do not get it from the reply. Achievement progress also arrives as a push, outside any
 * request.
 */
using Korvun.Client.Screens.Lobby;
using static Korvun.Model.AchievementInfo;

namespace Korvun.Client.Messages;

// The sign-in, the achievements, reward bags, gift plans and gift codes.
public sealed partial class CommunicationMsg
{
    public void SubmitGetSignInData() => Request(MsgId.GET_SIGN_IN_DATA);

    public void SubmitRecieveRewardOfDay() => Request(MsgId.RECIEVE_REWARD_OF_DAY);

    public void SubmitRecieveRewardOfAllDay() => Request(MsgId.RECIEVE_REWARD_OF_ALL_DAY);

    /// <summary>Claims the reward of a sign-in streak.</summary>
    public void SubmitRecieveRewardOfAchievement(string name) => Request(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, name);

    public void SubmitGetAchievementList() => Request(MsgId.GET_ACHIEVEMENT_LIST);

    public void SubmitAchievementComplete(ACHIEVEMENT_TYPE type) => Request(MsgId.ACHIEVEMENT_COMPLETE, (uint)type);

    public void SubmitGetRewardBagList() => Request(MsgId.GET_REWARD_BAG_LIST);

    public void SubmitUseRewardBag(string bagName) => Request(MsgId.USE_REWARD_BAG, bagName);

    public void SubmitGetGiftList() => Request(MsgId.GET_GIFT_LIST);

    public void SubmitGetGift(string planName, string giftId) => Request(MsgId.GET_GIFT, planName, giftId);

    public void SubmitGetGiftCdkey(string cdkey) => Request(MsgId.GET_GIFT_CDKEY, cdkey);

    [Handles(MsgId.GET_SIGN_IN_DATA)]
    internal static void OnParseGetSignInData(TqNwkPacket reply) => SignInData.InstData = SignInData.Write(reply);

    [Handles(MsgId.RECIEVE_REWARD_OF_DAY)]
    internal static void OnParseRecieveRewardOfDay(TqNwkPacket reply)
    {
        // The day that gets marked is today's weekday by the client's WallClock.
        SignInData.InstData?.SignInDay(WallClock.Now.DayOfWeek);
        SignInData.InstData?.signInContinuousNum = reply.ReadUInt8();
        reply.ApplyRewardBlock();
    }

    [Handles(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT)]
    internal static void OnParseRecieveRewardOfAchievement(TqNwkPacket reply, TqNwkPacket request)
    {
        // Each name is stored with a comma after it, so claiming a and then b leaves "a,b,".
        SignInData.InstData?.recieveAchievements += $"{request.ReadString()},";
        reply.ApplyRewardBlock();
    }

    /// <summary>
    /// These three claims leave no state to mark, so crediting the reward block is all there is to
    /// do.
    /// </summary>
    [Handles(MsgId.RECIEVE_REWARD_OF_ALL_DAY), Handles(MsgId.USE_REWARD_BAG), Handles(MsgId.GET_GIFT_CDKEY)]
    internal static void OnParseReward(TqNwkPacket reply) => reply.ApplyRewardBlock();

    // No screen lists the bags, but only a handler takes the wait overlay down.
    [Handles(MsgId.GET_REWARD_BAG_LIST)]
    internal static void OnParseGetRewardBagList() { }

    [Handles(MsgId.GET_ACHIEVEMENT_LIST)]
    internal static void OnParseGetAchievementList(TqNwkPacket reply) =>
        Lord.AchievementList = AchievementInfo.Write(reply);

    [Handles(MsgId.ACHIEVEMENT_COMPLETE)]
    internal static void OnParseAchievementComplete(TqNwkPacket reply, TqNwkPacket request)
    {
        // The type comes from the request and the step from the reply, where it stands before the
        // gold.
        var (type, step) = (request.ReadEnum<ACHIEVEMENT_TYPE>(), reply.ReadInt32());
        // The cast turns a negative step into a huge number, so one comparison checks both ends:
        // -1 becomes 4294967295 and is skipped. A type outside the list finds no entry and is
        // skipped as well.
        if ((uint)step < AchievementData.StepCount)
            Lord.AchievementList?.achievementList.ElementAtOrDefault((int)type)?.completeFlags[step] = 1;
        // The reply carries the gain and not a balance, so it is added, even when no flag could be
        // set.
        Lord.gold += reply.ReadUInt32();
        UIAchievementList.Instance?.ShowGetRewardFx(type);
    }

    [Handles(MsgId.ACHIEVEMENT_UPDATE)]
    internal static void OnParseAchievementUpdate(TqNwkPacket push)
    {
        // A push that comes while there is no lord or no achievement table is dropped.
        if (Mansion.Main?.AchievementList is not { } table)
            return;

        var entry = AchievementInst.Write(push);
        // The type is used as the index into the table, so the entry replaces the old one only if
        // its type lies from 0 to Count - 1.
        if ((uint)entry.type < AchievementInfo.Count)
            table.achievementList[(int)entry.type] = entry;
    }

    [Handles(MsgId.GET_GIFT_LIST)]
    internal static void OnParseGetGiftList(TqNwkPacket reply)
    {
        // Plans are stored by name: a known plan is replaced, and one that the reply leaves out
        // stays.
        foreach (var plan in reply.ReadList(GiftPlan.Write))
            GiftPlan.GiftPlanList[plan.name] = plan;
        GiftPlan.GiftRank = reply.ReadInt64();
    }

    [Handles(MsgId.GET_GIFT)]
    internal static void OnParseGetGift(TqNwkPacket reply, TqNwkPacket request)
    {
        reply.ApplyRewardBlock();
        // The plan name precedes the gift id in the request, and the tuple reads them in that
        // order.
        var (plan, giftId) = (GiftPlan.GiftPlanList.GetValueOrDefault(request.ReadString()), request.ReadString());
        // An unknown plan or gift marks nothing, though the reward above has been credited.
        plan?.giftList.Find(entry => entry.gift.key == giftId)?.hasRecieve = true;
    }
}
