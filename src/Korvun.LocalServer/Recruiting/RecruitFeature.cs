/*
 * Draws prizes from a tier's list, one for a privilege or ten for gold or gems. Both handlers
 * check the tier and charge first, then call Draw, which picks a prize line and a name, credits it
 * through Welcome or Store, and writes name and count. A count of 0 stands for a new general, so
 * other prizes must not be written with it by Welcome.
 */
using static Korvun.Model.VipContext.INFO_TYPE;

namespace Korvun.LocalServer.Recruiting;

/// <summary>Recruiting, once or ten times.</summary>
internal sealed class RecruitFeature : Feature
{
    private const int Ten = 10;
    private const int GoldTier = 1;
    private const int TopTier = 3;

    // The count that tells the client to make a new general.
    private const ushort NewGeneral = 0;

    /// <summary>
    /// Indexed by tier - 1, so the order must follow the tiers.
    /// </summary>
    private static readonly VipContext.INFO_TYPE[] Privileges = [招募刷新1, 招募刷新2, 招募刷新3];

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_RECRUIT, RecruitOne);
        routes.On(MsgId.GET_RECRUIT10, RecruitTen);
    }

    private static void RecruitOne(Request request)
    {
        int tier = request.Body.ReadUInt8();
        Require(tier is >= GoldTier and <= TopTier, DATA_ERROR);
        request.UsePrivilege(Privileges[tier - 1]);

        // Add gives true only at the first recruiting in this tier, which makes that draw the sure
        // one.
        var isFirst = request.Lord.RecruitedTiers.Add(tier);
        if (Draw(request, tier, isSure: isFirst) == NewGeneral)
            request.Reply.Write(FirstEvolution(request));
    }

    private static void RecruitTen(Request request)
    {
        int tier = request.Body.ReadUInt8();
        // Tier 2 has no draw of ten.
        Require(tier is GoldTier or TopTier, DATA_ERROR);
        if (tier == GoldTier)
            request.Spend(Currency.Gold, request.Data.Rates.RecruitTenGold);
        else
            request.Spend(Currency.Gems, request.Data.Rates.RecruitTenGems);

        request.Reply.Write(request.Lord.Wallet.Gold);
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write(Ten);
        request.Reply.Write(FirstEvolution(request));

        // One position from 0 to 9 is chosen beforehand, so exactly one of the ten draws is sure.
        var sureDraw = request.Random.Next(Ten);
        for (var draw = 0; draw < Ten; draw++)
            Draw(request, tier, isSure: draw == sureDraw);
    }

    /// <summary>Draws a prize, credits it, writes it to the reply and gives its count.</summary>
    private static ushort Draw(Request request, int tier, bool isSure)
    {
        var prizes = request.Data.RecruitTiers[tier - 1];
        // A sure draw takes the first line of the tier, so the order of the data matters.
        var prize = isSure ? prizes[0] : request.Random.Pick(prizes, line => line.Weight);
        // Worked out for each draw, so a general won earlier in the same ten is no longer a
        // stranger. If none is left, the sure draw uses all names.
        var strangers = prize.Names.Except(request.Lord.Generals.Keys).ToList();
        var name = request.Random.Pick(isSure && strangers.Count > 0 ? strangers : prize.Names);
        var count = prize.Kind == PrizeKind.General ? Welcome(request, name) : Store(request, prize, name);

        request.Count(StatisticsData.INFO_TYPE.招募);
        request.Reply.Write(name);
        request.Reply.Write(count);
        return count;
    }

    private static ushort Welcome(Request request, string name)
    {
        // Without room, even a general the lord lacks is paid out in souls.
        if (!request.Lord.Generals.ContainsKey(name) && request.HasRoomForGeneral())
        {
            request.AddGeneral(name);
            return NewGeneral;
        }

        var soul = request.Data.Souls[name + GameData.SoulSuffix];
        // A total of 50 at 30 per cent gives 15 souls. The minimum of 1 keeps a small share from
        // becoming 0, which the client would take for a new general.
        var souls = (ushort)Math.Max(1, soul.totalCount1 * request.Data.DuplicatePercent / 100);
        request.Lord.Souls.Put(soul.name, souls);
        return souls;
    }

    private static ushort Store(Request request, RecruitPrize prize, string name)
    {
        var count = (ushort)prize.Count.Roll(request.Random);
        if (prize.Kind == PrizeKind.Gear)
            request.GainGear(name, count);
        else
            (prize.Kind == PrizeKind.Soul ? request.Lord.Souls : request.Lord.Fragments).Put(name, count);
        return count;
    }

    private static uint FirstEvolution(Request request) => request.EvolutionNeeded(new GeneralSave(""));
}
