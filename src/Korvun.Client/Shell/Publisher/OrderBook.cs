using System.Text.Json;

namespace Korvun.Client.Shell;

/// <summary>The serials of the completed orders, which the device keeps as a JSON array.</summary>
public static class OrderBook
{
    private const string Setting = "ADOrder";

    /// <summary>Strikes out every copy of one serial, and appends another.</summary>
    public static void Replace(string orderId, string serial) =>
        Host.Current.Preferences[Setting] = JsonSerializer.Serialize(
            Read().Where(old => old != orderId).Append(serial)
        );

    private static string[] Read()
    {
        try
        {
            return Host.Current.Preferences[Setting] is { Length: > 0 } text
                ? JsonSerializer.Deserialize<string[]>(text) ?? []
                : [];
        }
        catch (JsonException)
        {
            // A damaged book must not keep a paid reward from being shown.
            return [];
        }
    }
}
