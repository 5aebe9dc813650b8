using Korvun.Client.Battle;
using static Korvun.Client.Tutorial.PrimerPhaseFile;

namespace Korvun.Client.Tutorial;

/// <summary>Runs the new player's tutorial step by step, and keeps its progress on the device and on the server.</summary>
public sealed partial class UIPrimerMgr : Component
{
    /// <summary>Marks the stories and guides whose end is the end of a step.</summary>
    public const uint PRIMER_MASK = 100;

    private const int Track = (int)PrimerData.PRIMER_TYPE.流程;

    private IReadOnlyList<PrimerData> PrimerDataList = [];
    private bool isStartDue;

    // A save point that the server has yet to hear of; 0 is none.
    private int savePhase;

    public static UIPrimerMgr? mInstance { get; private set; }

    /// <summary>Blocks input between the start of a step and its action.</summary>
    public required Node OverlapObject { get; init; }

    /// <summary>Null while no tutorial runs.</summary>
    public PrimerData? CurrentStep { get; private set; }

    public static UIPrimerMgr? Instance() => mInstance;

    /// <summary>Takes up the lord's tutorial where it was left, as soon as the lobby has loaded.</summary>
    public void Init()
    {
        if (Mansion.Main is null)
            return;

        Stop();
        UIStory.Instance?.OnStoryEnd += OnStoryEnd;
        UIHandleTeacher.Instance?.OnTeacherEnd += OnTeacherEnd;
        Room.BattleOver += OnFightEnd;
        isStartDue = true;
    }

    /// <summary>Weighs the device's progress against the server's, and plays from the next resume point.</summary>
    public void StartPhase(IReadOnlyList<PrimerData> steps)
    {
        PrimerDataList = steps;
        var phases = Mansion.Lord.primerList;
        var (local, server) = (PrimerPhaseFile.Current.ReadPrimerPhase(), phases[Track]);
        if (local == Finished && server != Finished)
            Report(Finished);
        else if (local != Finished && server == Finished)
            PrimerPhaseFile.Current.WritePrimerPhase(Finished);
        if (local == Finished || server == Finished)
            return;

        if (server < local)
            phases[Track] = savePhase = local;
        PlayPhase(steps.Skip(phases[Track]).FirstOrDefault(step => step.flag == PrimerData.ResumePoint));
    }

    /// <summary>Ends the current step and starts the next.</summary>
    public void getNextPhase()
    {
        // Quitting destroys the scene too, but the player has not done what the step asks.
        if (CurrentStep is not { } step || GameLoop.IsQuitting)
            return;

        if (step.flag == PrimerData.SavePoint)
        {
            savePhase = step.Index - 1;
            PrimerPhaseFile.Current.WritePrimerPhase(savePhase);
        }

        if (step.Index < PrimerDataList.Count)
        {
            Mansion.Lord.primerList[Track] = step.Index;
            PlayPhase(PrimerDataList[step.Index]);
            return;
        }

        CurrentStep = null;
        PrimerPhaseFile.Current.WritePrimerPhase(Finished);
        Report(Finished);
        Mansion.Lord.primerList[Track] = Finished;
    }

    protected override void OnCreate()
    {
        mInstance = this;
        OverlapObject.Active = false;
    }

    protected override void OnUpdate()
    {
        if (CurrentStep is not null && Scenes.Current == SceneNames.Login)
            Stop();

        if (isStartDue && UILoading.IsLoadingComplete)
        {
            isStartDue = false;
            if (PrimerScript.Load() is { } steps)
                StartPhase(steps);
        }

        ContinueStep();
    }

    protected override void OnDestroy()
    {
        Stop();
        mInstance = null;
    }

    private static void Report(int phase) => CharacterMsg.Instance().SubmitGetPrimerPhase(Track, phase);

    /// <summary>Drops whatever is left of an earlier sign-in's tutorial.</summary>
    private void Stop()
    {
        (CurrentStep, waiting, savePhase) = (null, null, 0);
        OverlapObject.SetActive(false);
        UIStory.Instance?.Reset();
        UIHandleTeacher.Instance?.Reset();
        Room.BattleOver -= OnFightEnd;
        Room.ComfirmNewer -= OnFightWait;
    }
}
