namespace Korvun.Client.Battle;

/// <summary>The sprite names of one of the seven ground styles. Most come in the variants 1 and 2.</summary>
public sealed class BoardStyle
{
    public const string Meadow = "草地";
    private const string Heaven = "天宫";
    private const int HeavenAtlas = 1;

    private static readonly Dictionary<string, BoardStyle> ByName = new()
    {
        [""] = new("", "wall_disable", "frame"),
        [Meadow] = new("", "wall_disable", "frame"),
        [Heaven] = new(Heaven, "天宫迷雾", "天宫块"),
        ["火山"] = new("火山", "火山迷雾", "火山块"),
        ["山石"] = new("山石", "山石迷雾", "山石块"),
        ["冰川"] = new("冰川", "冰川迷雾", "冰川"),
        ["沙漠"] = new("沙漠", "沙漠迷雾", "沙漠沙块"),
        ["墓地"] = new("墓地", "墓地迷雾", "墓地块"),
    };

    private readonly string prefix;
    private readonly string darkWall;
    private readonly string litWall;

    private BoardStyle(string prefix, string darkWall, string litWall) =>
        (this.prefix, this.darkWall, this.litWall) = (prefix, darkWall, litWall);

    public string LeftDoor => $"{prefix}左门";

    public string RightDoor => $"{prefix}右门";

    public string DoorFrame => $"{prefix}门框";

    /// <summary>Null for an unknown style, which leaves the templates as they are.</summary>
    public static BoardStyle? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <param name="variant">From 1 to 3; only the meadow has three.</param>
    public string Ground(int variant) => prefix == "" ? $"grass0{variant}" : $"{prefix}地面{(variant % 2) + 1}";

    public string DarkWall(int variant) => $"{darkWall}{variant}";

    public string LitWall(int variant) => $"{litWall}{variant}";

    public string Obstacle(int variant) => $"{prefix}障碍{variant}";

    /// <summary>Shows one of this style's pictures, from the style's own atlas if it has one.</summary>
    public void Dress(Sprite? sprite, string spriteName)
    {
        if (prefix == Heaven)
        {
            sprite?.Atlas = Room.GetWallAtlas(HeavenAtlas);
        }

        sprite?.SpriteName = spriteName;
    }
}
