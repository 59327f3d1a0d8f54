using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zennora.Game.Framework.Saves;

/// <summary>The save files' cipher: AES-256 in CBC mode, as Base64. It discourages editing; it keeps no secret.</summary>
public static partial class CryptoHelper
{
    private const int KeyBytes = 32;

    private static byte[] Salt => Encoding.UTF8.GetBytes(AppSettings.Get("saveCipher.salt"));

    private static byte[] Vector => Encoding.UTF8.GetBytes(AppSettings.Get("saveCipher.vector"));

    /// <summary>Judges by shape alone; a JSON record never passes, because of its braces.</summary>
    public static bool IsEncrypted(string s) => s.AsSpan().Trim() is var text && text.Length % 4 == 0 && Base64Shape.IsMatch(text);

    public static string Encrypt(string value, string password)
    {
        using var cipher = CipherFor(password, Salt);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(value), Vector));
    }

    /// <exception cref="CryptographicException">The text is damaged, or was written with another key.</exception>
    public static string Decrypt(string value, string password) => Decrypt(value, password, Salt, Vector);

    /// <summary>With the salt and vector given, for a reader that has no running game to take the settings from.</summary>
    /// <inheritdoc cref="Decrypt(string, string)"/>
    public static string Decrypt(string value, string password, byte[] salt, byte[] vector)
    {
        using var cipher = CipherFor(password, salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(value), vector));
    }

    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,2}$")]
    private static partial Regex Base64Shape { get; }

    // Not PBKDF2: existing files depend on exactly this derivation.
    private static Aes CipherFor(string password, byte[] salt)
    {
        var seed = SHA1.HashData([.. Encoding.UTF8.GetBytes(password), .. salt]);
        byte[] derived = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])];

        var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        return cipher;
    }
}
