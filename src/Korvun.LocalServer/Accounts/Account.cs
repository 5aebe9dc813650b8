namespace Korvun.LocalServer.Accounts;

/// <summary>A player's login, and the name of his lord once he has one.</summary>
internal sealed record Account(string Name, PasswordHash Password)
{
    public string? LordName { get; set; }

    /// <summary>
    /// The hashes of the tokens given to the devices that logged in with the right password, the newest last. Those
    /// devices are paced apart from strangers when they try a password again.
    /// </summary>
    public List<string> Devices { get; set; } = [];

    /// <summary>Whether the token is one that this account gave out, and which has not been dropped since.</summary>
    public bool Knows(string token) => DeviceToken.HashOf(token) is { } hash && Devices.Contains(hash);

    /// <summary>Gives a new device a token of its own, forgetting the oldest ones past a few.</summary>
    public string AddDevice()
    {
        var token = DeviceToken.New();
        Devices.Add(DeviceToken.HashOf(token)!);
        if (Devices.Count > DeviceToken.KeptForEachAccount)
            Devices.RemoveRange(0, Devices.Count - DeviceToken.KeptForEachAccount);
        return token;
    }
}
