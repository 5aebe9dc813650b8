using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Korvun.LocalServer.Data.Reading;

/// <summary>Opens the YAML files of one folder and collects what is wrong with them.</summary>
internal sealed class DataReader(string folder)
{
    private readonly List<DataError> _errors = [];
    private readonly List<Action> _lateChecks = [];
    private readonly Dictionary<string, DataNode> _files = [];

    /// <summary>Every name that needs art, with the place that gives it.</summary>
    public List<(ArtKind Kind, string Name, DataNode Place)> ArtNeeds { get; } = [];

    public DataNode Open(string file)
    {
        if (!_files.TryGetValue(file, out var root))
            _files[file] = root = Parse(file);
        return root;
    }

    /// <summary>The files "1.yaml", "2.yaml" and so on of a subfolder; the first must exist.</summary>
    public IEnumerable<DataNode> OpenNumbered(string subfolder) =>
        Enumerable
            .Range(1, byte.MaxValue)
            .Select(number => $"{subfolder}/{number}.yaml")
            .TakeWhile((file, index) => index == 0 || File.Exists(Path.Combine(folder, file)))
            .Select(Open);

    public void Report(DataError error) => _errors.Add(error);

    /// <summary>Runs a check once every table has been read, for tables that name each other.</summary>
    public void Later(Action check) => _lateChecks.Add(check);

    /// <summary>Ends the reading: every error found, by file and line.</summary>
    public IReadOnlyList<DataError> Finish()
    {
        foreach (var check in _lateChecks)
            check();
        foreach (var root in _files.Values)
            root.ReportUnknownFields();
        return [.. _errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)];
    }

    private DataNode Parse(string file)
    {
        try
        {
            using var text = File.OpenText(Path.Combine(folder, file));
            var stream = new YamlStream();
            stream.Load(text);
            if (stream.Documents is [var document])
                return new DataNode(this, file, document.RootNode);
            Report(new DataError(file, 1, "expected one YAML document"));
        }
        catch (YamlException error)
        {
            Report(new DataError(file, error.Start.Line, error.Message));
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            // The YAML scanner throws the second kind for a bracket that is never closed.
            Report(new DataError(file, 1, $"cannot be read: {error.Message}"));
        }
        return DataNode.Unreadable(this, file);
    }
}
