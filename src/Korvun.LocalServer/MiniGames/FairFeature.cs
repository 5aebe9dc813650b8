/*
 * Runs two games that take a start and a pay request, and a wheel that is settled in one. Open
 * uses the privilege and stores the game in the lord's OpenMiniGame; Close demands that same game
 * and clears it before anything is earned, so one start is paid once. The wheel leaves that state
 * alone, and a spin does not disturb a game in progress.
 */
using static Korvun.Model.TurntableData;
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.MiniGames;

/// <summary>The games of the fair. Each start uses a privilege, and each game is paid once.</summary>
internal sealed class FairFeature : Feature
{
    private const INFO_TYPE Drum = INFO_TYPE.打屁股;
    private const INFO_TYPE Catching = INFO_TYPE.采宝石;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.MINI_GAME_SPANKING_START, request => Open(request, Drum));
        routes.On(MsgId.MINI_GAME_SPANKING, PayDrum);
        routes.On(MsgId.MINI_GAME_GET_GOLD, request => Open(request, Catching));
        routes.On(MsgId.MINI_GAME_GET_GOLD_COMPLETE, PayCatch);
        routes.On(MsgId.MINI_GAME_GET_TURNTABLE, SendWheel);
        routes.On(MsgId.MINI_GAME_TURNTABLE, Spin);
    }

    private static void Admit(Request request, INFO_TYPE game)
    {
        request.RequireLevel(OpeningLevels.Fair);
        request.UsePrivilege(game);
    }

    private static void Open(Request request, INFO_TYPE game)
    {
        Admit(request, game);
        // There is room for one game. Starting another replaces an unfinished one, which can then
        // no longer be paid.
        request.Lord.OpenMiniGame = game;
    }

    private static void Close(Request request, INFO_TYPE game)
    {
        Require(request.Lord.OpenMiniGame == game, NOT_ENOUGH_CONDITION);
        request.Lord.OpenMiniGame = null;
        request.Count(StatisticsData.INFO_TYPE.娱乐);
    }

    private static void PayDrum(Request request)
    {
        // The client reports only whether it won; the amount comes from the game data.
        var gems = request.Body.ReadBool() ? request.Data.MiniGames.DrumWon : request.Data.MiniGames.DrumLost;
        Close(request, Drum);
        request.Earn(Currency.Gems, gems);

        // The balance goes before the winnings here, the reverse of the order in PayCatch.
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write((uint)gems);
    }

    private static void PayCatch(Request request)
    {
        // The client's counts are held within bounds: with a maximum of 50, -5 pays 0 and 80 pays
        // 50.
        var gems = Math.Clamp(request.Body.ReadInt32(), 0, request.Data.MiniGames.MostGemsCaught);
        var gold = Math.Clamp(request.Body.ReadInt32(), 0, request.Data.MiniGames.MostGoldCaught);
        Close(request, Catching);
        request.Earn(Currency.Gems, gems);
        request.Earn(Currency.Gold, gold);

        request.Reply.Write((uint)gems);
        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.Write((uint)gold);
        request.Reply.Write(request.Lord.Wallet.Gold);
    }

    private static void SendWheel(Request request) =>
        TurntableData.Read(
            new() { RewardList = [.. request.Data.MiniGames.Wheel.Select(segment => segment.Prize)] },
            request.Reply
        );

    private static void Spin(Request request)
    {
        Admit(request, INFO_TYPE.大转盘);
        // Weights are relative: segments of 1 and 3 come up in a quarter and three quarters of
        // spins.
        var prize = request.Random.Pick(request.Data.MiniGames.Wheel, segment => segment.Weight).Prize;
        request.Earn(CurrencyOf(prize.rewardType), prize.rewardCount);
        request.Count(StatisticsData.INFO_TYPE.娱乐);

        request.Reply.Write(prize.index);
        request.Reply.WriteEnum(prize.rewardType);
        request.Reply.Write(prize.rewardCount);
    }

    /// <summary>
    /// Any type not named here is paid in tokens, so a new kind of reward needs its own case.
    /// </summary>
    private static Currency CurrencyOf(REWARD_TYPE type) =>
        type switch
        {
            REWARD_TYPE.黄金 => Currency.Gold,
            REWARD_TYPE.宝石 => Currency.Gems,
            REWARD_TYPE.仙石 => Currency.Stones,
            _ => Currency.Tokens,
        };
}
