using Korvun.LocalServer.Runs;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Tutorial;

/// <summary>The tutorial's saved progress and its battles.</summary>
internal sealed class TutorialFeature : Feature
{
    private const uint MainTrack = 0;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_PRIMER_PHASE, SavePhase);
        routes.On(MsgId.PRIMER_GET_STAGE, StartStage);
        routes.On(MsgId.PRIMER_STAGE_OVER, EndFloor);
    }

    private static void SavePhase(Request request)
    {
        var (track, phase) = (request.Body.ReadUInt32(), request.Body.ReadInt32());
        Require(track == MainTrack && phase >= LordSave.TutorialDone, DATA_ERROR);
        request.Lord.TutorialPhase = phase;
    }

    private static void StartStage(Request request)
    {
        var stage = request.Data.TutorialStage;
        Require(request.Body.ReadString() == stage.Name, DATA_ERROR);
        // Its loot is paid on every win, so it is played only while the tutorial is still on its way.
        Require(request.Lord.TutorialPhase != LordSave.TutorialDone, NOT_ENOUGH_CONDITION);
        BaseStage.Read(request.StartRun(stage.Floors, stage.Name), request.Reply);
    }

    private static void EndFloor(Request request)
    {
        var (name, account) = (request.Body.ReadString(), FightResult.Write(request.Body));
        request.TakeAlong(account);
        var report = request.RunOf(BATTLE_TYPE.新手教程, name) switch
        {
            null => new FightReport { battleType = BATTLE_TYPE.新手教程 },
            { IsOnLastFloor: false } run => new FightReport { battleType = run.Type, nextStage = run.Advance() },
            var run => Pay(request, run, account),
        };
        FightReport.Read(report, request.Reply);
    }

    // The battle costs nothing and is played again after an interruption, so only the first win pays the stage's
    // reward. What lay about on its floors is the lord's each time he picks it up, as the board has shown him.
    private static FightReport Pay(Request request, Run run, FightResult account)
    {
        var report = request.FinishRun(run, account);
        report.mark = FightReport.FIGHT_MARK.S;
        if (!request.Lord.HasWonTutorialStage)
        {
            var stage = request.Data.TutorialStage;
            report.money += stage.Gold;
            (report.expHost, report.exp) = (stage.LordExp, stage.GeneralExp);
        }

        request.Lord.HasWonTutorialStage = true;
        request.Credit(report, account.mmFormation);
        return report;
    }
}
