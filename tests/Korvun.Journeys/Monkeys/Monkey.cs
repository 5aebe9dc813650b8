using Korvun.Client.Look;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Monkeys;

/// <summary>A player who taps, drags and types at random, and is most curious about what it has tried least.</summary>
internal sealed partial class Monkey(GameDriver game, int seed)
{
    private const int FramesToGetHome = 30_000;
    private const int FramesToSettle = 80;

    // Trying a way out again waits until everything else has been tried this many times.
    private const int BoredomWithExits = 3;

    private static readonly string[] Phrases =
    [
        "",
        " ",
        "0",
        "-1",
        "99999999999999999999",
        "关羽",
        "stranger1",
        "锦官城主",
        GameDriver.DefaultLord,
        "[ff0000]红[-][",
        "'; --\"{0}%s\\",
        "a,bX3|c#d@e",
        "😀\b😀",
        new('长', 300),
    ];

    private readonly Random random = new(seed);
    private Dictionary<string, int> tries = [];

    /// <summary>The frames spent in each scene.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    public int Frames => Visits.Values.Sum();

    /// <summary>The titles of the dialogs it has seen open.</summary>
    public HashSet<string> Panels { get; } = [];

    /// <summary>How many times it has typed into a text field.</summary>
    public int Typings { get; private set; }

    private bool IsHome =>
        Scenes.Current == SceneNames.Lobby && !Scenes.IsLoading && Link.IsConnectGameServer() && game.CanTap("设置");

    /// <summary>Takes one of the <see cref="Routes"/> from the lobby.</summary>
    public void Follow(string route)
    {
        foreach (var step in route.Split(' '))
        {
            if (Scenes.Names.Contains(step))
                UILoading.LoadScene(step);
            else
                game.Tap(step);
            game.Settle();
        }
    }

    /// <summary>Plays for a while, goes back to the lobby, and checks the lord's holdings against a new login.</summary>
    public void Sit(int frames)
    {
        Play(frames);
        GoHome();
        CheckHoldings();
    }

    private void Play(int frames)
    {
        for (var end = Frames + frames; Frames < end; )
        {
            TendLogin();
            MaybeBreakLink();
            Act();
        }
    }

    /// <summary>Finds the way back to the lobby, and fails at a dead end.</summary>
    private void GoHome()
    {
        var (end, triedInPlay) = (Frames + FramesToGetHome, tries);
        tries = [];
        while (!StaysHome())
        {
            if (Frames > end)
                Assert.Fail($"A dead end in {Scenes.Current}: {string.Join(" | ", game.Texts())}");

            TendLogin();
            if (random.Next(2) == 0)
                Do(new InputEvent.Back());
            else
                TapControl();
            Pass(4);
        }
        tries = triedInPlay;
    }

    // An advertisement that is still loading would cover the lobby a moment later.
    private bool StaysHome()
    {
        if (IsHome)
            Pass(FramesToSettle);
        return IsHome;
    }

    private void Act()
    {
        foreach (var dialog in Scenes.FindAll<Dialog>())
            Panels.Add(dialog.Title.Text);

        switch (random.Next(100))
        {
            case < 55 when Scenes.Current == SceneNames.Battle && game.BattleMoves(random).FirstOrDefault() is { } move:
                Tap(Sight.SpotOf(move));
                break;
            case < 70:
                TapControl();
                break;
            case < 80:
                Tap(Anywhere());
                break;
            case < 90:
                Drag(Controls().FirstOrDefault()?.Spot ?? Anywhere());
                break;
            case < 94:
                Do(new InputEvent.Move(Anywhere()));
                Do(new InputEvent.Wheel(random.Next(-5, 6)));
                break;
            case < 95:
                Do(new InputEvent.Back());
                break;
            case < 97:
                Input.Tilt = new Vector2(random.Next(-1, 2), 0);
                break;
            default:
                Pass(random.Next(60));
                break;
        }
        Pass(random.Next(2) * random.Next(12));
    }

    private void TapControl()
    {
        if (Controls().FirstOrDefault() is not { } control)
            return;

        var scene = Scenes.Current;
        Tap(control.Spot);
        var isExit = Scenes.IsLoading || Scenes.Current != scene;
        tries[control.Name] = tries.GetValueOrDefault(control.Name) + (isExit ? BoredomWithExits : 1);
        if (Input.Focus is null)
            return;
        Do(new InputEvent.Text(Phrases[random.Next(Phrases.Length)] + (random.Next(2) == 0 ? "\r" : "")));
        Typings++;
    }

    /// <summary>Mostly a tap, sometimes a double tap or a long press.</summary>
    private void Tap(Vector2 spot)
    {
        var kind = random.Next(20);
        for (var taps = kind < 2 ? 2 : 1; taps > 0; taps--)
        {
            Do(new InputEvent.Press(spot));
            Pass(kind == 2 ? 25 : 0);
            Do(new InputEvent.Release(spot));
        }
    }

    private void Drag(Vector2 from)
    {
        var to = Anywhere();
        Do(new InputEvent.Press(from));
        Do(new InputEvent.Move(Vector2.Lerp(from, to, 0.5f)));
        Do(new InputEvent.Move(to));
        Do(new InputEvent.Release(to));
    }

    private Vector2 Anywhere() =>
        new((random.NextSingle() - 0.5f) * Canvas.Width, (random.NextSingle() - 0.5f) * Canvas.Height);

    /// <summary>What a tap can reach, the least tried roughly first.</summary>
    private IEnumerable<Control> Controls() =>
        Control
            .All()
            .OrderBy(control => tries.GetValueOrDefault(control.Name) + (3 * random.NextSingle()))
            .Where(control => control.IsInReach);

    private void Do(InputEvent input)
    {
        if (game.HasQuit)
            return;
        Input.Post(input);
        Pass(1);
    }

    private void Pass(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // A frame must show what an answer did before the next input comes.
            do
            {
                // A game that has quit takes no further input or frame, and what it left unsent is lost with it.
                if (game.HasQuit)
                    return;
                game.Step();
                Visits[Scenes.Current] = Visits.GetValueOrDefault(Scenes.Current) + 1;
                TendLink();
            } while (game.AwaitAnswers());
        }
    }
}
