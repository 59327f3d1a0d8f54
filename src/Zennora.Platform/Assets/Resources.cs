using System.IO;
using Zennora.Platform.Audio;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Assets;

/// <summary>
/// What ships with the game, by path. Paths ignore case. The built files of <see cref="ContentLayout.Resources"/> are here
/// from the start, without their extensions: a sound as an <see cref="AudioClip"/>, any other as a <see cref="TextAsset"/>.
/// </summary>
public static class Resources
{
    private static Catalogue State => Engine.Module<Catalogue>();

    /// <summary>Registers something that is made at its first load, then shared.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class =>
        State.Entries[path] = new Entry(typeof(T), new Lazy<object>(make));

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(build));

    public static void RegisterTemplate<T>(string path, Func<T> build) where T : Component =>
        Register(path, () => Template.Of(build));

    /// <summary>Null when there is nothing of this type at the path.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    /// <summary>A JSON file as a new record. Where the record holds an asset, the JSON has the asset's path.</summary>
    public static T? LoadRecord<T>(string path) where T : class => new AssetRecords(Load).Read<T>(Load<TextAsset>(path));

    /// <summary>The paths of everything of a type in a folder and below, in the order of registration.</summary>
    public static IEnumerable<string> List<T>(string folder = "") where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return State.Entries
            .Where(pair => pair.Value.Is<T>() && pair.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(pair => pair.Key);
    }

    public static List<T> LoadAll<T>(string folder) where T : class => [.. List<T>(folder).ToList().Select(path => Load<T>(path)!)];

    private static object? Load(Type type, string path) =>
        State.Entries.TryGetValue(path, out var entry) && entry.Type.IsAssignableTo(type) ? entry.Asset.Value : null;

    private sealed record Entry(Type Type, Lazy<object> Asset)
    {
        public bool Is<T>() => Type.IsAssignableTo(typeof(T));
    }

    private sealed class Catalogue
    {
        public readonly OrderedDictionary<string, Entry> Entries = new(StringComparer.OrdinalIgnoreCase);

        public Catalogue()
        {
            var folder = ContentLayout.Locate(ContentLayout.Resources);
            if (!Directory.Exists(folder))
                return;

            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                Entries[Path.ChangeExtension(file[(folder.Length + 1)..], null).Replace('\\', '/')] = EntryFor(file);
        }

        private static Entry EntryFor(string file)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            return file.EndsWith(Wav.Extension)
                ? new Entry(typeof(AudioClip), new Lazy<object>(() => Wav.Read(name, () => File.OpenRead(file))))
                : new Entry(typeof(TextAsset), new Lazy<object>(() => new TextAsset(name, File.ReadAllBytes(file))));
        }
    }
}
