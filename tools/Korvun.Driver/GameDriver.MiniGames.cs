using Korvun.Client.MiniGames;
using Korvun.Client.Shell;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the lobby, goes to a stall of the fair.</summary>
    public void OpenStall(string name)
    {
        Tap("游艺");
        UntilScene(SceneNames.Fair);
        Tap(name);
        UntilSeen("今日免费");
    }

    /// <summary>From the lobby, goes to see a girl in the prison.</summary>
    public void VisitCaptive(string name)
    {
        Tap("地牢");
        Tap("探望", Find<Client.Screens.Cards.UICharacter>(card => card.Node.Name == name));
        UntilScene(SceneNames.Prison);
    }

    public void BeatDrum(int times)
    {
        var drum = Reach("Drum");
        for (var beat = 0; beat < times; beat++)
        {
            PressAt(drum);
            Release();
        }
    }

    /// <summary>Holds the left arrow until so many drops of wax have fallen.</summary>
    public void DripWax(int drops)
    {
        var wax = Find<dila_ctrl>();
        Input.Tilt = new Vector2(-0.8f, 0);
        Until(() => wax.dila_count >= drops, 5, $"{drops} drops");
        Input.Tilt = Vector2.Zero;
    }

    /// <summary>Puts the bellows' grip at a pull from 0 to 1.</summary>
    public void PullBellows(float pull)
    {
        var grip = Find<ScrollBar>(bar => bar.Node.Name == "Grip");
        var travel = grip.Node.Width - (grip.Thumb?.Width ?? 0);
        TapAt(grip.Node.ToWorld(new Vector2((0.5f - pull) * travel, 0)));
    }
}
