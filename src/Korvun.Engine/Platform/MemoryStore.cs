namespace Korvun.Engine;

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string?> values = [];

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values[key] = value;
    }
}
