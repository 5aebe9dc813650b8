/*
 * Sells upgrades for the lord's mansion and starts a trial run against its guards. Register ties
 * each message to a handler, and BuyGuard, BuyFloor and RaiseGuard all charge through Pay. The
 * prices come from DefenceRecords, which looks them up by what the lord already owns, so a handler
 * must read the price before it raises the counter and asks again for the next one.
 */
using Korvun.LocalServer.Runs;
using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Raids;

/// <summary>Buying guards, floors and guard levels for the mansion, and trying them out.</summary>
internal sealed class DefenceFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_DEFEND_DATA, request => DefendData.Read(request.DefenceRecord(), request.Reply));
        routes.On(MsgId.INCREASE_DEFEND_COUNT, BuyGuard);
        routes.On(MsgId.INCREASE_DEFEND_FLOOR, BuyFloor);
        routes.On(MsgId.INCREASE_GUARD_LV, RaiseGuard);
        routes.On(MsgId.UNLOCK_GUARD, UnlockGuard);
        routes.On(MsgId.PVP_TEST_DEFEND, Test);
    }

    private static void BuyGuard(Request request)
    {
        var price = request.NextGuardPrice();
        Pay(request, Currency.Gems, price, DEFEND_COUNT_IS_MAX);
        request.Lord.GuardsBought++;
        request.Reply.Write(price);
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write((byte)request.GuardCount());
        request.Reply.Write(request.NextGuardPrice());
    }

    private static void BuyFloor(Request request)
    {
        // With two floors bought this is FloorGems[2]; once the counter has risen, the reply
        // carries FloorGems[3], or 0 past the end of the list.
        var price = request.NextFloorPrice();
        Pay(request, Currency.Gems, price, IS_MAX);
        request.Lord.FloorsBought++;
        request.Reply.Write((uint)price);
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write((byte)request.FloorCount());
        request.Reply.Write(request.NextFloorPrice());
    }

    private static void RaiseGuard(Request request)
    {
        var name = request.Body.ReadString();
        // The name depends on the level, so a kind is found only by the name of the level it has
        // now.
        var kind =
            request.Data.GuardKinds.Keys.FirstOrDefault(kind => request.GuardOf(kind) == name)
            ?? throw Refuse(DEFEND_NO_GUARD);
        Pay(request, Currency.Stones, request.NextLevelPrice(kind), GUARD_LV_IS_MAX);
        // A kind not yet listed counts as level 1: its first raise costs LevelStones[0] and stores
        // 2.
        request.Lord.GuardLevels[kind] = request.GuardLevel(kind) + 1;
        request.Reply.Write(request.NextLevelPrice(kind));
        request.Reply.Write(request.Lord.Wallet.Stones);
        request.Reply.Write(request.GuardOf(kind));
    }

    // The login does not tell the client of an unlocked guard, so asking again has to work, and be free.
    private static void UnlockGuard(Request request)
    {
        var name = request.Body.ReadString();
        Require(request.Data.Guards.ContainsKey(name), DEFEND_NO_GUARD);
        var price = request.Lord.UnlockedGuards.Add(name) ? request.Data.Rates.GuardUnlockGems : (ushort)0;
        request.Spend(Currency.Gems, (long)price);
        request.Reply.Write(price);
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write(name);
    }

    // A trial reports nothing, so it cannot climb: every guard stands on its one floor.
    private static void Test(Request request)
    {
        request.RequireLevel(OpeningLevels.Raids);
        var plan = request.DefencePlan(BaseStage.BATTLE_TYPE.测试布防);
        // Floors of three and two guards become one of five.
        var everyone = FloorPlan.Of(plan.Floors.SelectMany(floor => floor.Enemies));
        BaseStage.Read(request.StartRun(plan with { Floors = [everyone] }), request.Reply);
    }

    private static void Pay(Request request, Currency currency, long price, MSG_ERROR atLimit)
    {
        request.RequireLevel(OpeningLevels.Raids);
        // A price of 0 means that the list has run out. Without this check the purchase would go
        // through for nothing and the counter would pass the limit.
        Require(price > 0, atLimit);
        request.Spend(currency, price);
    }
}
