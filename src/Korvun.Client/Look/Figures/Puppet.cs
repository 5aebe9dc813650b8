/*
 * Turns one table entry into a portrait and into a tree of nodes ready to animate. DrawPortrait
 * flattens the rig's bones into one SVG, while Build makes a node for each bone and registers a
 * drawing for each that has pieces. Both work from the same rig and style, made at first use and
 * then kept, and one Puppet serves all ranks of a character.
 */
namespace Korvun.Client.Look.Figures;

/// <summary>Makes one character's drawings and nodes from its rig.</summary>
internal sealed class Puppet(string character, Figure figure)
{
    private const string PartAtlas = "Figures";
    private const float PortraitSide = 96;

    /// <summary>Design pixels to one unit of the drawings, in which a person is about 135 tall.</summary>
    private const float Unit = 0.82f;

    /// <summary>A portrait lowers the leading arm, in degrees clockwise, so that the empty hand is out of the picture.</summary>
    private const float PortraitArmDrop = 34;

    private readonly Lazy<Rig> rig = new(() => Rig.Of(figure));
    private readonly Lazy<string> style = new(() => Palette.StyleOf(figure.Colours));
    /// <summary>
    /// Keyed by bone name, so bones that share a name share a drawing. Both fists do, which works
    /// because their pieces are the same.
    /// </summary>
    private readonly Dictionary<string, (string Sprite, Vector2 Pivot)> parts = [];

    private bool IsHuman => figure.Rig is RigKind.Person or RigKind.Rider;

    public static Vector2 PortraitSize { get; } = new(PortraitSide);

    public string DrawPortrait() => Svg(PortraitPieces(rig.Value.Root), rig.Value.PortraitFrame, PortraitSize);

    /// <summary>Callers place and scale the root and "offset", so clips move only what lies under those.</summary>
    public Node Build()
    {
        var scale = Unit * figure.Size * rig.Value.Zoom;
        var puppet = BuildBone(rig.Value.Root, Vector2.Zero).Scaled(scale);
        // Scaling a node does not move it, so the root's own offset, still in drawing units, is
        // scaled separately.
        puppet.Position *= scale;
        puppet.Add(BodyControl.For(puppet));
        var offset = new Node("offset", puppet).With(FigureClips.PlayerFor(figure));
        return new Node(character, offset).With(new ScaleTween { Enabled = false });
    }

    private Node BuildBone(Bone bone, Vector2 parentPin)
    {
        // Pins are measured from the feet with y down, nodes from their parent with y up. A neck
        // at (0, -61) on a waist at (0, -30) lands at (0, 31).
        var node = new Node(bone.Name).At(bone.Pin.X - parentPin.X, parentPin.Y - bone.Pin.Y);
        if (bone.Pieces.Length > 0)
        {
            var (sprite, pivot) = DrawingOf(bone);
            node.Pivoted(pivot).Add(new Sprite { SpriteName = sprite });
        }

        return node.Holding(bone.Children.Select(child => BuildBone(child, bone.Pin)));
    }

    private (string Sprite, Vector2 Pivot) DrawingOf(Bone bone)
    {
        if (!parts.TryGetValue(bone.Name, out var part))
        {
            var box = Enclose(bone.Pieces);
            var drawing = Art.Register(
                PartAtlas,
                $"{character}.{bone.Name}",
                box.Size,
                () => Svg(bone.Pieces, box, box.Size)
            );
            // The pivot is where the pieces' origin lies in the box, from its lower left corner. A
            // box from (-10, -20) to (30, 60) gives (0.25, 0.75).
            parts[bone.Name] = part = (drawing.Name, new Vector2(-box.Min.X, box.Max.Y) / box.Size);
        }

        return part;
    }

    private static Rect Enclose(Piece[] pieces)
    {
        // Aggregate throws on an empty sequence, so BuildBone asks only for bones with pieces.
        var box = pieces
            .Select(piece => piece.Bounds)
            .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        return new Rect(Vector2.Round(box.Min), Vector2.Round(box.Max));
    }

    /// <summary>
    /// Human arms leave out their children, which drops the weapon and the fist. Turning comes
    /// before moving, so that the arm turns about its shoulder.
    /// </summary>
    private IEnumerable<Piece> PortraitPieces(Bone bone) =>
        bone.Name switch
        {
            Bone.BurntEyes or Bone.DizzyEyes or Bone.Mount => [],
            Bone.LeftHand when IsHuman => bone.Pieces.Select(piece => piece.Moved(bone.Pin)),
            Bone.RightHand when IsHuman => bone.Pieces.Select(piece => piece.Turned(PortraitArmDrop).Moved(bone.Pin)),
            _ => bone.Pieces.Select(piece => piece.Moved(bone.Pin)).Concat(bone.Children.SelectMany(PortraitPieces)),
        };

    private string Svg(IEnumerable<Piece> pieces, Rect view, Vector2 size) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="{view.Min.X} {view.Min.Y} {view.Size.X} {view.Size.Y}">
            {string.Concat(pieces.Select(piece => piece.ToSvg(style.Value)))}
            </svg>
            """;
}
