/*
 * Builds a lord partway through the game, using the ordinary rules where they serve and writing
 * straight to the save elsewhere. MakeMidGame runs the steps in turn: experience and stocks, then
 * generals with their party and corps, then campaign marks, friends and mail. Level and a name's
 * place in Generals decide most of the generals' numbers.
 */
using Korvun.LocalServer.Corps;
using Korvun.LocalServer.Mail;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer;

/// <summary>A lord for tests and the gallery who has every screen open and something to see on it.</summary>
internal static class SampleLord
{
    public const int Level = 30;
    public const int ChaptersCleared = 3;

    /// <summary>
    /// The order matters: a name's index is its rank, a lower rank makes a stronger general, the
    /// first PartySize names form the party and the first five the corps.
    /// </summary>
    private static readonly string[] Generals =
    [
        "关羽",
        "赵云",
        "诸葛亮",
        "刘备",
        "张飞",
        "曹操",
        "周瑜",
        "孙尚香",
        "关平",
    ];
    private static readonly byte[] CorpsSeats = [8, 3, 6, 11, 13];

    /// <summary>Turns a new lord into one of level 30, three chapters in, with nine generals and money to spend.</summary>
    public static void MakeMidGame(LordContext context)
    {
        context.Lord.TutorialPhase = LordSave.TutorialDone;
        context.GatherGirls(Level);
        // The first 29 rows in full bring the lord to level 30, and a third of the thirtieth row
        // puts the lord partway to the next.
        context.AddLordExp(
            context.Data.Levels.Take(Level - 1).Sum(row => row.LordExp) + context.Data.Levels[Level - 1].LordExp / 3
        );
        context.Lord.StoredStamina = context.Data.Stamina.Max;
        context.Lord.NextRivalRaid = DateTime.MaxValue;
        FillStocks(context);
        GatherGenerals(context);
        ClearChapters(context);
        // Must come before the second mail, whose sender is Friends[0].
        context.Lord.Friends.AddRange(context.Data.Rivals.Keys.Take(3));
        context.ReceiveMail("犒赏三军", "主公连战连捷，特备薄礼，以壮军威。", attachment: "黄金X5000,宝石X50");
        context.ReceiveMail("久仰大名", "听闻阁下兵强马壮，改日斗将场上一会！", fromLord: context.Lord.Friends[0]);
    }

    private static void FillStocks(LordContext context)
    {
        context.Grant("黄金X1500000,宝石X8000,仙石X20000,点券X3000");
        context.Earn(Currency.DevelopRes, 200);
        // Takes every second soul, starting with the first, so the lord holds some and lacks
        // others.
        foreach (var soul in context.Data.Souls.Values.Where((_, index) => index % 2 == 0))
            context.Lord.Souls.Put(soul.name, soul.totalCount1 + 15);
        foreach (var item in context.Data.Wearables.Values.Where(item => item.useLv <= Level))
            context.Lord.Items.Put(item.name, 3);
        foreach (var recipe in context.Data.Recipes.Values.Take(3))
            context.Lord.Fragments.Put(recipe.name, recipe.useCount + 2);
    }

    private static void GatherGenerals(LordContext context)
    {
        var lord = context.Lord;
        foreach (var (rank, name) in Generals.Index())
        {
            var general = lord.Generals.GetValueOrDefault(name) ?? context.AddGeneral(name);
            // From rank 0 to rank 8 the level falls from 29 to 13 and the grade from 4 to 1, where
            // Math.Max holds it; evolution runs 3, 2, 1 and then stays 0.
            general.Level = Level - 1 - 2 * rank;
            general.Grade = Math.Max(1, 4 - rank / 2);
            general.Evolution = Math.Max(0, 3 - rank);
            general.WeaponLevel = general.Level / 2;
            Array.Fill(general.SkillLevels, general.Level / 3);
            if (rank < BaseStage.PartySize)
                PutInParty(context, general, seat: rank);
        }
        lord.Generals[Generals[0]].Refined = [("物理攻击", 5), ("生命", 8)];
        // Zip stops at the shorter list: seat 8 gets the first general, seat 13 the fifth, and the
        // other four stay out.
        context.FieldCorps([.. CorpsSeats.Zip(Generals, (seat, name) => new CorpsMember(seat, name))]);
        lord.DayBossCorps = [.. lord.Corps];
    }

    private static void PutInParty(LordContext context, GeneralSave general, int seat)
    {
        context.Lord.Formation[seat] = general.Name;
        BaseItem.ITEM_TYPE[] slots =
        [
            BaseItem.ITEM_TYPE.饰品,
            BaseItem.ITEM_TYPE.护符,
            BaseItem.ITEM_TYPE.靴子,
            BaseItem.ITEM_TYPE.坐骑,
        ];
        // Seat 0 fills all four slots, seat 1 the first three, and so on down.
        foreach (var (slot, type) in slots.Index().Take(slots.Length - seat))
        {
            // Last goes by the table's order, not by the highest useLv, and throws when nothing of
            // that type suits the general's level.
            var best = context.Data.Wearables.Values.Last(item => item.itemType == type && item.useLv <= general.Level);
            general.Gear[slot] = new(best.name, Level: 3);
        }
    }

    private static void ClearChapters(LordContext context)
    {
        var (normal, elite) = (context.Lord.NormalCampaign, context.Lord.EliteCampaign);
        foreach (var chapter in context.Data.Chapters.Take(ChaptersCleared))
        {
            for (byte level = 1; level <= chapter.Levels.Count; level++)
                normal.Marks[Mansion.PvEStageInfo.GetUnlockIndex(chapter.Number, level)] =
                    level % 4 == 0 ? FightReport.FIGHT_MARK.A : FightReport.FIGHT_MARK.S;
        }
        (normal.Chapter, normal.Level) = (ChaptersCleared + 1, 1);
        elite.Marks[Mansion.PvEStageInfo.GetUnlockIndex(1, 3)] = FightReport.FIGHT_MARK.S;
        (elite.Chapter, elite.Level) = (1, 6);
        // Runs after the loop, so the count of wins agrees with the marks just set.
        context.Count(INFO_TYPE.普通胜利, (uint)normal.Marks.Count);
        context.Count(INFO_TYPE.精英胜利);
    }
}
