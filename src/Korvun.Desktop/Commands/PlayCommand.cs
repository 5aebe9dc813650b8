using System.CommandLine;
using Korvun.Client;
using Korvun.Desktop.Device;
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Windowing;

namespace Korvun.Desktop.Commands;

/// <summary>Opens the game in its window, with a server of its own unless another is named.</summary>
internal sealed class PlayCommand : RootCommand
{
    public const string FirstScreenLine = "The first screen is shown.";

    private readonly DataDirOption dataDir = new();
    private readonly Option<string> server = new("--server")
    {
        Description = "Play on this server instead of starting one",
        HelpName = "IP:PORT",
    };

    public PlayCommand()
        : base($"{KorvunGame.Title}, a Three Kingdoms role-playing game.")
    {
        server.Validators.Add(given =>
        {
            if (!SettingsFile.IsServerAddress(given.GetValueOrDefault<string>()))
            {
                given.AddError("Option '--server' takes IP:PORT.");
            }
        });
        Add(dataDir);
        Add(server);
        SetAction(given => Play(dataDir.Open(given), given.GetValue(server)));
    }

    private static void Play(string folder, string? server)
    {
        var settings = SettingsFile.Read(folder).WithServer(server);
        var log = new LogFile(folder, TimeProvider.System);

        // A machine without a display seldom has the font either, and needs no save made by a server of its own.
        DesktopWindow.RequireDisplay();

        // The server gets ready, the game reads its tables and the font is looked up, while the window opens.
        var fontFound = Task.Run(SystemFont.Find);
        var serverStarted = Task.Run(() => settings.NamesServer ? null : new ServerProcess(folder, log.Write));
        var filesFound = Task.Run(() =>
        {
            var found = PackagedFiles.Locate();
            KorvunGame.BeginReading(found);
            return found;
        });
        var preferences = new JsonStore(Path.Combine(folder, "preferences.json"));
        using var window = OpenWindow(fontFound, serverStarted, preferences);
        var font = fontFound.GetAwaiter().GetResult();
        using var ownServer = serverStarted.GetAwaiter().GetResult();
        var files = filesFound.GetAwaiter().GetResult();
        using var sound = new SoundCard();
        var host = new Host
        {
            Files = files,
            DataFolder = folder,
            Preferences = preferences,
            Secrets = new SecureStore(Path.Combine(folder, "secure")),
            Font = font,
            Audio = sound,
            Device = Machine.Describe(folder, window.GraphicsDevice.Adapter.Description),
            WriteLog = log.Write,
            OpenUrl = Machine.OpenInBrowser,
            Quit = window.Exit,
        };

        KorvunGame.Start(host, settings.Over(ownServer?.AwaitSettings() ?? new GameSettings()));
        window.Stepped += sound.Update;
        window.Stepped += CloseIfServerFailed;
        window.Drawn += NoteFirstScreen;
        window.Run();
        GameLoop.Stop();
        if (ownServer is { HasFailed: true })
        {
            throw ownServer.Failure();
        }

        void CloseIfServerFailed()
        {
            if (ownServer is { HasFailed: true })
            {
                window.Exit();
            }
        }

        void NoteFirstScreen()
        {
            window.Drawn -= NoteFirstScreen;
            Log.Info(FirstScreenLine);
        }
    }

    /// <summary>A game that cannot open its window, or lacks the font, leaves no server of its own behind.</summary>
    private static DesktopWindow OpenWindow(
        Task<SystemFont> fontFound,
        Task<ServerProcess?> serverStarted,
        JsonStore preferences
    )
    {
        try
        {
            return DesktopWindow.Open(fontFound, preferences);
        }
        catch (StartException)
        {
            StopIfStarted(serverStarted);
            throw;
        }
    }

    private static void StopIfStarted(Task<ServerProcess?> serverStarted)
    {
        try
        {
            serverStarted.GetAwaiter().GetResult()?.Dispose();
        }
        catch (StartException)
        {
            // It never started, so there is nothing to stop.
        }
    }
}
