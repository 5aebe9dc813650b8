namespace Korvun.Engine;

/// <summary>
/// The read-only files shipped with the game, by names such as "tutorial/story.xml". A name is only ever looked up
/// in the index, so none can lead outside the folder.
/// </summary>
public sealed class PackagedFiles
{
    private const string FolderName = "content";

    private readonly Dictionary<string, string> paths;

    public PackagedFiles(string folder)
    {
        Folder = folder;
        paths = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));
    }

    public string Folder { get; }

    public IEnumerable<string> Names => paths.Keys;

    /// <summary>The content folder beside the executable or, in a working copy, above it.</summary>
    public static PackagedFiles Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(content))
            {
                return new PackagedFiles(content);
            }
        }

        throw new DirectoryNotFoundException($"No \"{FolderName}\" folder at or above {AppContext.BaseDirectory}");
    }

    /// <summary>Null when no such file is packaged.</summary>
    public string? ReadText(string name) => paths.TryGetValue(name, out var path) ? File.ReadAllText(path) : null;
}
