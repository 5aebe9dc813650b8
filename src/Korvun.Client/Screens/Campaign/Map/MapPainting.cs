namespace Korvun.Client.Screens.Campaign;

/// <summary>The landscape of a chapter. All share one road, which every other painting has the other way round.</summary>
internal sealed record MapPainting(string Sprite, string Boss, bool IsMirrored)
{
    public static readonly Vector2 Size = new(568, 620);

    private static readonly MapPainting[] All =
    [
        .. new[] { "张角", "华雄", "董卓", "董卓", "袁绍", "孟获", "张角" }.Select(
            (boss, i) => new MapPainting($"map-painting-{i + 1}", boss, IsMirrored: i % 2 == 1)
        ),
    ];

    // From the painting's top left. Nine levels take every other point.
    // csharpier-ignore
    private static readonly Vector2[] Road =
    [
        new(64, 540), new(132, 526), new(204, 552), new(300, 556), new(394, 548), new(484, 526),
        new(490, 452), new(426, 406), new(330, 408), new(238, 408), new(124, 378), new(60, 312),
        new(114, 238), new(200, 254), new(290, 228), new(388, 234), new(460, 176),
    ];

    public static MapPainting Of(int chapter) => All[(chapter - 1) % All.Length];

    /// <summary>Where a level's marker stands, from the painting's centre.</summary>
    public Vector2 Stop(int level, int levelCount)
    {
        const float AboveTheRoad = 8;
        var point = Road[(level - 1) * (Road.Length - 1) / Math.Max(1, levelCount - 1)] - (Size / 2);
        return new(IsMirrored ? -point.X : point.X, AboveTheRoad - point.Y);
    }
}
