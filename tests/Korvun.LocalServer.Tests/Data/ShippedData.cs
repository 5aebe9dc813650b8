using Korvun.LocalServer.Data;

namespace Korvun.LocalServer.Tests.Data;

/// <summary>The game's own data, loaded once for all tests.</summary>
internal static class ShippedData
{
    public static GameData Instance { get; } = GameData.Load();
}
