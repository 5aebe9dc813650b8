namespace Korvun.Driver;

/// <summary>What a player can see of the world, and where a finger would have to go to reach it.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.1f;

    public static IEnumerable<Node> ActiveNodes(Node? within) =>
        (within is null ? Scenes.Roots : [within]).SelectMany(root => root.Subtree()).Where(node => node.ActiveInScene);

    public static IEnumerable<string> Texts(Node? within) =>
        ActiveNodes(within).Where(IsInView).Select(TextOf).Where(text => text.Length > 0);

    /// <summary>The nodes that a caption, a node's name or the end of a node's path stands for; captions first.</summary>
    public static IEnumerable<Node> Matches(string target, Node? within)
    {
        var nodes = ActiveNodes(within).ToList();
        var captions = nodes.Where(node => TextOf(node).Replace("\n", "") == target);
        var named = nodes.Where(node =>
            target.Contains('/')
                ? $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal)
                : node.Name == target
        );
        return captions.Concat(named);
    }

    /// <summary>Where to aim: the node's own collider, else the first one under it, else the middle of its box.</summary>
    public static Vector2 SpotOf(Node node) =>
        ActiveNodes(node).Select(part => part.Get<Collider>()).FirstOrDefault(c => c is { Enabled: true })
            is { } collider
            ? collider.Node.ToWorld(collider.Area.Centre)
            : node.WorldBounds.Centre;

    /// <summary>Whether a tap on the node reaches a control that it is, holds or is the caption of.</summary>
    public static bool TakesTap(Node node) =>
        Opacity(node) >= FaintestAlpha
        && Input.Pick(SpotOf(node)) is { } hit
        && (node.IsWithin(hit) || hit.IsWithin(node))
        && hit.GetAll<Component>()
            .Any(c => c is { Enabled: true } and (IClickHandler or IPressHandler or IDoubleClickHandler));

    /// <summary>The list that has scrolled the node out of sight.</summary>
    public static ScrollView? HiddenBy(Node node) =>
        Ancestors(node)
            .Select(ancestor => ancestor.Get<ScrollView>())
            .FirstOrDefault(view => view != null && !view.Node.WorldBounds.Shrink(4).Contains(SpotOf(node)));

    private static string TextOf(Node node) =>
        node.Get<Label>() is { Enabled: true } label ? Markup.Strip(label.Text) : "";

    private static IEnumerable<Node> Ancestors(Node node) =>
        node.Parent is { } parent ? Ancestors(parent).Prepend(parent) : [];

    private static float Opacity(Node node) => node.Alpha * (node.Parent is null ? 1 : Opacity(node.Parent));

    public static bool IsInView(Node node) =>
        Opacity(node) >= FaintestAlpha
        && !Ancestors(node)
            .Where(ancestor => ancestor.Get<Clip>() != null)
            .Aggregate(node.WorldBounds.Intersect(Canvas.Bounds), (seen, clip) => seen.Intersect(clip.WorldBounds))
            .IsEmpty;
}
