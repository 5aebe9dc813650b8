using Korvun.Client.Battle;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Mines;
using Korvun.LocalServer.Raids;
using Korvun.Model;

namespace Korvun.Driver;

// Raids, the mansion's defence, mines and plunder.
public sealed partial class GameDriver
{
    // A player who looks at the board before each tap.
    private const float PlayersPause = 4;

    /// <summary>
    /// Plays the running raid as a player would, against its clock: a tap every few seconds, fights where they block
    /// the way, walls toward the door first. True once it is won.
    /// </summary>
    public bool PlayRaid() =>
        PlayBattle(choose: possible =>
        {
            Wait(PlayersPause);
            return possible[0].Get<wallLogic>() is null ? possible[0] : possible.MinBy(StepsToDoor)!;
        });

    private float StepsToDoor(Node move)
    {
        if (move.Get<wallLogic>() is not { } wall || Board.mOutPoiont is not { } door)
            return float.MaxValue;

        var exit = Board.posToIndex(door.Position.AsVector2());
        return Math.Abs(wall.nCol - exit.X) + Math.Abs(wall.nRaw - exit.Y);
    }

    /// <summary>Logs in as a lord of level 30 whom those rivals have raided, the first of them in vain.</summary>
    public void EnterLobbyRaidedBy(params string[] rivals) =>
        EnterLobbyMidGame(context =>
        {
            foreach (var (index, rival) in rivals.Index())
            {
                var prank = new FightResult.PickInfo(context.Data.Pranks.Keys.ElementAt(index + 1), 2);
                context.Suffer(rival, new Raid(DefaultLord, context.Now, [prank], ["初级赌约"]), isLooted: index > 0);
            }
        });

    /// <summary>Goes from the lobby through an entrance to its scene, and lets the scene's requests be answered.</summary>
    public void Enter(string entrance, string scene)
    {
        Tap(entrance);
        UntilScene(scene);
        Wait(0.2f);
        Settle();
    }

    /// <summary>Goes from the lobby to the mines of that rival, as though a search had just found him.</summary>
    public void OpenPlunderOf(string rival)
    {
        Server.EditLord(rival, PlunderFeature.ReopenRivalMines);
        Server.EditLord(DefaultLord, context => context.Lord.PlunderOffer = new(rival, context.Now));
        Enter("矿洞", SceneNames.Mines);
        Enter("掠夺", SceneNames.Plunder);
    }
}
