namespace Korvun.Client.Shell;

/// <summary>What the device remembers between runs.</summary>
public static class Preferences
{
    /// <summary>Whether the player has agreed to the privacy policy.</summary>
    public static bool HasConsent
    {
        get => Store.GetInt("pp") == 1;
        set => Store.SetInt("pp", value ? 1 : 0);
    }

    public static int Speed
    {
        get => Store.GetInt("Speed", 1);
        set => Store.SetInt("Speed", value);
    }

    /// <summary>Despite its name, "SoundMute" is 1 while the sound is on.</summary>
    public static bool SoundIsOn
    {
        get => Store.GetInt("SoundMute", 1) == 1;
        set
        {
            Store.SetInt("SoundMute", value ? 1 : 0);
            Store.SetFloat("Sound", value ? 1 : 0);
        }
    }

    public static string UserName
    {
        get => Store["userName"] ?? "";
        set => Store["userName"] = value;
    }

    public static string Password
    {
        get => Host.Current.Secrets["password"] ?? "";
        set => Host.Current.Secrets["password"] = value;
    }

    /// <summary>
    /// What the server gave this device at its last login, which tells the player's own device from a stranger's; as
    /// secret as the password, and kept in the same way. Like the password, it is kept for one account, the last.
    /// </summary>
    public static string DeviceToken(string account) =>
        Host.Current.Secrets["token"]?.Split('\n') is [var owner, var token] && owner == account ? token : "";

    /// <summary>Keeps the token in place of any other account's; a name holds no line break, so the two stay apart.</summary>
    public static void KeepDeviceToken(string account, string token) =>
        Host.Current.Secrets["token"] = $"{account}\n{token}";

    /// <summary>The names of the lords who were created as women on this device.</summary>
    public static IEnumerable<string> Ladies
    {
        get => Store["Ladies"]?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        set => Store["Ladies"] = string.Join('\n', value);
    }

    private static IKeyValueStore Store => Host.Current.Preferences;
}
