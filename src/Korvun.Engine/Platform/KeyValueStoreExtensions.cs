/*
 * Converts numbers to and from text in the current culture.
 */
namespace Korvun.Engine;

/// <summary>Numbers in a store of texts.</summary>
public static class KeyValueStoreExtensions
{
    /// <summary>
    /// An unset key, text that is not a whole number and an overflow all give the fallback.
    /// </summary>
    public static int GetInt(this IKeyValueStore store, string key, int fallback = 0) =>
        int.TryParse(store[key], out var value) ? value : fallback;

    public static void SetInt(this IKeyValueStore store, string key, int value) => store[key] = $"{value}";

    public static void SetFloat(this IKeyValueStore store, string key, float value) => store[key] = $"{value}";
}
