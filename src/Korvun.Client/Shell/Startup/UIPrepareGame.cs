/*
 * Ties the message handling to the life of one kept node. OnCreate hooks up the logging, the
 * battle's end and the message families, OnStart then loads the login scene, and OnDestroy undoes
 * the hooks. In between, each update pumps the dispatcher and derives speed and top bar from the
 * current scene.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Shell;

/// <summary>The root that outlives every scene: it runs the dispatcher, and sets each scene's speed and top bar.</summary>
public sealed class UIPrepareGame : Component
{
    public static UIPrepareGame? Instance { get; private set; }

    public required Node TopData { get; init; }

    public static void ShowTopData(bool enable) => Instance?.TopData.SetActive(enable);

    /// <summary>Hands a finished battle to the fight-report screen, which loads itself over the board.</summary>
    public static void BattleOver(BaseStage.BATTLE_TYPE type, FightReport? report) => UIFightReport.Show(type, report);

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.Keep(Node);
        NetworkDispatcher.Instance.OnHandlerFailed += LogFailure;
        NetworkDispatcher.Instance.OnLog += Log.Info;
        Room.BattleOverEvent += BattleOver;
        foreach (var family in MessageFamily.All)
            family.Register();
        ShowTopData(false);
    }

    protected override void OnStart() => UILoading.LoadScene(SceneNames.Login);

    protected override void OnUpdate()
    {
        NetworkDispatcher.Instance.Update();
        // Set anew at every update, so a scale set elsewhere lasts only in CorpsRace, whose arm
        // hands back the present value. Scenes not listed run at 1.
        Clock.Scale = Scenes.Current switch
        {
            SceneNames.Battle => CorpsRaceMgr.Speed,
            SceneNames.DayBossRace => BossCorpsRaceMgr.Speed,
            SceneNames.CorpsRace => Clock.Scale,
            _ => 1,
        };
        ShowTopData(SceneNames.WithTopBar.Contains(Scenes.Current));
    }

    protected override void OnDestroy()
    {
        // Mirrors OnCreate: these events outlive this component, so a handler left on them would
        // run twice once another root subscribed.
        foreach (var family in MessageFamily.All)
            family.Destroy();
        NetworkDispatcher.Instance.OnHandlerFailed -= LogFailure;
        NetworkDispatcher.Instance.OnLog -= Log.Info;
        Room.BattleOverEvent -= BattleOver;
        Instance = null;
    }

    private static void LogFailure(Exception exception) => Log.Error("Handling a packet", exception);
}
