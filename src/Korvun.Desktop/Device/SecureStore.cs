/*
 * Keeps each value as Base64 text in a JsonStore, with the key in a file beside it. Seal and
 * Unseal must agree on the layout of the bytes: nonce, tag, then ciphertext.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvun.Desktop.Device;

/// <summary>
/// Texts encrypted with AES-GCM under a random key, in a folder that only this user can read. A value that has been
/// tampered with, or whose key is lost, counts as unset.
/// </summary>
internal sealed class SecureStore(string folder) : IKeyValueStore
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    private readonly JsonStore sealedValues = new(Path.Combine(folder, "values.json"));

    public string? this[string key]
    {
        get => sealedValues[key] is { } text ? Unseal(key, text) : null;
        // Seal runs before the store saves, and its OpenCipher makes the folder that the save
        // needs.
        set => sealedValues[key] = value is null ? null : Seal(key, value);
    }

    private string Seal(string name, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        Span<byte> box = new byte[HeaderBytes + plain.Length];
        // GCM needs a new nonce for every encryption under the same key.
        RandomNumberGenerator.Fill(box[..NonceBytes]);
        using var cipher = OpenCipher();
        // The name is authenticated with the value, so a text moved to another name fails to
        // decrypt.
        cipher.Encrypt(
            box[..NonceBytes],
            plain,
            box[HeaderBytes..],
            box[NonceBytes..HeaderBytes],
            Encoding.UTF8.GetBytes(name)
        );
        return Convert.ToBase64String(box);
    }

    private string? Unseal(string name, string text)
    {
        // Base64 decodes to fewer bytes than it has characters, so this always has room.
        Span<byte> box = new byte[text.Length];
        // An empty value still takes 28 bytes, the header alone; anything shorter was not made by
        // Seal.
        if (!Convert.TryFromBase64String(text, box, out var length) || length < HeaderBytes)
        {
            return null;
        }

        try
        {
            var plain = new byte[length - HeaderBytes];
            using var cipher = OpenCipher();
            cipher.Decrypt(
                box[..NonceBytes],
                box[HeaderBytes..length],
                box[NonceBytes..HeaderBytes],
                plain,
                Encoding.UTF8.GetBytes(name)
            );
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private AesGcm OpenCipher()
    {
        var file = new FileInfo(Path.Combine(UserFolders.CreatePrivate(folder).FullName, "key"));
        // A missing key, or one of the wrong length, is replaced. Values sealed under the old one
        // then fail their tag check and read as null.
        if (file is not { Exists: true, Length: KeyBytes })
        {
            AtomicFile.Write(file.FullName, RandomNumberGenerator.GetBytes(KeyBytes));
        }
        else if (!OperatingSystem.IsWindows() && file.UnixFileMode != AtomicFile.OwnerOnly)
        {
            // A key that was copied or restored from elsewhere may have come with wider rights.
            file.UnixFileMode = AtomicFile.OwnerOnly;
        }

        return new AesGcm(File.ReadAllBytes(file.FullName), TagBytes);
    }
}
