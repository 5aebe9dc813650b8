/*
 * Prepares a fresh game world before each test and takes it down afterwards. Field and property
 * initialisers run before the constructor, so the folder, the error list and the speaker exist
 * when Prepare receives them.
 */
using Korvun.Engine;
using Korvun.Model;

namespace Korvun.Client.Tests.Shell;

/// <summary>An empty world with everything registered, in which no error may be logged.</summary>
public abstract class ShellTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvun-shell-");
    private readonly List<string> errors = [];

    protected ShellTest() =>
        KorvunGame.Prepare(
            new Host
            {
                Files = PackagedFiles.Locate(),
                DataFolder = folder.FullName,
                Audio = Audio,
                WriteLog = (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []),
            },
            new GameSettings()
        );

    protected Speaker Audio { get; } = new();

    /// <summary>Signs a plain lord in, who leaves with the world.</summary>
    protected static Mansion SignIn() => Mansion.Main = new Mansion { name = "主公" };

    /// <summary>
    /// An override must call this one. The error check comes last so that a failure cannot skip the
    /// cleanup.
    /// </summary>
    public virtual void Dispose()
    {
        GameLoop.Stop();
        Mansion.Main = null;
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }

    protected static void Wait(float seconds)
    {
        const float Frame = 0.05f;
        // Rounding keeps a quotient a hair above a whole number from adding a frame; 0.1 seconds
        // gives 2 frames.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            GameLoop.Step(Frame);
    }

    protected sealed class Speaker : IAudio
    {
        public float Volume { get; set; }

        public Sound? Music { get; private set; }

        public void Play(Sound sound) { }

        /// <summary>
        /// Null means that no music plays.
        /// </summary>
        public void Loop(Sound? music) => Music = music;
    }
}
