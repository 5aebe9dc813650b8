using System.Reflection;
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

/// <summary>
/// Everything under content/data, checked and turned into the model's templates. All lords share these objects, so
/// nobody changes them. To add a table, add a partial file with a public property that reads it on first use:
/// <see cref="Load"/> touches every public property, so the new table is checked with the rest.
/// </summary>
public sealed partial class GameData
{
    private readonly DataReader _reader;
    private readonly string _contentFolder;

    // The client keeps items and characters in maps by name, and a reward string may name either.
    private readonly HashSet<string> _templateNames = [];

    private GameData(string contentFolder)
    {
        _contentFolder = contentFolder;
        _reader = new DataReader(Path.Combine(contentFolder, "data"));
    }

    /// <summary>Reads and checks the data of a content folder, by default the game's own.</summary>
    /// <exception cref="GameDataException">The data has errors; all are listed.</exception>
    public static GameData Load(string? contentFolder = null)
    {
        var data = new GameData(contentFolder ?? FindContentFolder());
        foreach (var table in typeof(GameData).GetProperties(BindingFlags.Public | BindingFlags.Instance))
            table.GetValue(data, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
        var errors = data._reader.Finish();
        return errors.Count == 0 ? data : throw new GameDataException(errors);
    }

    /// <summary>The "content" folder beside the program or, in a checkout, above it.</summary>
    public static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "data")))
                return content;
        }
        throw new DirectoryNotFoundException($"No content/data folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>Reads a list into a map by name that keeps the file's order.</summary>
    private static OrderedDictionary<string, T> Table<T>(DataNode list, Func<DataNode, T> read, Func<T, string> nameOf)
    {
        var table = new OrderedDictionary<string, T>();
        foreach (var (node, entry) in list.List(node => (node, read(node))))
            node.Require(table.TryAdd(nameOf(entry), entry), $"'{nameOf(entry)}' is listed twice");
        return table;
    }

    private static OrderedDictionary<string, T> ByName<T>(IEnumerable<T> entries, Func<T, string> nameOf) =>
        new(entries.DistinctBy(nameOf).Select(entry => KeyValuePair.Create(nameOf(entry), entry)));
}
