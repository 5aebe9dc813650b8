using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvun.LocalServer.Storage;

/// <summary>How a save becomes JSON: every public property that holds a value is kept, computed ones are not.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredPropertiesOnly } },
    };

    public static string Write<T>(T save) => JsonSerializer.Serialize(save, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The save is empty.");

    // Left alone, the serialiser would write a `{ get; }` list and then silently not read it back.
    private static void KeepStoredPropertiesOnly(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
        {
            var storage = property.DeclaringType.GetField(
                $"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic
            );
            if (storage is null)
                type.Properties.Remove(property);
            else
                property.Set = storage.SetValue;
        }
    }
}
