namespace Korvun.Model;

// The girls taken from other lords.
public partial class Mansion
{
    /// <summary>By the key that <see cref="GetCaptureMMKey"/> makes.</summary>
    public Dictionary<string, InstCharacter> CaptureServantNpces { get; } = [];

    public static string GetCaptureMMKey(string hostName, string name) => $"{hostName}_{name}";

    /// <summary>Takes a key apart. It fails, with both names empty, unless the key has exactly two parts.</summary>
    public static bool ParseCaptrueMMKey(string key, out string hostName, out string name)
    {
        var parts = key.Split('_');
        (hostName, name) = parts is [var host, var girl] ? (host, girl) : ("", "");
        return parts.Length == 2;
    }

    public void AddCaptureServant(InstCharacter? girl)
    {
        if (girl is not null)
            CaptureServantNpces[GetCaptureMMKey(girl.hostName, girl.name)] = girl;
    }

    public InstCharacter? GetCaptureServant(string key) => CaptureServantNpces.GetValueOrDefault(key);

    public void RemoveCaptureServant(string key) => CaptureServantNpces.Remove(key);
}
