/*
 * Gives each test an engine with a few SVG files in a temporary folder, started by the constructor
 * and driven by hand through steps, posted input and drawing. The engine is reached through static
 * members, so tests must not run in parallel. Tests collect what happens in Heard, and log
 * messages gather in Errors, which must be empty at disposal; a test that provokes an error clears
 * the list itself.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Korvun.Engine.Tests;

/// <summary>An empty world with a few drawings. A test fails if it leaves a logged error behind.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvun-engine-");

    protected EngineTest()
    {
        Package("art/Kit/coin.svg", """<svg width="40" height="20"></svg>""");
        Package("art/Kit/panel.svg", """<svg width="30" height="30" data-slice="10 10 10 10"></svg>""");
        // These drawings refer back to themselves: dot's group is clipped by its own id, and ring
        // and loop use each other.
        Package("art/_shapes/dot.svg", """<svg><g id="a" fill="var(--main, #000)" clip-path="url(#a)"/></svg>""");
        Package("art/_shapes/ring.svg", """<svg><use href="../Kit/loop.svg"/></svg>""");
        Package("art/Kit/loop.svg", """<svg width="9" height="9"><use href="../_shapes/ring.svg"/></svg>""");
        GameLoop.Start(
            new Host
            {
                Files = new PackagedFiles(folder.FullName),
                DataFolder = folder.FullName,
                WriteLog = (_, message) => Errors.Add(message),
            }
        );
    }

    protected List<string> Errors { get; } = [];

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Deleted before the assertion, so that a failing test leaves no folder behind.
        folder.Delete(recursive: true);
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(0.1f);
        }
    }

    protected static void Do(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            // Each input gets a frame of its own, so a Tap takes two frames, or 0.2 seconds.
            Input.Post(input);
            Step();
        }
    }

    protected static void Tap(float x, float y) =>
        Do(new InputEvent.Press(new(x, y)), new InputEvent.Release(new(x, y)));

    protected static Quad[] Draw()
    {
        var list = new DrawList();
        GameLoop.Draw(list);
        return list.Quads.ToArray();
    }

    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        // Cleared so that the next check covers only what is heard after this one.
        Heard.Clear();
    }

    private void Package(string name, string text)
    {
        var path = Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
