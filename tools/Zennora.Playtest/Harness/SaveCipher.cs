using System.IO;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;

namespace Zennora.Playtest.Harness;

/// <summary>
/// The save files' cipher, with the key made from the password and salt as the game makes it, from the program's own
/// settings: saves can be read while no game runs in this process, or while another program writes them.
/// </summary>
public static class SaveCipher
{
    private static readonly Lazy<JToken> Settings = new(() =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName)))["saveCipher"]!);

    /// <summary>The text of a save file, decrypted if it is encrypted.</summary>
    /// <exception cref="CryptographicException">It has the look of a cipher, but does not decrypt.</exception>
    /// <exception cref="FormatException">The same.</exception>
    public static string Plain(string text) => CryptoHelper.IsEncrypted(text) ? Decrypt(text) : text;

    private static string Decrypt(string text)
    {
        byte[] Setting(string name) => Encoding.UTF8.GetBytes((string)Settings.Value[name]!);
        var seed = SHA1.HashData([.. Setting("password"), .. Setting("salt")]);
        using var aes = Aes.Create();
        aes.Key = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])[..12]];
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), Setting("vector")));
    }
}
