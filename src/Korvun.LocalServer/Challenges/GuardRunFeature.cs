/*
 * Builds and runs a fight against randomly drawn guards, each of whom is given a soul to drop. A
 * request without an account lays out all floors and starts the run; later ones bring the next
 * floor, or end the run after the last. The souls are fixed at the layout, so End can work out
 * from the run itself the most experience that they could earn. The reply to a floor and the reply
 * to the end both open with a floor number and a flag that tells them apart.
 */
using Korvun.LocalServer.Raids;
using Korvun.LocalServer.Runs;
using Korvun.LocalServer.Stages;
using static Korvun.LocalServer.Challenges.ChallengeRecords;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Challenges;

/// <summary>The guard run: each beaten guard leaves a ranked soul, and a set of one kind earns defence experience.</summary>
internal sealed class GuardRunFeature : Feature
{
    // A soul is named "短斧护卫#Ⅲ", and is worth its rank.
    private const char FirstRank = 'Ⅰ';
    /// <summary>
    /// The ranks are the twelve consecutive characters from Ⅰ to Ⅻ, so a higher rank would leave
    /// the numerals.
    /// </summary>
    private const int TopRank = 12;
    private const int RankSpread = 3;

    // What the client adds for a set of the best kind.
    private const int BestSetBonus = 80;

    public override void Register(Routes routes) => routes.On(MsgId.PVE_GET_GUARD, Fight);

    private static void Fight(Request request)
    {
        var (_, account) = (request.Body.ReadBool(), request.Body.ReadOptional(FightResult.Write));
        if (account is null)
        {
            request.RequireChallengeLevel();
            request.UsePrivilege(VipContext.INFO_TYPE.征服卫兵);
            WriteFloor(request, request.StartRun(LayOut(request)));
            return;
        }

        request.TakeAlong(account);
        var run = request.RunOf(BATTLE_TYPE.征募卫兵);
        // A missing run also goes to End, which then reports floor 0 and no experience.
        if (run is { IsOnLastFloor: false })
            WriteFloor(request, run.Advance());
        else
            End(request, run, account);
    }

    private static IReadOnlyList<BaseStage> LayOut(LordContext context)
    {
        var rules = context.Data.GuardRun;
        var plan = new StagePlan
        {
            BattleType = BATTLE_TYPE.征募卫兵,
            Name = "征服卫兵",
            Style = rules.Style,
            Level = (byte)Math.Clamp(context.Lord.Level + rules.LevelLead, 1, GameData.MaxEnemyLevel),
            Floors = [.. Enumerable.Range(0, rules.Floors).Select(_ => DrawGuards(context))],
            HasGold = false,
        };
        var floors = StageGenerator.Generate(context.Data, plan, context.Random);
        // At level 25, with 10 levels to a rank, the lowest rank is 3, and the souls fall between
        // 3 and 5.
        foreach (var floor in floors)
            GiveSouls(floor, lowestRank: 1 + context.Lord.Level / rules.LevelsPerRank, context.Random);
        return floors;
    }

    /// <summary>
    /// The keys are copied to an array, so the shuffle leaves the game data alone. Taking from the
    /// front gives different kinds, each as a full set: 3 kinds make 12 guards.
    /// </summary>
    private static FloorPlan DrawGuards(LordContext context)
    {
        var kinds = context.Data.GuardKinds.Keys.ToArray();
        context.Random.Shuffle(kinds);
        return FloorPlan.Of(
            kinds.Take(context.Data.GuardRun.KindsPerFloor).SelectMany(kind => Enumerable.Repeat(kind, SetSize))
        );
    }

    private static void GiveSouls(BaseStage floor, int lowestRank, Random random)
    {
        foreach (var guard in floor.NpcInfos.Where(entry => entry.type == NPC_TYPE.护卫))
        {
            var rank = Math.Min(lowestRank + random.Next(RankSpread), TopRank);
            var soul = $"{guard.name}#{(char)(FirstRank + rank - 1)}";
            // The index is taken before the soul is added, so it is the place that the soul is
            // about to fill.
            guard.dropIndex = (byte)floor.DropInfos.Count;
            floor.DropInfos.Add(new NpcInfo(NpcInfo.NoCell, soul, NPC_TYPE.魂魄) { action = ACTION_TYPE.拾取 });
        }
    }

    private static void WriteFloor(Request request, BaseStage floor)
    {
        // The minimum and maximum counts are all the same, since the floor is already drawn.
        var guards = (byte)floor.DropInfos.Count;
        request.Reply.Write((long)floor.floor);
        request.Reply.Write(false);
        PVEDataGetMoney.Read(
            new()
            {
                lv = floor.lv,
                lvFloor = floor.FloorCount,
                minNpcCountLow = guards,
                minNpcCountHight = guards,
                maxNpcCountLow = guards,
                maxNpcCountHight = guards,
            },
            request.Reply
        );
        BaseStage.Read(floor, request.Reply);
    }

    private static void End(Request request, Run? run, FightResult account)
    {
        // The client reports the experience where other battles report their gold.
        var gained = run is null ? 0 : (uint)request.FinishRun(run, account, MostExperience(run)).money;
        var reply = request.Reply;
        reply.Write((long)(run?.Floor ?? 0));
        reply.Write(true);
        reply.Write(gained);
        // This is written ahead of AddDefenceExp, so it goes by the level held before the gain.
        reply.Write(DefenceLevel.ExpToLeave(request.Lord.DefenceLevel + 1));
        FightReport.Read(new() { battleType = BATTLE_TYPE.征募卫兵 }, reply);
        request.AddDefenceExp(gained);
    }

    /// <summary>
    /// Adds the rank of every soul to the best bonus for every four: 8 souls of rank 3 give 24 + 2
    /// × 80 = 184. It reads the rank from the last character of each drop's name, so every drop on
    /// these floors must be named as GiveSouls does.
    /// </summary>
    private static uint MostExperience(Run run)
    {
        var souls = run.Floors.SelectMany(floor => floor.DropInfos).ToList();
        return (uint)(souls.Sum(soul => soul.name[^1] - FirstRank + 1) + souls.Count / SetSize * BestSetBonus);
    }
}
