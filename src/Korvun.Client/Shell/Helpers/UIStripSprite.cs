namespace Korvun.Client.Shell;

/// <summary>Draws a ribbon along the path that its node has moved, with every bend smoothed into a curve.</summary>
public sealed class UIStripSprite : Sprite
{
    private const float PointsPerRadian = 16;
    private const float ShortestPath = 0.1f;

    private readonly List<PathNode> nodes = [];

    public enum StripUV
    {
        /// <summary>The picture runs once over a fixed length, and the path is never shortened.</summary>
        Static,

        /// <summary>The picture is stretched over the whole path, whose old end dies away.</summary>
        Dynamic,
    }

    /// <summary>The seconds that a point of the path lives.</summary>
    public float StripLife { get; set; } = 2;

    /// <summary>Half the ribbon's width.</summary>
    public float StripWidth { get; set; } = 4;

    /// <summary>How far the node must move for the path to get a new point.</summary>
    public float StripSensitivity { get; set; } = 0.1f;

    public StripUV stripUV { get; set; }

    public float LenghtStaticUV { get; set; } = 100;

    /// <summary>The seconds over which the end of the path fades; 0 for none.</summary>
    public float FadeoutTime { get; set; }

    /// <summary>Fills <paramref name="ret"/> with a cubic curve from p0 to p1 that has the slopes dp0 and dp1 there.</summary>
    public static void SplineHermite(Span<Vector3> ret, Vector3 dp0, Vector3 dp1, Vector3 p0, Vector3 p1)
    {
        var t = 0f;
        foreach (ref var point in ret)
        {
            var (t2, t3) = (t * t, t * t * t);
            point = (2 * t3 - 3 * t2 + 1) * p0 + (3 * t2 - 2 * t3) * p1 + (t3 - 2 * t2 + t) * dp0 + (t3 - t2) * dp1;
            t += 1f / (ret.Length - 1);
        }
    }

    public void Reset() => nodes.Clear();

    public override void Draw(in Painter painter)
    {
        if (nodes.Count < 2)
            return;

        var paint = new Paint(Drawing, Additive: Additive);
        var pictureLength = stripUV == StripUV.Dynamic ? PathLength() : LenghtStaticUV;
        var from = nodes[0].Pos.AsVector2();
        var direction = Unit(nodes[1].Pos.AsVector2() - from);
        var (fromSide, walked) = (SideOf(direction), 0f);
        for (var i = 1; i < nodes.Count; i++)
        {
            var colour = Colour.Faded(FadeOf(nodes[i]));
            foreach (var point in nodes[i].LerpPos.AsSpan(1))
            {
                var to = point.AsVector2();
                var (onward, reached) = (Unit(to - from), walked + Vector2.Distance(from, to));
                var toSide = SideOf(direction + onward);
                var (v0, v1) = (Math.Min(1, walked / pictureLength), Math.Min(1, reached / pictureLength));
                painter.Quad(
                    paint,
                    new Vertex(Node.ToLocal(from - fromSide), new Vector2(0, 1 - v0), colour),
                    new Vertex(Node.ToLocal(to - toSide), new Vector2(0, 1 - v1), colour),
                    new Vertex(Node.ToLocal(to + toSide), new Vector2(1, 1 - v1), colour),
                    new Vertex(Node.ToLocal(from + fromSide), new Vector2(1, 1 - v0), colour)
                );
                (from, fromSide, direction, walked) = (to, toSide, onward, reached);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var node in nodes)
            node.CurLife += Clock.Delta;
        while (stripUV == StripUV.Dynamic && nodes is [var oldest, ..] && oldest.CurLife >= StripLife)
            nodes.RemoveAt(0);

        var here = Node.WorldPosition;
        if (nodes is not [.., var last] || Vector3.Distance(last.Pos, here) >= StripSensitivity)
            Extend(new PathNode(here));
    }

    private static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static void SmoothBend(PathNode before, PathNode bend, PathNode after)
    {
        bend.Tangent = after.Pos - before.Pos;
        var cosine = Vector2.Dot(Unit(bend.Tangent.AsVector2()), Unit(before.Tangent.AsVector2()));
        bend.LerpPos = new Vector3[Math.Max((int)(PointsPerRadian * MathF.Acos(Math.Clamp(cosine, -1, 1))), 2)];
        SplineHermite(bend.LerpPos, before.Tangent / 2, bend.Tangent / 2, before.Pos, bend.Pos);
    }

    private void Extend(PathNode newest)
    {
        if (nodes is [var only])
            only.Tangent = newest.Tangent = newest.Pos - only.Pos;
        else if (nodes is [.., var before, var bend])
            SmoothBend(before, bend, newest);

        if (nodes is [.., var previous])
            newest.LerpPos = [previous.Pos, newest.Pos];
        nodes.Add(newest);
    }

    private float PathLength()
    {
        var length = 0f;
        for (var i = 1; i < nodes.Count; i++)
        {
            for (var j = 1; j < nodes[i].LerpPos.Length; j++)
                length += Vector3.Distance(nodes[i].LerpPos[j - 1], nodes[i].LerpPos[j]);
        }

        return Math.Max(length, ShortestPath);
    }

    private Vector2 SideOf(Vector2 direction) => Unit(new(-direction.Y, direction.X)) * Node.WorldScale * StripWidth;

    private float FadeOf(PathNode node) =>
        FadeoutTime == 0 ? 1 : Math.Clamp((StripLife - node.CurLife) / FadeoutTime, 0, 1);

    private sealed class PathNode(Vector3 position)
    {
        public Vector3 Pos => position;
        public Vector3 Tangent { get; set; }
        public float CurLife { get; set; }

        /// <summary>The curve from the node before to this one.</summary>
        public Vector3[] LerpPos { get; set; } = [];
    }
}
