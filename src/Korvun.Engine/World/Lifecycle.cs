namespace Korvun.Engine;

/// <summary>Runs the components' callbacks in tree order, and carries out deferred destruction.</summary>
internal static class Lifecycle
{
    // Something that makes a new component in every update must not hold the frame up for ever.
    private const int NewcomerRounds = 4;

    private static readonly List<Component> Running = [];
    private static readonly List<(IElement Element, float At)> Doomed = [];
    private static bool hasChanged;

    public static void Reset()
    {
        Running.Clear();
        Doomed.Clear();
    }

    public static void NoteChange() => hasChanged = true;

    public static void Update()
    {
        StartAndUpdate();
        UpdateNewcomers();
        foreach (var component in Running)
        {
            component.LateUpdate();
        }
    }

    /// <summary>Lets what was made or shown in this frame catch up, so that it is never drawn blank.</summary>
    public static void UpdateNewcomers()
    {
        for (var round = 0; hasChanged && round < NewcomerRounds; round++)
        {
            StartAndUpdate();
        }
    }

    public static void ScheduleDestruction(IElement element, float afterSeconds) =>
        Doomed.Add((element, Clock.Now + afterSeconds));

    public static void DestroyDue()
    {
        var kept = 0;

        // Destroy callbacks may lengthen the list.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (element, at) = Doomed[i];
            if (at > Clock.Now && !element.IsDestroyed)
            {
                Doomed[kept++] = Doomed[i];
                continue;
            }

            (element as Node)?.DestroyNow();
            (element as Component)?.RemoveNow();
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    private static void StartAndUpdate()
    {
        if (hasChanged)
        {
            hasChanged = false;
            Running.Clear();
            Collect(Scenes.Roots);
        }

        foreach (var component in Running)
        {
            component.Start();
        }

        foreach (var component in Running)
        {
            component.Update();
        }
    }

    private static void Collect(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].ActiveInScene)
            {
                Running.AddRange(nodes[i].Components);
                Collect(nodes[i].Children);
            }
        }
    }
}
