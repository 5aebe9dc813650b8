/*
 * Trains generals: stones become experience, and gold buys skill levels. FeedSome takes the amount
 * from the request and FeedToTheCap works it out, then both let Feed spend, add the experience and
 * reply. The two skill messages share RaiseSkill and differ only in how many levels it may buy. A
 * general is held to the lord's level, and a skill to its general's.
 */
namespace Korvun.LocalServer.Generals;

/// <summary>Raising a general's level with stones, and his skills with gold.</summary>
internal sealed class TrainingFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.HERO_EAT_PILL, FeedSome);
        routes.On(MsgId.HERO_EAT_PILL_FAST, FeedToTheCap);
        routes.On(MsgId.SKILL_LV_UP, request => RaiseSkill(request, mostLevels: 1));
        routes.On(MsgId.SKILL_LV_UP2, request => RaiseSkill(request, mostLevels: int.MaxValue));
    }

    private static void FeedSome(Request request)
    {
        var general = request.General(request.Body.ReadString());
        var stones = request.Body.ReadUInt32();
        // A request for zero stones passes even at the cap and still gets the reply with the
        // present values.
        Require(stones == 0 || general.Level < request.Lord.Level, HERO_LV_IS_MAX);
        Feed(request, general, stones);
    }

    private static void FeedToTheCap(Request request)
    {
        var general = request.General(request.Body.ReadString());
        Require(general.Level < request.Lord.Level, HERO_LV_IS_MAX);
        Require(request.Lord.Wallet.Stones > 0, NOT_ENOUGH_PILL);

        // Row 0 belongs to level 1, so the range covers the levels still to climb. For a general
        // at 3 under a lord at 6 it is 2..5, the rows of levels 3, 4 and 5.
        var levelsLeft = request.Data.Levels.Take((general.Level - 1)..(request.Lord.Level - 1));
        var lacking = Math.Max(0, levelsLeft.Sum(row => row.GeneralExp) - general.Exp);
        // Rounded up so that the last level is reached: 250 experience at 100 a stone takes 3
        // stones.
        var wanted = (long)Math.Ceiling((double)lacking / request.Data.Rates.ExpPerStone);
        Feed(request, general, Math.Min(wanted, (long)request.Lord.Wallet.Stones));
    }

    private static void Feed(Request request, GeneralSave general, long stones)
    {
        request.Spend(Currency.Stones, stones);
        request.AddExp(general, stones * request.Data.Rates.ExpPerStone);

        request.Reply.Write(request.Lord.Wallet.Stones);
        request.Reply.Write((ulong)general.Exp);
        request.Reply.Write((byte)general.Level);
    }

    /// <summary>Takes one level or refuses, and then as many more as the general's level and the gold allow.</summary>
    private static void RaiseSkill(Request request, int mostLevels)
    {
        var general = request.General(request.Body.ReadString());
        // Slots arrive counted from 1. A 0 becomes -1, for which ElementAtOrDefault gives null, so
        // it is refused like a slot past the end.
        var slot = request.Body.ReadUInt8() - 1;
        var skill = request.Data.Generals[general.Name].skills.ElementAtOrDefault(slot) ?? throw Refuse(DATA_ERROR);
        Require(general.Level >= skill.unlockLv, NOT_ENOUGH_LEVEL);
        Require(general.SkillLevels[slot] < general.Level, SKILL_LV_IS_MAX, "技能等级不能超过将领等级!");

        var (wallet, levels) = (request.Lord.Wallet, general.SkillLevels);
        var (goldBefore, levelBefore) = (wallet.Gold, levels[slot]);
        do
        {
            // Price reads the level at the moment of the call, so the charge has to come before
            // the increment, and the loop condition already sees the next price.
            request.Spend(Currency.Gold, Price());
            levels[slot]++;
        } while (levels[slot] - levelBefore < mostLevels && levels[slot] < general.Level && Price() <= wallet.Gold);
        request.Count(StatisticsData.INFO_TYPE.技能升级, (uint)(levels[slot] - levelBefore));

        request.Reply.Write((uint)(goldBefore - wallet.Gold));
        request.Reply.Write(wallet.Gold);
        request.Reply.Write((byte)levels[slot]);

        ulong Price() => BaseItem.GetSkillLvUpMoney(levels[slot]);
    }
}
