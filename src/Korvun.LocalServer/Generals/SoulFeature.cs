/*
 * Lets the lord use the souls he holds: enough of them make a general or raise one he has, and any
 * number can be sold for stones. The handlers start with ReadSoul, which turns the soul's name in
 * the request into its data and that of its general. Costs and sale prices grow with the general's
 * stars.
 */
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Generals;

/// <summary>What souls are spent on: making a general, raising his grade, and stones.</summary>
internal sealed class SoulFeature : Feature
{
    private const int GreenGrade = 2;
    private const int BlueGrade = 3;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GENERIC_HERO, ComposeOrRaise);
        routes.On(MsgId.EAT_SOUL, RestoreLife);
        routes.On(MsgId.SALE_SOUL, Sell);
    }

    private static void ComposeOrRaise(Request request)
    {
        var (soul, template) = ReadSoul(request);
        var general = request.Lord.Generals.GetValueOrDefault(template.name);
        // A general the lord lacks counts as grade 0, so making him is the step to grade 1 and
        // shares the checks and prices of a raise.
        var grade = (general?.Grade ?? 0) + 1;
        Require(grade <= GameData.MaxGrade, QUALITY_LV_IS_MAX);
        Require(general is not null || request.HasRoomForGeneral(), IS_MAX, "将领已满,请先提升主公等级!");

        // Both prices grow with the target grade and the stars: at a rate of 100, grade 3 for a
        // four-star general costs 1200 gold.
        var gold = request.Data.Rates.SoulGold * grade * template.starNum;
        var stones = request.Data.Rates.SoulStones * grade * template.starNum;
        request.Lord.Souls.Take(soul.name, soul.SoulsForGrade(grade));
        request.Spend(Currency.Gold, gold);
        request.Spend(Currency.Stones, stones);
        general ??= request.AddGeneral(template.name);
        general.Grade = grade;
        if (grade is GreenGrade or BlueGrade)
            request.Count(grade == GreenGrade ? INFO_TYPE.武将升绿 : INFO_TYPE.武将升蓝);

        request.Reply.Write(soul.name);
        request.Reply.Write((uint)request.Lord.Souls.CountOf(soul.name));
        request.Reply.Write((byte)grade);
        request.Reply.Write((uint)gold);
        request.Reply.Write((uint)stones);
        request.Reply.Write(request.Lord.Wallet.Gold);
        request.Reply.Write(request.Lord.Wallet.Stones);
        // The full record follows only at grade 1, for a general just made, so the reply is longer
        // then.
        if (grade == 1)
            InstCharacter.Read(request.ToRecord(general), request.Reply);
    }

    // No rule of this server shortens a general's life span, so a soul would be wasted on it.
    private static void RestoreLife(Request request)
    {
        // Called only for its refusals; the general it returns is dropped, and the handler ends in
        // a refusal in any case.
        request.General(ReadSoul(request).General.name);
        throw Refuse(LIFE_IS_MAX);
    }

    private static void Sell(Request request)
    {
        var (soul, template) = ReadSoul(request);
        var count = request.Body.ReadUInt16();
        Require(count > 0, NOT_ENOUGH_COUNT);
        // The cast comes first so that the product is computed in 64 bits; the reply caps the
        // figure at the uint maximum.
        var stones = (long)request.Data.Rates.SoulSale * template.starNum * count;
        request.Lord.Souls.Take(soul.name, count);
        request.Earn(Currency.Stones, stones);

        request.Reply.Write(uint.CreateSaturating(stones));
        request.Reply.Write(request.Lord.Wallet.Stones);
    }

    private static (HeroSoul Soul, BaseCharacter General) ReadSoul(Request request)
    {
        var soul = request.Data.Souls.GetValueOrDefault(request.Body.ReadString()) ?? throw Refuse(NO_THIS_HERO);
        // A soul's name is its general's name plus SoulSuffix, so cutting that length off the end
        // gives the key. The indexer throws on a missing key, so each soul in the data needs its
        // general there.
        return (soul, request.Data.Generals[soul.name[..^GameData.SoulSuffix.Length]]);
    }
}
