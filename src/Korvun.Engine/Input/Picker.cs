/*
 * Walks the active nodes from the scene roots, carrying the point into each node's own coordinates
 * and adding up depths as DrawList does. The lowest depth wins, and the best match so far is
 * passed along by reference. A point off the canvas finds nothing.
 */
namespace Korvun.Engine;

/// <summary>Finds the collider in front at a point, by the same order in which things are drawn.</summary>
internal static class Picker
{
    public static Node? Pick(Vector2 point, Predicate<Node>? seesThrough = null)
    {
        (Node? Node, float Z) nearest = (null, float.MaxValue);
        if (Canvas.Bounds.Contains(point))
        {
            Search(Scenes.Roots, point, 0, seesThrough, ref nearest);
        }

        return nearest.Node;
    }

    private static void Search(
        IReadOnlyList<Node> nodes,
        Vector2 inParent,
        float parentZ,
        Predicate<Node>? seesThrough,
        ref (Node? Node, float Z) nearest
    )
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // A matrix without an inverse, such as a scale of 0, flattens the node and its
            // children to no area, so there is nothing to hit.
            if (!node.Active || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            {
                continue;
            }

            var (point, z) = (Vector2.Transform(inParent, toLocal), parentZ + node.Z);
            // At equal depths the later node wins, because it is drawn on top. The caller's test
            // runs last, only for a node that would otherwise be chosen.
            if (
                z <= nearest.Z
                && node.Get<Collider>() is { Enabled: true } collider
                && collider.Area.Contains(point)
                && seesThrough?.Invoke(node) != true
            )
            {
                nearest = (node, z);
            }

            // A clip limits the children but not the node's own collider. Children are searched
            // even if their parent was missed, since they may reach outside it or lie nearer.
            if (node.Get<Clip>() is not { Enabled: true } || node.Bounds.Contains(point))
            {
                Search(node.Children, point, z, seesThrough, ref nearest);
            }
        }
    }
}
