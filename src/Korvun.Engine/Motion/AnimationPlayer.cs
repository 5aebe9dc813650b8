namespace Korvun.Engine;

/// <summary>Plays named clips on the parts under its node, one at a time. A finished clip holds its last pose.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly Dictionary<string, Joint?> joints = [];
    private readonly List<string> queue = [];
    private float elapsed;

    /// <summary>Played whenever the node is activated with nothing playing.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing.</summary>
    public string? Current { get; private set; }

    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Adds or replaces a clip, which may be another player's.</summary>
    public AnimationPlayer AddClip(string name, AnimationClip clip)
    {
        clips[name] = clip;
        return this;
    }

    /// <summary>Whether the named clip or, without a name, any clip is playing.</summary>
    public bool IsPlaying(string? name = null) => Current != null && (name is null || name == Current);

    /// <summary>Drops the queue and plays a clip; one that is already playing goes on. False for an unknown name.</summary>
    public bool Play(string name)
    {
        if (!clips.ContainsKey(name))
        {
            return false;
        }

        queue.Clear();
        if (Current != name)
        {
            Begin(name);
        }

        return true;
    }

    /// <summary>Plays a clip after those in progress. Asking again for the last in line changes nothing.</summary>
    public void Queue(string name)
    {
        if (Current is null)
        {
            Play(name);
        }
        else if (clips.ContainsKey(name) && name != (queue.Count > 0 ? queue[^1] : Current))
        {
            queue.Add(name);
        }
    }

    public void Stop()
    {
        Current = null;
        queue.Clear();
    }

    protected override void OnActivate()
    {
        if (Current is null && DefaultClip != null)
        {
            Play(DefaultClip);
        }
    }

    protected override void OnUpdate()
    {
        if (Current is null)
        {
            return;
        }

        var clip = clips[Current];
        elapsed += Clock.Delta * Speed;
        if (clip.Loops)
        {
            elapsed %= clip.Seconds;
        }

        Pose(clip);
        if (!clip.Loops && elapsed >= clip.Seconds)
        {
            BeginNext();
        }
    }

    private void BeginNext()
    {
        Current = null;
        if (queue is [var next, ..])
        {
            queue.RemoveAt(0);
            Begin(next);
        }
    }

    private void Begin(string name)
    {
        (Current, elapsed) = (name, 0);
        foreach (var joint in joints.Values)
        {
            joint?.Rest();
        }
    }

    private void Pose(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (!joints.TryGetValue(track.Path, out var joint))
            {
                var part = track.Path.Length == 0 ? Node : Node.Child(track.Path);
                joints[track.Path] = joint = part is null ? null : new Joint(part);
            }

            joint?.Set(track.Channel, track.ValueAt(elapsed));
        }
    }
}
