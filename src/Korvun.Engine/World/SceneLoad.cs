namespace Korvun.Engine;

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad
{
    private readonly int frames;
    private int framesWaited;

    internal SceneLoad(string name, bool isAdditive, int frames)
    {
        Name = name;
        IsAdditive = isAdditive;
        this.frames = frames;
    }

    public string Name { get; }

    /// <summary>True by the new scene's first update.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : framesWaited / (frames + 1f);

    internal bool IsAdditive { get; }

    /// <summary>Whether the next frame carries out the load.</summary>
    internal bool IsDueNext => framesWaited >= frames;

    /// <summary>Counts a frame and says whether the load is due.</summary>
    internal bool Advance() => framesWaited++ >= frames;
}
