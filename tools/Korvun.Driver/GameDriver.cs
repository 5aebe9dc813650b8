using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Korvun.Client;
using Korvun.Net;

namespace Korvun.Driver;

/// <summary>
/// Plays the whole client without a window, on a stepped clock, against a real local server. Journeys and gallery
/// pages are scripts for it. The client's state is process-wide, so a process holds one driver.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private const string TimeKey = "time";
    private const int FramesPerDraw = 5;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(20);

    private readonly DriverOptions options;
    private readonly string folder;
    private readonly FolderStore memory;
    private readonly Host host;
    private readonly Action runFrame;
    private readonly DrawList drawList = new();
    private readonly ConcurrentQueue<string> errors = new();

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        runFrame = options.RunFrame ?? RunFrame;
        folder = options.Folder ?? Directory.CreateTempSubdirectory("korvun-").FullName;
        memory = new FolderStore(Path.Combine(folder, "driver"));
        Time = new SteppedTime(
            DateTimeOffset.Parse(memory[TimeKey] ?? "2026-03-04 10:00", CultureInfo.InvariantCulture)
        );
        host = new Host
        {
            Files = PackagedFiles.Locate(),
            DataFolder = Directory.CreateDirectory(Path.Combine(folder, "device")).FullName,
            Preferences = new FolderStore(Path.Combine(folder, "preferences")),
            Secrets = new FolderStore(Path.Combine(folder, "secrets")),
            Font = options.Font,
            Audio = options.Audio,
            Random = new Random(options.Seed),
            WriteLog = Record,
            OpenUrl = OpenInBrowser,
            Quit = () => HasQuit = true,
        };
        WallClock.Source = Time;
        GameHelper.RandomSource = new Random(options.Seed);
        TaskScheduler.UnobservedTaskException += RecordUnobserved;
        KorvunGame.Prepare(host, new GameSettings());
    }

    /// <summary>The date and time of both the client and the server; advance it to let hours pass at once.</summary>
    public SteppedTime Time { get; }

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether the pretended machine has a browser to take the pages that the game opens.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>The seconds that a step takes. Waits still count in frames of <see cref="FrameSeconds"/>.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    public bool HasQuit { get; set; }

    private bool IsAwaitingServer =>
        (server != null || options.OtherServer != null) && NetworkDispatcher.Instance.IsAwaitingServer;

    /// <summary>Starts the server and the game, as <c>./play</c> does, and runs the first frame.</summary>
    public void Launch()
    {
        KorvunGame.Start(host, options.OtherServer ?? GameSettings.For($"{Server.EndPoint}", $"{Server.WebAddress}"));
        Step();
    }

    /// <summary>Puts a bare panel on the canvas and lets it settle.</summary>
    public T Show<T>(T element)
        where T : IElement
    {
        Scenes.Add(element.Node);
        Wait(0.5f);
        return element;
    }

    /// <summary>Runs one frame. An answer that the server owes arrives in it, however slow the machine.</summary>
    public void Step()
    {
        if (IsAwaitingServer)
        {
            NetworkDispatcher.Instance.WaitForEvents(ServerPatience);
        }

        Time.Advance(TimeSpan.FromSeconds(FrameLength));
        runFrame();
        ExcuseFromTutorial();
        ThrowIfErrorsWereLogged();
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Ceiling(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    /// <summary>Runs until no request is open and no scene is loading.</summary>
    public void Settle()
    {
        bool IsQuiet() => !Scenes.IsLoading && !IsAwaitingServer;

        // A reply or a new scene often leads to a further request in the following frame.
        do
        {
            Until(IsQuiet);
            Step();
        } while (!IsQuiet());
    }

    public void Until(
        Func<bool> condition,
        float seconds = 15,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        var frames = (int)(seconds / FrameSeconds);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == frames)
            {
                return false;
            }

            // Pushes and web pages come unannounced, in real time: before giving up, slow down for them.
            if (frames - frame < 60)
            {
                NetworkDispatcher.Instance.WaitForEvents(TimeSpan.FromMilliseconds(Math.Min(seconds * 2, 30)));
            }

            Step();
        }

        return true;
    }

    public void UntilScene(string name, float seconds = 15)
    {
        Until(() => Scenes.Current == name, seconds, $"the scene \"{name}\"");
        Settle();
    }

    /// <summary>Waits until a label in view holds the text.</summary>
    public void UntilSeen(string text, float seconds = 15) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    public void UntilGone(string text, float seconds = 15) => Until(() => !Sees(text), seconds, $"\"{text}\" to go");

    /// <summary>Whether a label in view holds the text, colour mark-up aside.</summary>
    public bool Sees(string text, IElement? within = null) => Texts(within).Any(shown => shown.Contains(text));

    /// <summary>What the labels in view say.</summary>
    public IReadOnlyList<string> Texts(IElement? within = null) => [.. Sight.Texts(within?.Node)];

    /// <summary>The first component of a type on an active node.</summary>
    public T Find<T>(Func<T, bool>? where = null)
        where T : class =>
        Scenes.FindAll<T>().FirstOrDefault(where ?? (_ => true))
        ?? throw Failure($"No such {typeof(T).Name} is active.");

    public void ThrowIfErrorsWereLogged()
    {
        if (!errors.IsEmpty)
        {
            var logged = string.Join('\n', errors.Distinct().Take(5));
            errors.Clear();
            throw Failure($"The game logged errors:\n{logged}");
        }
    }

    /// <summary>Also reports the tasks that failed with nobody awaiting them, which are known once collected.</summary>
    public void ThrowIfErrorsWereLoggedAtAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ThrowIfErrorsWereLogged();
    }

    public void Dispose()
    {
        TaskScheduler.UnobservedTaskException -= RecordUnobserved;
        GameLoop.Stop();
        NetworkDispatcher.Instance.Dispose();
        server?.Dispose();
        memory[TimeKey] = $"{Time.GetUtcNow():O}";
        if (options.Folder is null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void RunFrame()
    {
        GameLoop.Step(FrameLength);
        if (Clock.Frame % FramesPerDraw == 0)
        {
            GameLoop.Draw(drawList);
        }
    }

    private DriverException Failure(string message) =>
        new($"{message}\nScene: {Scenes.Current}\nIn view: {string.Join(" | ", Texts())}");

    private bool OpenInBrowser(Uri address)
    {
        OpenedUrls.Add(address);
        return HasBrowser;
    }

    private void RecordUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        Record(LogLevel.Error, $"A task failed unobserved: {failure.Exception}");

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }
}
