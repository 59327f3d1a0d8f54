using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zennora.Game.Framework;

/// <summary>
/// Addresses, keys and the like. The defaults are in settings.json beside the program;
/// a file of the same name in the data folder overrides them key by key.
/// </summary>
public static class AppSettings
{
    public const string FileName = "settings.json";

    /// <param name="path">Names from the top of the file, joined by dots: "saveCipher.salt".</param>
    public static string Get(string path) => Get<string>(path);

    /// <summary>A number, a flag, or a whole section as a record.</summary>
    public static T Get<T>(string path) where T : notnull =>
        Engine.Module<Merged>().Root.SelectToken(path) is { } token && token.ToObject<T>() is { } value
            ? value
            : throw new KeyNotFoundException($"{FileName} has no \"{path}\".");

    private static JObject Read(string folder) => JObject.Parse(File.ReadAllText(Path.Combine(folder, FileName)));

    private static void Override(JObject defaults, JObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            if (defaults[key] is JObject section && value is JObject changes)
                Override(section, changes);
            else if (defaults[key] is { } standard && KindOf(standard) != KindOf(value!))
                Log.Error(Channel.Error, $"{FileName}: \"{standard.Path}\" must be of the kind {KindOf(standard)}; the default stays.");
            else
                defaults[key] = value;
        }

        static JTokenType KindOf(JToken token) => token.Type == JTokenType.Integer ? JTokenType.Float : token.Type;
    }

    private sealed class Merged
    {
        public readonly JObject Root = Read(AppContext.BaseDirectory);

        public Merged()
        {
            var folder = Engine.Current.Options.DataFolder;
            try
            {
                if (File.Exists(Path.Combine(folder, FileName)))
                    Override(Root, Read(folder));
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error(Channel.Error, $"{FileName} in the data folder is ignored: {exception.Message}");
            }
        }
    }
}
