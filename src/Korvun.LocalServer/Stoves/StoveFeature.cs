/*
 * Lets a lord empty the stove and move up to the next one in the game data. What it holds is
 * worked out from the stored stones and time whenever a request needs it, so those two are always
 * set together. An upgrade replies with the gold left, then the same pair of stoves that the plain
 * query sends.
 */
using Korvun.LocalServer.Achievements;
using static Korvun.Model.AchievementInfo;

namespace Korvun.LocalServer.Stoves;

/// <summary>Emptying and upgrading the stove.</summary>
internal sealed class StoveFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.COLLECT_PILL, Collect);
        routes.On(MsgId.UPDATE_STOVE, WriteStoves);
        routes.On(MsgId.UPDATE_STOVE_COMPLETE, Upgrade);
    }

    private static void Collect(Request request)
    {
        var stones = request.StoveRecord().CountAt(request.Now);
        // Refusing before the time is reset keeps the progress towards the first stone.
        Require(stones > 0, NOT_ENOUGH_TIME, "仙石还未炼成，请稍候再来!");
        (request.Lord.StoveStones, request.Lord.StoveTime) = (0, request.Now);
        request.Earn(Currency.Stones, stones);

        request.Reply.Write(stones);
        request.Reply.Write(request.Lord.Wallet.Stones);
    }

    private static void Upgrade(Request request)
    {
        // Null at the last stove, which is refused before any gold is spent.
        var next = NextStove(request) ?? throw Refuse(NOT_EXIST_DEVICE);
        request.RequireLevel(next.Level);
        request.Spend(Currency.Gold, (long)next.Price);

        // What the old stove has made moves into the new one.
        (request.Lord.StoveStones, request.Lord.StoveTime) = (request.StoveRecord().CountAt(request.Now), request.Now);
        // Raised only after the stones were counted, so that the time until now counts for the old
        // stove.
        request.Lord.StoveLevel++;
        request.Achieve(ACHIEVEMENT_TYPE.富丽堂皇);

        request.Reply.Write(request.Lord.Wallet.Gold);
        WriteStoves(request);
    }

    private static void WriteStoves(Request request)
    {
        Write(request.StoveRecord(), request.Reply);
        // The next stove is previewed as empty and starting now; at the last one there is none to
        // write.
        request.Reply.WriteOptional(NextStove(request)?.ToDevice(0, request.Now), Write);

        void Write(HouseDevice stove, TqBuffer packet) => HouseDevice.Read(stove, packet, request.Now);
    }

    /// <summary>
    /// With five stoves, level 3 gives the one at index 4, and level 4 gives null.
    /// </summary>
    private static Stove? NextStove(LordContext context) =>
        context.Data.Stoves.ElementAtOrDefault(context.Lord.StoveLevel + 1);
}
