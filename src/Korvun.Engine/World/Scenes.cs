namespace Korvun.Engine;

/// <summary>The named scenes and what is loaded of them. Every load takes effect after the frame's callbacks.</summary>
public static class Scenes
{
    // One frame shows the loading panel; waiting longer only keeps the player from the scene.
    private const int BackgroundLoadFrames = 1;

    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static readonly List<Node> TopNodes = [];
    private static readonly List<SceneLoad> Pending = [];

    // The kept nodes come first in the list, so that they update first.
    private static int keptCount;

    /// <summary>The last scene loaded in place of another; an additive load does not change it.</summary>
    public static string Current { get; private set; } = "";

    public static bool IsLoading => Pending.Count > 0;

    /// <summary>Whether the next frame builds a scene, and so should follow this one without waiting its turn.</summary>
    public static bool IsLoadDue => Pending.Count > 0 && Pending[0].IsDueNext;

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>The top nodes of everything that is loaded or kept.</summary>
    public static IReadOnlyList<Node> Roots => TopNodes;

    /// <summary>
    /// Told the name of a scene whose builder threw after the old scene was gone, so that the game can take the
    /// player somewhere that they can leave rather than leave them on an empty screen.
    /// </summary>
    public static Action<string>? LoadFailed { get; set; }

    /// <summary>Raised once a scene has been built in place of another, before its first update.</summary>
    public static event Action? Replaced;

    public static void Register(string name, Func<Node> build) => Builders.Add(name, build);

    /// <summary>Replaces everything but the kept nodes at the end of this frame.</summary>
    public static void Load(string name) => Pending.Add(new SceneLoad(name, isAdditive: false, frames: 0));

    /// <summary>Adds the scene to what is loaded at the end of this frame.</summary>
    public static void LoadAdditive(string name) => Pending.Add(new SceneLoad(name, isAdditive: true, frames: 0));

    /// <summary>Like <see cref="Load"/>, but some frames later, which leaves time to show a loading panel.</summary>
    public static SceneLoad LoadInBackground(string name, int frames = BackgroundLoadFrames)
    {
        var load = new SceneLoad(name, isAdditive: false, frames);
        Pending.Add(load);
        return load;
    }

    /// <summary>Puts a node at the top of the current scene, which brings it to life.</summary>
    public static Node Add(Node node) => Insert(node, keep: false);

    /// <summary>Lifts a node out of its scene, so that it and its subtree outlive scene loads.</summary>
    public static void Keep(Node node)
    {
        var position = node.WorldPosition;
        Insert(node, keep: true).Position = position;
    }

    /// <summary>The first active node with this name, or at the end of a path such as "Panel/Anchor".</summary>
    public static Node? Find(string path) => Find(TopNodes, path);

    /// <summary>The components of a type on all active nodes.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        TopNodes.SelectMany(root => root.Subtree()).Where(node => node.ActiveInScene).SelectMany(n => n.GetAll<T>());

    internal static void Reset()
    {
        Builders.Clear();
        TopNodes.Clear();
        Pending.Clear();
        keptCount = 0;
        Current = "";
        LoadFailed = null;
        Replaced = null;
    }

    internal static void Remove(Node root)
    {
        var index = TopNodes.IndexOf(root);
        root.IsSceneRoot = false;
        TopNodes.RemoveAt(index);
        keptCount -= index < keptCount ? 1 : 0;
    }

    /// <summary>Carries out the loads that are due, in the order asked; those they ask for wait for the next frame.</summary>
    internal static bool FinishLoads()
    {
        var due = 0;
        while (due < Pending.Count && Pending[due].Advance())
        {
            due++;
        }

        for (var i = 0; i < due; i++)
        {
            Finish(Pending[i]);
        }

        Pending.RemoveRange(0, due);
        return due > 0;
    }

    internal static void LayOut()
    {
        foreach (var root in TopNodes)
        {
            root.LayOut();
        }
    }

    internal static void DestroyAll()
    {
        DestroyUnkept();
        keptCount = 0;
        DestroyUnkept();
    }

    private static Node Insert(Node node, bool keep)
    {
        node.Unlink();
        node.IsSceneRoot = true;
        TopNodes.Insert(keep ? keptCount++ : TopNodes.Count, node);
        node.RefreshActivity();
        return node;
    }

    private static void Finish(SceneLoad load)
    {
        var isBuilt = false;
        try
        {
            var build = Builders[load.Name];
            if (!load.IsAdditive)
            {
                DestroyUnkept();
                Current = load.Name;
            }

            var root = build();
            root.LayOut();
            Add(root);
            isBuilt = true;
        }
        catch (Exception exception)
        {
            Log.Error($"Loading scene \"{load.Name}\"", exception);
            if (!load.IsAdditive)
            {
                LoadFailed?.Invoke(load.Name);
            }
        }

        load.IsDone = true;
        if (isBuilt && !load.IsAdditive)
        {
            Replaced?.Invoke();
        }
    }

    private static void DestroyUnkept()
    {
        while (TopNodes.Count > keptCount)
        {
            TopNodes[keptCount].DestroyNow();
        }
    }

    private static Node? Find(IReadOnlyList<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInScene)
            {
                continue;
            }

            var match =
                !first.SequenceEqual(node.Name) ? null
                : slash < 0 ? node
                : node.Child(path[(slash + 1)..]);
            if ((match is { ActiveInScene: true } ? match : Find(node.Children, path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
