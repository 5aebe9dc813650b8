using System.Text.Json;

namespace Korvun.Desktop.Device;

/// <summary>Named texts in a JSON file that is replaced whole at every change. A damaged file counts as empty.</summary>
internal sealed class JsonStore(string path) : IKeyValueStore
{
    private Dictionary<string, string> values = Load(path);

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
            {
                return;
            }

            // Another window on the same folder may have saved since.
            values = Load(path);
            values.Remove(key);
            if (value != null)
            {
                values[key] = value;
            }

            Save();
        }
    }

    /// <exception cref="JsonException">The text is not an object whose values are all strings.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new() { AllowDuplicateProperties = false });
        var root = document.RootElement;
        if (
            root.ValueKind != JsonValueKind.Object
            || root.EnumerateObject().Any(entry => entry.Value.ValueKind != JsonValueKind.String)
        )
        {
            throw new JsonException("Expected an object whose values are all strings.");
        }

        return root.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private void Save()
    {
        using var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        AtomicFile.Write(path, json.ToArray());
    }
}
