using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Korvun.LocalServer.Accounts;

/// <summary>
/// The secret that a device is given once it has logged in with the right password. It lets no one skip a password:
/// it only tells a player's own device from a stranger's, so that strangers who guess cannot keep him out. The server
/// keeps only its hash.
/// </summary>
internal static class DeviceToken
{
    /// <summary>Enough devices for one player, and few enough that an account stays a small save.</summary>
    public const int KeptForEachAccount = 8;

    private const int RandomBytes = 32;

    // The length of a token as it is written, which no genuine one passes.
    private const int MaxLength = 64;

    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(RandomBytes));

    /// <summary>Null for what cannot be a token, such as the empty text of a device that has none.</summary>
    public static string? HashOf(string token) =>
        token.Length is 0 or > MaxLength
            ? null
            : Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>The token at the end of a login or reconnect, which an older client does not send.</summary>
    public static string Read(TqBuffer body) => body.Remaining > 0 ? body.ReadString() : "";
}
