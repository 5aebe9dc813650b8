/*
 * Answers two prison requests through one reader, which checks the lord's level and the girl's
 * name; finishing a game also raises a statistic and echoes what was read.
 */
namespace Korvun.LocalServer.MiniGames;

/// <summary>The prison's games and treats. Their replies carry no balance, so they cost and pay nothing.</summary>
internal sealed class PrisonFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.TEACH_MM_OVER, FinishGame);
        // Only the checks matter here: what was read is dropped and nothing is written to the
        // reply.
        routes.On(MsgId.ADD_MM_LIFE, request => ReadVisit(request));
    }

    private static void FinishGame(Request request)
    {
        var (girl, isWon) = ReadVisit(request);
        request.Count(StatisticsData.INFO_TYPE.娱乐);
        request.Reply.Write(girl);
        request.Reply.Write(isWon);
    }

    private static (string Girl, bool Flag) ReadVisit(Request request)
    {
        var (name, flag) = (request.Body.ReadString(), request.Body.ReadBool());
        request.RequireLevel(OpeningLevels.Prison);
        Require(request.Girl(name) is not null, NO_THIS_MM);
        return (name, flag);
    }
}
