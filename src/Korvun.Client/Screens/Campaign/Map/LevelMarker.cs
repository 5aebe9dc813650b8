namespace Korvun.Client.Screens.Campaign;

/// <summary>A level's button on the road. The party's leader stands on the next one, and a boss guards the last.</summary>
public sealed class LevelMarker(UIMapLevel level, Sprite boss, Node starPlate, UICharacter leader) : Component
{
    // The leader stands in front of the road, and the names in front of him, as he may stand under the next stop.
    private const float LeaderDepth = -1;
    private const float NameDepth = -2;

    public UIMapLevel Level => level;

    public static LevelMarker Build(int number, bool isElite)
    {
        var (level, leader) = (new UIMapLevel(), new UICharacter());
        var boss = Kit.Portrait("", 70, Colour.Hex(0x8d6fae)).At(0, 6).Hidden();
        level.SptPicked = Kit.Picture("map-marker-light").Hidden().With(Turning()).Node;
        level.SptPassed = Kit.Picture(isElite ? "map-marker-elite" : "map-marker-passed").Node;
        level.SptUnpassed = new Node("Next", Kit.Glow(150), Kit.Picture("map-marker-next"));
        level.SptUnpassed.Holding(leader.Doll(0.66f).At(0, 24).AtDepth(LeaderDepth).With(leader));
        level.SptLocked = Kit.Picture("map-marker-locked").Holding(Kit.Icon("锁定", 30).At(26, -8).AtDepth(-1)).Node;

        var marker = Kit.Box(
            92,
            110,
            level.SptPicked,
            level.SptPassed,
            level.SptUnpassed,
            level.SptLocked,
            Kit.Number($"{number}", TextSize.Heading).Tinted(Palette.Cream),
            boss,
            Kit.Picture("map-star-plate")
                .At(0, -32)
                .As(out var plate)
                .Holding(level.SptMarks = Kit.Stars(0, outOf: 3, size: 22)),
            level.LbName = Kit.Number("", TextSize.Small).Tinted(Palette.Cream).AtDepth(NameDepth)
        );
        marker.Named($"{(isElite ? "Elite" : "Level")}{number}").Tappable(level.Select).Hidden();
        return marker.With(level).Add(new LevelMarker(level, boss, plate.Node, leader));
    }

    /// <summary>Moves the marker to its level's stop, in a chapter of so many levels.</summary>
    public void Place(int levelCount)
    {
        var painting = MapPainting.Of(level.MapIndex);
        var stop = painting.Stop(level.Index, levelCount);
        Node.At(stop.X, stop.Y);
        boss.SpriteName = painting.Boss;
        boss.SetActive(level.Index == levelCount);
    }

    protected override void OnUpdate()
    {
        leader.InstChar = Mansion.Lord.GetHero(Mansion.Lord.Formation[0]);
        starPlate.Active = level.SptLocked is { Active: false };
        level.LbName?.Node.Y = starPlate.Active ? -56 : -48;
    }

    private static RotationTween Turning() =>
        new()
        {
            To = -360,
            Duration = 16,
            Style = TweenStyle.Loop,
        };
}
