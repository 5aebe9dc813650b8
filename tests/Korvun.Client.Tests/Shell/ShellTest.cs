using Korvun.Engine;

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

    public virtual void Dispose()
    {
        GameLoop.Stop();
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }

    protected static void Wait(float seconds)
    {
        const float Frame = 0.05f;
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            GameLoop.Step(Frame);
    }

    protected sealed class Speaker : IAudio
    {
        public float Volume { get; set; }

        public Sound? Music { get; private set; }

        public void Play(Sound sound) { }

        public void Loop(Sound? music) => Music = music;
    }
}
