using System.Net;
using System.Text.Json;
using Korvun.Client;

namespace Korvun.Desktop.Device;

/// <summary>The optional "settings.json" of the data folder: any of the <see cref="GameSettings"/>, by name.</summary>
internal sealed class SettingsFile(string path, Dictionary<string, string> values)
{
    private const string First = nameof(GameSettings.FirstServer);
    private const string Second = nameof(GameSettings.SecondServer);

    /// <summary>Whether the player has a server, so that the game need not start one.</summary>
    public bool NamesServer => values.ContainsKey(First);

    /// <summary>Whether the text is "IP:PORT". The game connects to numbers only, so a host name would fail at login.</summary>
    public static bool IsServerAddress(string? text) =>
        text?.LastIndexOf(':') is > 0 and var colon
        && IPAddress.TryParse(text[..colon].Trim('[', ']'), out _)
        && ushort.TryParse(text[(colon + 1)..], out var port)
        && port > 0;

    /// <summary>A person wrote this file, so a mistake in it is reported instead of passed over.</summary>
    public static SettingsFile Read(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            return new SettingsFile(path, File.Exists(path) ? JsonStore.Parse(File.ReadAllText(path)) : []);
        }
        catch (JsonException exception)
        {
            throw new StartException($"{path}: {exception.Message}", exception);
        }
    }

    /// <summary>Makes both built-in servers the given one, if there is one.</summary>
    public SettingsFile WithServer(string? server) =>
        server is null ? this : new(path, new(values) { [First] = server, [Second] = server });

    public GameSettings Over(GameSettings defaults)
    {
        var settings = defaults with { SecondServer = values.GetValueOrDefault(First, defaults.SecondServer) };
        foreach (var (name, value) in values)
        {
            if (name is First or Second && !IsServerAddress(value))
            {
                throw new StartException($"{path}: {name} must be IP:PORT");
            }

            if (typeof(GameSettings).GetProperty(name) is not { } setting || setting.PropertyType != typeof(string))
            {
                throw new StartException($"{path}: there is no setting \"{name}\"");
            }

            setting.SetValue(settings, value);
        }

        return settings;
    }
}
