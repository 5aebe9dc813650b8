/*
 * Runs the LobbyNotices checks as the component is created and never again, so a mark keeps its
 * state until the lobby is rebuilt. LobbyScene supplies the marks, and one is null when its
 * entrance is not registered.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Sets the notice marks of the lobby's entrances, once for each visit.</summary>
public sealed class UIMainHouse : Component
{
    public Node? TipHero { get; init; }
    public Node? TipSignIn { get; init; }
    public Node? TipRecruit { get; init; }
    public Node? TipCollectPill { get; init; }
    public Node? TipTask { get; init; }
    public Node? TipAchievement { get; init; }
    public Node? TipStarsReward { get; init; }

    protected override void OnCreate()
    {
        if (Mansion.Main is not { } lord)
            return;

        // One reading of the clock serves all the timed checks.
        var now = WallClock.Now;
        TipHero?.Active =
            lord.HeroNpces.Values.Any(npc => LobbyNotices.CheckHero(npc, lord)) || LobbyNotices.CheckSoul(lord);
        TipRecruit?.Active = LobbyNotices.CheckRecruit(lord.CurVipInfo, now);
        TipCollectPill?.Active = LobbyNotices.CheckCollectPill(lord.PillDevice, now);
        TipAchievement?.Active = LobbyNotices.CheckAchievement(lord.AchievementList);
        if (SignInData.InstData is { } sheet)
            TipSignIn?.Active = LobbyNotices.CheckSignIn(sheet, now);
        TipStarsReward?.Active = LobbyNotices.CheckStarsReward(lord.pveStageInfo);
        // With a null mark the right-hand side is not evaluated, so the tasks are not refreshed by
        // this call either.
        TipTask?.Active = LobbyNotices.CheckTask(lord);
    }
}
