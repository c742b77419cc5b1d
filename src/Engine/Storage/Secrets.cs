/*
 * Seals a text with AES-GCM into one Base64 string and opens it again, both with the key that
 * Cipher reads from the folder. The box holds the nonce, then the tag, then the encrypted bytes,
 * and both methods must agree on this.
 */
using System.Security.Cryptography;
using System.Text;

namespace Fivefold.Engine.Storage;

/// <summary>Encrypts short texts under a key file, in the given folder, that only the user can read.</summary>
public static class Secrets
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int Overhead = NonceSize + TagSize;

    public static string Seal(string text, string folder)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        // Five bytes of text make a box of 33 bytes, or 44 characters.
        var box = new byte[Overhead + plain.Length];
        // GCM must not use a nonce twice under one key, so each sealing draws a new one.
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = Cipher(folder);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(Overhead), box.AsSpan(NonceSize, TagSize));
        return Convert.ToBase64String(box);
    }

    /// <summary>Null if the text was changed, or sealed under another key.</summary>
    public static string? Open(string sealedText, string folder)
    {
        try
        {
            var box = Convert.FromBase64String(sealedText);
            // A box that is too short gets an empty array here, and slicing it then throws an
            // ArgumentException, caught below.
            var plain = new byte[Math.Max(0, box.Length - Overhead)];
            using var cipher = Cipher(folder);
            cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(Overhead), box.AsSpan(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning("A protected value could not be opened.");
            return null;
        }
    }

    private static AesGcm Cipher(string folder)
    {
        var path = Path.Combine(folder, "secrets.key");
        // Replacing the key makes texts sealed under the former one open as null.
        if (!File.Exists(path) || new FileInfo(path).Length != KeySize)
            SafeFile.Write(path, RandomNumberGenerator.GetBytes(KeySize), ownerOnly: true, durable: true);
        return new AesGcm(File.ReadAllBytes(path), TagSize);
    }
}
