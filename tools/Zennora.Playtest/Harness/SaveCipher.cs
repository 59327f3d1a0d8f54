using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;

namespace Zennora.Playtest.Harness;

/// <summary>
/// The save files' cipher, keyed from the program's own settings file rather than from a running game: saves can be read
/// while no game runs in this process, or while another program writes them.
/// </summary>
public static class SaveCipher
{
    private static readonly Lazy<JToken> Settings = new(() =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName)))["saveCipher"]!);

    /// <summary>The text of a save file, decrypted if it is encrypted.</summary>
    /// <exception cref="System.Security.Cryptography.CryptographicException">It has the look of a cipher, but does not decrypt.</exception>
    /// <exception cref="FormatException">The same.</exception>
    public static string Plain(string text) => CryptoHelper.IsEncrypted(text) ? Decrypt(text) : text;

    private static string Decrypt(string text)
    {
        byte[] Setting(string name) => Encoding.UTF8.GetBytes((string)Settings.Value[name]!);
        return CryptoHelper.Decrypt(text, (string)Settings.Value["password"]!, Setting("salt"), Setting("vector"));
    }
}
