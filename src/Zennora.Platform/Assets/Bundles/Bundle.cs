using System.IO;
using System.IO.Compression;
using Zennora.Platform.Audio;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Assets.Bundles;

/// <summary>
/// A loaded bundle. An asset answers to its path, with or without folders and extension, in any case; a sprite to its name,
/// with or without its atlas. Loading an asset twice gives the same object.
/// </summary>
public sealed class Bundle
{
    private readonly ZipArchive _zip;
    private readonly List<Asset> _assets = [];
    private readonly Dictionary<string, Sprite> _art = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Texture> _textures = [];
    private bool _hasDroppedObjects;

    /// <exception cref="InvalidDataException">The file is refused.</exception>
    internal Bundle(string name, byte[] file, Hash128? expected)
    {
        Name = name;
        Hash = BundleFile.HashOf(file);
        _zip = BundleFile.Open(file, expected);
        foreach (var path in _zip.Entries.Select(entry => entry.FullName))
        {
            if (!path.StartsWith($"{ContentLayout.Art}/"))
                _assets.AddRange(AssetsOf(path));
            else if (path.EndsWith(AtlasIndex.Extension))
                AddAtlas(AtlasIndex.Read(ReadFile(path)));
        }

        InMemory.Add(this);
    }

    /// <summary>Every bundle that has been opened and not unloaded, oldest first.</summary>
    public static IReadOnlyList<Bundle> Loaded => InMemory;

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    public Hash128 Hash { get; }

    public bool IsLoaded => InMemory.Contains(this);

    /// <summary>In lower case, with folder and extension.</summary>
    public IReadOnlyList<string> AssetNames => [.. _assets.Select(asset => asset.Path.ToLowerInvariant()).Distinct()];

    private static List<Bundle> InMemory => Engine.Module<Shelf>().Bundles;

    /// <summary>Opens a file in the next frame.</summary>
    public static BundleRequest Open(string path) => new(path);

    /// <summary>Takes this version from the cache, or else downloads it and caches it.</summary>
    public static BundleRequest Download(string url, Hash128 hash) => new(url, hash);

    public static void UnloadAll(bool withObjects)
    {
        while (InMemory is [.., var last])
            last.Unload(withObjects);
    }

    public bool Contains(string name) => _assets.Exists(asset => asset.AnswersTo(name));

    /// <summary>
    /// A <see cref="TextAsset"/>, <see cref="Sprite"/>, <see cref="Texture"/> or <see cref="AudioClip"/>, or null.
    /// </summary>
    public T? Load<T>(string name) where T : class => (T?)Load(typeof(T), name);

    public List<T> LoadAll<T>() where T : class => [.. _assets.Where(asset => asset.Type == typeof(T)).Select(Take).OfType<T>()];

    /// <summary>A JSON asset as a record. Where the record holds an asset, the JSON has the name of one in this bundle.</summary>
    public T? LoadRecord<T>(string name) where T : class => new AssetRecords(Load).Read<T>(Load<TextAsset>(name));

    /// <param name="withObjects">Pictures taken from the bundle turn invisible and clips silent; otherwise they work on.</param>
    public void Unload(bool withObjects)
    {
        if (!InMemory.Remove(this))
            return;

        _assets.Clear();
        _hasDroppedObjects = withObjects;
        if (withObjects)
            _textures.ForEach(texture => texture.MarkChanged());
    }

    public override string ToString() => Name;

    internal static Sprite? FindArt(string name)
    {
        foreach (var bundle in InMemory)
            if (bundle._art.TryGetValue(name, out var sprite))
                return sprite;
        return null;
    }

    private object? Load(Type type, string name) => _assets.Find(asset => asset.Type == type && asset.AnswersTo(name)) is { } asset
        ? Take(asset)
        : null;

    // The hash proves that the file is the one the server signed, not that what it signed can be read.
    private object? Take(Asset asset)
    {
        try
        {
            return asset.Object.Value;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            EngineLog.ErrorOnce($"The bundle '{Name}' has a damaged asset '{asset.Path}': {exception.Message}");
            return null;
        }
    }

    private Asset[] AssetsOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (path.EndsWith(Wav.Extension))
            return [new(path, typeof(AudioClip), new(() => Adopt(Wav.Read(name, () => new MemoryStream(ReadFile(path))))))];
        if (!path.EndsWith(".png"))
            return [new(path, typeof(TextAsset), new(() => new TextAsset(name, ReadFile(path))))];

        var texture = new Lazy<object?>(() => Png.Read(ReadFile(path), name) is { } read ? Adopt(read) : null);
        var sprite = new Lazy<object?>(() => texture.Value is Texture whole ? new Sprite(name, whole) : null);
        return [new(path, typeof(Texture), texture), new(path, typeof(Sprite), sprite)];
    }

    private void AddAtlas(AtlasIndex index)
    {
        foreach (var onPage in index.MakeSprites(ReadFile).GroupBy(sprite => sprite.Texture))
        {
            var page = Adopt(onPage.Key);
            foreach (var sprite in onPage.Select(sprite => sprite with { Texture = page }))
            {
                _art[sprite.Name] = sprite;
                _assets.Add(new Asset($"{ContentLayout.Art}/{sprite.Name}.png", typeof(Sprite), new Lazy<object?>(sprite)));
            }
        }
    }

    private Texture Adopt(Texture texture)
    {
        _textures.Add(new Texture(texture.Name, texture.Width, texture.Height, () =>
            _hasDroppedObjects ? new byte[4 * texture.Width * texture.Height] : texture.ReadPixels())
        {
            Detail = texture.Detail,
            HalvedPixels = texture.HalvedPixels is { } halved
                ? halvings => _hasDroppedObjects ? new byte[4 * (texture.Width >> halvings) * (texture.Height >> halvings)] : halved(halvings)
                : null,
        });
        return _textures[^1];
    }

    private AudioClip Adopt(AudioClip clip) => new(clip.Name, clip.SampleRate, clip.Channels, clip.Frames, () =>
        _hasDroppedObjects ? new byte[sizeof(short) * clip.Channels * clip.Frames] : clip.ReadPcm());

    private byte[] ReadFile(string path)
    {
        // The host may decode pictures on another thread.
        lock (_zip)
        {
            var entry = _zip.GetEntry(path) ?? throw new InvalidDataException($"The bundle '{Name}' lacks '{path}'.");
            using var content = entry.Open();
            var bytes = new byte[entry.Length];
            content.ReadExactly(bytes);
            return bytes;
        }
    }

    private sealed record Asset(string Path, Type Type, Lazy<object?> Object)
    {
        public bool AnswersTo(string name) =>
            EndsWith(Path, name) || EndsWith(Path.AsSpan(..^System.IO.Path.GetExtension(Path.AsSpan()).Length), name);

        private static bool EndsWith(ReadOnlySpan<char> path, string name) =>
            path.EndsWith(name, StringComparison.OrdinalIgnoreCase) && path[..^name.Length] is [] or [.., '/'];
    }

    private sealed class Shelf
    {
        public readonly List<Bundle> Bundles = [];
    }
}
