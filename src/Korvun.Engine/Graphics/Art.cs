namespace Korvun.Engine;

/// <summary>
/// Every drawing by name. The packaged file "art/Atlas/…/name.svg" is the sprite "name" of that atlas; files under
/// a folder that starts with "_" are shapes for other drawings to use.
/// </summary>
public static class Art
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    private static readonly Dictionary<string, Atlas> AtlasesByName = [];
    private static readonly Dictionary<string, Drawing> DrawingsByName = [];

    public static IReadOnlyCollection<Atlas> Atlases => AtlasesByName.Values;

    public static Atlas? FindAtlas(string name) => AtlasesByName.GetValueOrDefault(name);

    public static bool Has(string name) => DrawingsByName.ContainsKey(name);

    /// <summary>Looks in the given atlas first, then in all. Null, and a logged error, when there is no such sprite.</summary>
    public static Drawing? Find(string name, Atlas? preferred = null)
    {
        var drawing = preferred?.Find(name) ?? DrawingsByName.GetValueOrDefault(name);
        if (drawing is null)
        {
            Log.Error($"There is no sprite \"{name}\".");
        }

        return drawing;
    }

    /// <summary>Adds a drawing that code puts together; the files that it uses are named from the art folder.</summary>
    public static Drawing Register(string atlas, string name, Func<string> svg) =>
        Add(atlas, name, svg, Folder, Host.Current.Files);

    /// <summary>The same for a plain picture of a known size, which is then put together only when it is drawn.</summary>
    public static Drawing Register(string atlas, string name, Vector2 size, Func<string> svg) =>
        Add(atlas, name, svg, Folder, Host.Current.Files, size);

    internal static void Reset(PackagedFiles files)
    {
        AtlasesByName.Clear();
        DrawingsByName.Clear();
        foreach (var file in files.Names)
        {
            if (file.Split('/') is [Folder, var atlas, .., var leaf] && IsSprite(file))
            {
                Add(
                    atlas,
                    leaf[..^Extension.Length],
                    () => files.ReadText(file) ?? "",
                    file[..^(leaf.Length + 1)],
                    files
                );
            }
        }
    }

    private static bool IsSprite(string file) =>
        file.EndsWith(Extension, StringComparison.Ordinal) && !file.Contains("/_");

    private static Drawing Add(
        string atlas,
        string name,
        Func<string> read,
        string folder,
        PackagedFiles files,
        Vector2? size = null
    )
    {
        var drawing = new Drawing(atlas, name, read, svg => SvgComposer.Compose(svg, folder, files.ReadText), size);
        AtlasesByName.TryAdd(atlas, new Atlas(atlas));
        AtlasesByName[atlas].Add(drawing);
        DrawingsByName.TryAdd(name, drawing);
        return drawing;
    }
}
