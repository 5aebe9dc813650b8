/*
 * Derives a hash from a password and keeps it with its salt and iteration count, so that Matches
 * can repeat the same derivation.
 */
using System.Security.Cryptography;

namespace Korvun.LocalServer.Accounts;

/// <summary>A password as it is stored: salted PBKDF2 with SHA-256.</summary>
internal sealed record PasswordHash(int Iterations, byte[] Salt, byte[] Hash)
{
    private const int SaltSize = 16;

    /// <summary>
    /// A fresh salt on each call gives two accounts with the same password different hashes.
    /// </summary>
    public static PasswordHash Of(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return new(iterations, salt, Derive(password, salt, iterations));
    }

    /// <summary>
    /// The comparison takes a time that does not tell how many bytes agree.
    /// </summary>
    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
