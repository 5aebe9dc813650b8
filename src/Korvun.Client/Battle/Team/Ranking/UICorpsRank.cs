using System.Diagnostics.CodeAnalysis;
using static Korvun.Client.Battle.CorpsRaceMgr;

namespace Korvun.Client.Battle;

/// <summary>The screen where races begin: against the opponents on offer or, coming from his page, against a friend.</summary>
public sealed class UICorpsRank : Component
{
    /// <summary>Set before the scene is loaded, it opens the screen on this friend instead of the ranking.</summary>
    public static CorpsRank? sFriendCorps { get; set; }

    /// <summary>The friend to come back to at the screen's next start.</summary>
    public static CorpsRank? sLastFriendCorps { get; set; }

    public static UICorpsRank? Instance { get; private set; }

    public required IReadOnlyList<UICorpsRankGird> RankGrids { get; init; }
    public required IReadOnlyList<UICorpsRankGird> Rank10Grids { get; init; }
    public required UICorpsRankGird SelfCorps { get; init; }
    public required UICorpsRankGird FriendCorps { get; init; }

    /// <summary>The formation editor's panel.</summary>
    public required Node CorpsOption { get; init; }
    public required Node CorpsRanking { get; init; }
    public required Node CorpsFriend { get; init; }

    private static Mansion Lord => Mansion.Lord;

    public static void Close() => UILoading.LoadScene(sFriendCorps is null ? SceneNames.Lobby : SceneNames.Friends);

    /// <summary>Opens the screen anew, on the same friend if there is one, which is what saves an edited corps.</summary>
    public static void Reload()
    {
        sLastFriendCorps = sFriendCorps;
        UILoading.LoadScene(SceneNames.CorpsRanking);
    }

    /// <summary>A bout with the friend that the server never hears of.</summary>
    public static void StartRaceFriend()
    {
        if (sFriendCorps != null && RequireCorps(Lord.corpsData))
            CorpsRaceMgr.Instance().Init([SideOf(Lord.RaceCorps), sFriendCorps], RACE_TYPE.FRIEND);
    }

    /// <summary>The lord's side of a race, with one of his corps.</summary>
    public static CorpsRank SideOf(CorpsData corps) =>
        new()
        {
            Name = Lord.name,
            Lv = Lord.lv,
            Corps = corps,
        };

    /// <summary>Whether a corps has anybody to field; if not, the player is told.</summary>
    public static bool RequireCorps([NotNullWhen(true)] CorpsData? corps)
    {
        if (corps is { IsEmpty: false })
            return true;

        UIShowMsgError.ShowErrorInfo("请先布阵!");
        return false;
    }

    /// <summary>Starts the race that the server has granted.</summary>
    public void StartRace(string name)
    {
        sLastFriendCorps = sFriendCorps;
        var opponent =
            sFriendCorps ?? RankGrids.Select(row => row.InstCorpsRank).FirstOrDefault(row => row?.Name == name);
        if (opponent != null)
            CorpsRaceMgr.Instance().Init([SideOf(Lord.RaceCorps), opponent], RACE_TYPE.RANK);
    }

    public void ShowOption()
    {
        UICorpsOption.NewCorpsData = Lord.RaceCorps;
        CorpsOption.Active = true;
    }

    public void UpdateGrid()
    {
        var corps = Lord.RaceCorps;
        if (SelfCorps.InstCorpsRank?.Corps != corps)
            SelfCorps.InstCorpsRank = SideOf(corps);

        if (sFriendCorps != null)
        {
            FriendCorps.InstCorpsRank = sFriendCorps;
            return;
        }

        for (var row = 0; row < RankGrids.Count; row++)
        {
            RankGrids[row].SetActive(row < corps.Ranking.Count);
            if (row < corps.Ranking.Count)
                RankGrids[row].InstCorpsRank = corps.Ranking[row];
        }

        for (var row = 0; row < Rank10Grids.Count; row++)
        {
            Rank10Grids[row].InstCorpsRank = corps.Rank10[row];
            Rank10Grids[row].SetActive(corps.Rank10[row] != null);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (sFriendCorps is null)
            (sFriendCorps, sLastFriendCorps) = (sLastFriendCorps, null);

        CorpsRanking.Active = sFriendCorps is null;
        CorpsFriend.Active = sFriendCorps != null;
        if (sFriendCorps is null)
            FightMsg.Instance().SubmitPVPRaceList2();

        // After the list, whose reply would otherwise bring the old corps back.
        if (UICorpsOption.TakeEdited() is { } edited)
            CharacterMsg.Instance().SubmitSaveCorps(edited);
    }

    protected override void OnUpdate() => UpdateGrid();

    protected override void OnDestroy() => (Instance, sFriendCorps) = (null, null);
}
