namespace Korvun.Client.Shell;

/// <summary>Makes models, effects and other templates by name, and rolls the battle's dice.</summary>
public sealed class GameDate
{
    private static readonly Vector3 NumberStart = new(0, 0, -201);
    private static readonly Vector3 NumberRise = new(0, 300, 0);

    private GameDate() { }

    /// <summary>The kinds of template: none, characters, effects, items, interface pieces and scenes.</summary>
    public enum ResType
    {
        无,
        角色,
        特效,
        道具,
        UI,
        场景,
    }

    public static GameDate Instance { get; } = new();

    public bool IsNewerMode { get; set; }

    /// <summary>Anything but 0 makes every roll draw the first number of that seed.</summary>
    public int RdSeed { get; set; }

    private Random Generator => RdSeed == 0 ? GameHelper.RandomSource : new Random(RdSeed);

    public ResType StringToResType(string? text) => Enum.GetValues<ResType>().FirstOrDefault(kind => $"{kind}" == text);

    /// <summary>For a name that may rightly have no template; making one that is missing is logged as an error.</summary>
    public bool HasTemplate(string path, ResType type) => FolderOf(type) is { } folder && Templates.Has(folder + path);

    /// <summary>Makes a template at the anchor's origin or, without an anchor, as it is at the top of the scene.</summary>
    public Node? InitGameObj(string path, ResType type, Node? anchor) =>
        anchor is null ? Find(path, type)?.Make() : Make(Find(path, type), anchor, keepsDepth: false);

    /// <summary>Makes a template at the anchor's origin, but at the template's own depth.</summary>
    public Node? InitGameObjWithZ(string path, ResType type, Node? anchor) =>
        InitGameObjWithZ(Find(path, type), anchor);

    /// <summary>Makes a template under the scene's "Panel".</summary>
    public Node? InitGameObjWithZ(string path, ResType type) => InitGameObjWithZ(path, type, Scenes.Find("Panel"));

    public Node? InitGameObjWithZ(Template? template, Node? anchor) => Make(template, anchor, keepsDepth: true);

    /// <summary>Lets a number float up from the anchor for <paramref name="dur"/> seconds.</summary>
    public void DropNumber(
        Node anchor,
        uint number,
        string prefix,
        string suffix,
        float dur,
        float scale,
        Colour colour
    )
    {
        if (Templates.Find("Fx/fx_dropNumber")?.Build() is not { } node || node.GetInChildren<Label>() is not { } label)
            return;

        (node.Position, node.Scale) = (NumberStart, new Vector2(scale));
        (label.Text, label.Colour) = ($"{prefix}{number}{suffix}", colour);
        var rise = node.Require<PositionTween>();
        (rise.From, rise.To, rise.Duration) = (NumberStart, NumberStart + NumberRise, dur);
        anchor.AddChild(node);
    }

    /// <summary>Colours a value green when it has risen above its base, and red when it has fallen below.</summary>
    public void SetValueColor(Label label, int baseValue, int cur) =>
        label.Colour =
            baseValue < cur ? Palette.Good
            : cur < baseValue ? Palette.Bad
            : Colour.White;

    public bool CaculProbability(float chance) => Roll.CaculProbability(chance, Generator);

    public bool GetIsHit(int hit, int dodge) => Roll.GetIsHit(hit, dodge, Generator);

    private static string? FolderOf(ResType type) =>
        type switch
        {
            ResType.角色 => "Anim/",
            ResType.特效 => "Fx/",
            ResType.道具 => "Item/",
            ResType.UI => "UI/",
            _ => null,
        };

    private static Template? Find(string path, ResType type) =>
        path.Length > 0 && FolderOf(type) is { } folder ? Templates.Find(folder + path) : null;

    private static Node? Make(Template? template, Node? anchor, bool keepsDepth)
    {
        if (template?.Build() is not { } node)
            return null;

        node.Position = new Vector3(0, 0, keepsDepth ? node.Z : 0);
        node.Scale = Vector2.One;
        return anchor is null ? Scenes.Add(node) : anchor.AddChild(node);
    }
}
