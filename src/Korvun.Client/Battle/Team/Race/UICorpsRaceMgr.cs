namespace Korvun.Client.Battle;

/// <summary>The screen of a race between two lords' corps.</summary>
public sealed class UICorpsRaceMgr : RaceView
{
    public static UICorpsRaceMgr? Instance { get; private set; }

    public int MaxPointNum { get; init; } = 10;
    public required Node WinObject { get; init; }
    public required Node LoseObject { get; init; }

    protected override RaceDriver Driver => CorpsRaceMgr.Instance();
    protected override int Speed => CorpsRaceMgr.Speed;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Instance = null;
    }

    protected override void Show(CorpsRaceInfo side, RaceSide half)
    {
        base.Show(side, half);
        half.ShowPoints(side.CurPoints, MaxPointNum);
    }

    protected override void ShowTurn(Room board) => LbTurnNum.Set($"{board.Turn}");

    // A late wound may still fell the last survivor; the panel stays the one that was reported.
    protected override void ShowResult()
    {
        if (!WinObject.Active && !LoseObject.Active)
            (CorpsRaceMgr.Instance().IsWin ? WinObject : LoseObject).Active = true;
    }
}
