namespace Korvun.Engine;

/// <summary>A movement of jointed parts. It names them by path, so any rig with those parts can play it.</summary>
public sealed record AnimationClip(float Seconds, params Track[] Tracks)
{
    public bool Loops { get; init; }
}
