using Korvun.Client.Battle;
using Korvun.Client.Shell;

namespace Korvun.Driver;

// Boards laid open for trying their objects, and the scenes that place guards.
public sealed partial class GameDriver
{
    private const float FlightSeconds = 0.9f;

    /// <summary>Starts a battle on a <see cref="FloorSketch"/> with every wall down.</summary>
    public Room StartUncovered(string sketch, Action<BaseStage>? adjust = null)
    {
        var room = StartBattle(sketch, adjust);
        foreach (var wall in room.mWalls)
        {
            wall?.SetBroken(Islock: true);
        }

        Wait(1);
        return room;
    }

    /// <summary>Taps each cell in turn, and lets what lay there fly to its place.</summary>
    public void PickUp(params IEnumerable<(int Column, int Row)> cells)
    {
        foreach (var (column, row) in cells)
        {
            TapAt(BattleLayout.CellCentre(column, row));
            Wait(FlightSeconds);
        }
    }

    /// <summary>Signs in as a lord with five generals and three copies each of two guards, and loads a scene.</summary>
    public void OpenWithGuards(string scene)
    {
        EnterLobby();
        var lord = Mansion.Lord;
        lord.lv = 10;
        Enlist(new BaseStage(), level: 10, "诸葛亮", "孙尚香");
        Enlist(new BaseStage(), level: 10, "关羽", "赵云", "张飞");
        lord.GuardNpces.Clear();
        foreach (var (name, count) in ((string, uint)[])[("短斧护卫", 3), ("弓箭护卫", 3), ("魔法护卫", 0)])
        {
            lord.GuardNpces[name] = new()
            {
                name = name,
                count = count,
                unuseCount = count,
                unlock = count > 0,
            };
        }

        UILoading.LoadScene(scene);
        UntilScene(scene);
        Wait(1);
    }
}
