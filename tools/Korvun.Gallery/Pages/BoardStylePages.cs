namespace Korvun.Gallery.Pages;

/// <summary>One half-explored floor in each board style, to judge how its tiles and objects sit together.</summary>
internal static class BoardStylePages
{
    private const string Meadow = "草地";
    private const float DoorLeafOffset = 32;

    private static readonly Vector2 Cell = new(128, 120);

    // 雾 dark wall, 墙 lit wall, 锁 locked wall, 门 exit, 障 obstacle, 空 bare ground; the rest name an object.
    private static readonly string[] Floor =
    [
        "雾 雾 雾 墙 雾",
        "雾 雾 锁 门 墙",
        "雾 墙 墓碑 钥匙 墙",
        "墙 宝箱 空 金堆 障",
        "墙 血瓶 障 轮盘 锁",
        "墙 红宝珠 蓝宝珠 绿宝珠 墙",
        "墙 黄宝珠 万能宝珠 FX_BaoXiang02 墙",
        "雾 墙 空 空 墙",
        "雾 墙 入口 墙 雾",
    ];

    [Page("style-meadow", Meadow)]
    [Page("style-heaven", "天宫")]
    [Page("style-graveyard", "墓地")]
    [Page("style-desert", "沙漠")]
    [Page("style-glacier", "冰川")]
    [Page("style-volcano", "火山")]
    [Page("style-mountain", "山石")]
    public static void Style(GameDriver game, string style)
    {
        var board = new Node("Board");
        foreach (var (row, line) in Floor.Index())
        {
            var cells = line.Split(' ');
            foreach (var (column, content) in cells.Index())
            {
                var variant = (row + column) % 2 + 1;
                var cell = new Node("Cell").Holding(Picture(Ground(style, variant)));
                cell.Holding(Contents(style, content, variant));
                board.AddChild(cell.At((column - cells.Length / 2) * Cell.X, (Floor.Length / 2 - row) * Cell.Y));
            }
        }

        game.Show(board.Holding(Picture("浮云").At(-190, 430)));
    }

    private static Node[] Contents(string style, string content, int variant) =>
        content switch
        {
            "空" => [],
            "雾" => [Picture(DarkWall(style) + variant)],
            "墙" => [Picture(LitWall(style) + variant)],
            "锁" => [Picture(LitWall(style) + variant), Picture("墙锁")],
            "障" => [Picture($"{Prefix(style)}障碍{variant}")],
            "门" => Exit(Prefix(style)),
            _ => [Picture(content)],
        };

    private static Node[] Exit(string prefix) =>
        [
            Picture("门洞"),
            Picture(prefix + "左门").At(-DoorLeafOffset, 0),
            Picture(prefix + "右门").At(DoorLeafOffset, 0),
            Picture(prefix + "门框"),
        ];

    private static string Prefix(string style) => style == Meadow ? "" : style;

    private static string Ground(string style, int variant) =>
        style == Meadow ? $"grass0{variant}" : $"{style}地面{variant}";

    private static string DarkWall(string style) => style == Meadow ? "wall_disable" : style + "迷雾";

    private static string LitWall(string style) =>
        style switch
        {
            Meadow => "frame",
            "冰川" => style,
            "沙漠" => "沙漠沙块",
            _ => style + "块",
        };

    private static Node Picture(string name) => new Node(name).With(new Sprite { SpriteName = name });
}
