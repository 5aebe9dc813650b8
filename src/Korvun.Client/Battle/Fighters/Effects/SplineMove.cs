namespace Korvun.Client.Battle;

/// <summary>Moves its node along a curve from the origin, one point a frame, stopping just short of the end.</summary>
public sealed class SplineMove : Component
{
    private Vector3[] points = [];
    private int idx;

    /// <summary>The number of points.</summary>
    public required int precision { get; init; }

    /// <summary>The directions in which the curve may set out; one is drawn.</summary>
    public required IReadOnlyList<Vector3> StartDir { get; init; }

    public required Vector3 TargetDir { get; init; }

    public required Vector3 TargetP { get; init; }

    /// <summary>Runs the same curve again.</summary>
    public void Init() => idx = 0;

    protected override void OnStart()
    {
        points = new Vector3[precision];
        var start = StartDir[StartDir.Count > 1 ? Dice.Range(0, StartDir.Count) : 0];
        UIStripSprite.SplineHermite(points, start, TargetDir, Vector3.Zero, TargetP);
    }

    protected override void OnUpdate()
    {
        if (idx < points.Length - 1)
        {
            Node.Position = points[idx++];
        }
    }
}
