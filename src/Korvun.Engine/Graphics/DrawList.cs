using System.Runtime.InteropServices;

namespace Korvun.Engine;

/// <summary>One frame's picture as quads, back to front. A host keeps one list, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    private const uint SignBit = 1u << 31;

    private readonly List<Quad> quads = [];
    private readonly List<Entry> entries = [];

    // Each widget's depth and place in the tree packed into one number, which sorts much faster than a pair.
    private readonly List<ulong> order = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal void Paint(IReadOnlyList<Node> roots)
    {
        quads.Clear();
        entries.Clear();
        order.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            CollectIfActive(roots[i], new Context(Matrix3x2.Identity, Z: 0, Alpha: 1, Canvas.Bounds));
        }

        order.Sort();
        foreach (var key in order)
        {
            var (widget, at) = entries[(int)(uint)key];
            try
            {
                widget.Draw(new Painter(quads, at.Matrix, at.Alpha, at.Clip));
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {widget.Node.Path}", exception);
            }
        }
    }

    private void CollectIfActive(Node node, in Context parent)
    {
        if (node.Active && node.Alpha > 0)
        {
            var matrix = node.LocalMatrix * parent.Matrix;
            Collect(node, new Context(matrix, parent.Z + node.Z, parent.Alpha * node.Alpha, parent.Clip));
        }
    }

    private void Collect(Node node, Context at)
    {
        var clips = false;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Widget { Enabled: true } widget:
                    order.Add(SortKey(at.Z, entries.Count));
                    entries.Add(new Entry(widget, at));
                    break;
                case Likeness { Enabled: true, Source: { IsDestroyed: false } source } when !node.IsWithin(source):
                    Collect(source, at);
                    break;
                case Clip { Enabled: true }:
                    clips = true;
                    break;
            }
        }

        if (clips)
        {
            at = at with { Clip = at.Clip.Intersect(node.Bounds.Transformed(at.Matrix)) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectIfActive(node.Children[i], at);
        }
    }

    /// <summary>Further back first, and at equal depths in tree order.</summary>
    private static ulong SortKey(float z, int index)
    {
        // A float's bits sort as an unsigned number once a negative one's are all turned and a positive one's sign
        // is set. Depths are sums that start from a positive zero, so no negative zero comes to sort apart from it.
        var bits = BitConverter.SingleToUInt32Bits(-z);
        var ordered = (bits & SignBit) != 0 ? ~bits : bits | SignBit;
        return ((ulong)ordered << 32) | (uint)index;
    }

    private readonly record struct Context(Matrix3x2 Matrix, float Z, float Alpha, Rect Clip);

    private readonly record struct Entry(Widget Widget, Context At);
}
