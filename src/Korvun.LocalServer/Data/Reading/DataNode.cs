using YamlDotNet.RepresentationModel;

namespace Korvun.LocalServer.Data.Reading;

/// <summary>
/// A place in a YAML file. Reading a wrong or missing value reports it and gives a harmless stand-in, so that one
/// pass finds every error. A field that no reader asks for is reported as unknown.
/// </summary>
internal sealed partial class DataNode
{
    private readonly DataReader _reader;
    private readonly string _file;
    private readonly long _line;
    private readonly YamlNode? _yaml;
    private readonly Dictionary<string, DataNode> _fields = [];
    private List<DataNode>? _items;

    // What to report when an absent node is read; null when its absence has been reported already.
    private readonly string? _absence;

    // One error per value is enough: the checks that follow see only its stand-in.
    private bool _isWrong;

    public DataNode(DataReader reader, string file, YamlNode yaml)
        : this(reader, file, yaml.Start.Line, absence: null) => _yaml = yaml;

    private DataNode(DataReader reader, string file, long line, string? absence)
    {
        _reader = reader;
        _file = file;
        _line = line;
        _absence = absence;
    }

    public bool Exists => _yaml is not null;

    public bool IsList => _yaml is YamlSequenceNode;

    /// <summary>A field that must be there.</summary>
    public DataNode this[string field]
    {
        get
        {
            if (!_fields.TryGetValue(field, out var node))
                _fields[field] = node = FindField(field);
            return node;
        }
    }

    /// <summary>The entries of a list.</summary>
    public IReadOnlyList<DataNode> Items =>
        _items ??= [.. As<YamlSequenceNode>("a list")?.Children.Select(Child) ?? []];

    /// <summary>The entries of a map whose keys are data too.</summary>
    public IEnumerable<(DataNode Key, DataNode Value)> Entries =>
        As<YamlMappingNode>("a map")?.Children.Keys.Select(Child).Select(key => (key, this[key.Text()])) ?? [];

    public static DataNode Unreadable(DataReader reader, string file) => new(reader, file, line: 1, absence: null);

    /// <summary>A field that may be left out.</summary>
    public DataNode? Optional(string field) => this[field] is { Exists: true } node ? node : null;

    /// <summary>The entries of a list whose length is limited; by default to what a byte can count.</summary>
    public List<T> List<T>(Func<DataNode, T> read, int min = 1, int max = byte.MaxValue)
    {
        Require(Items.Count >= min && Items.Count <= max, $"expected {Span(min, max)} entries, found {Items.Count}");
        return [.. Items.Select(read)];
    }

    /// <summary>Reports the message here unless the rule holds.</summary>
    public bool Require(bool holds, string message)
    {
        if (!holds)
            Fail(message);
        return holds;
    }

    /// <summary>Checks a rule once every table has been read.</summary>
    public void RequireLater(Func<bool> holds, string message) => _reader.Later(() => Require(holds(), message));

    public DataError ErrorHere(string message) => new(_file, _line, message);

    public void ReportUnknownFields()
    {
        if (_yaml is YamlMappingNode map && !_isWrong)
        {
            foreach (var key in map.Children.Keys.Where(key => !_fields.ContainsKey(key.ToString())))
                Child(key).Fail($"unknown field '{key}'");
        }
        foreach (var child in _fields.Values.Concat(_items ?? []))
            child.ReportUnknownFields();
    }

    private static string Span(long min, long max) => min == max ? $"{min}" : $"{min} to {max}";

    private void Fail(string message)
    {
        var error = Exists ? message : _absence;
        if (error is not null && !_isWrong)
            _reader.Report(ErrorHere(error));
        // A map's rules are independent of each other, so each may speak.
        _isWrong = _yaml is not YamlMappingNode;
    }

    private DataNode Child(YamlNode yaml) => new(_reader, _file, yaml);

    private DataNode FindField(string field)
    {
        if (As<YamlMappingNode>("a map") is not { } map)
            return new DataNode(_reader, _file, _line, absence: null);
        return map.Children.TryGetValue(field, out var value)
            ? Child(value)
            : new DataNode(_reader, _file, _line, $"missing field '{field}'");
    }

    private T? As<T>(string expected)
        where T : YamlNode
    {
        if (_yaml is T yaml)
            return yaml;
        Fail($"expected {expected}");
        _isWrong = true;
        return null;
    }
}
