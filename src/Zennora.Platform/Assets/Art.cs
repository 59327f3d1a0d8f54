using System.Diagnostics.CodeAnalysis;
using System.IO;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Assets;

/// <summary>The sprites drawn in content/art, by "atlas/name". Names ignore case. An atlas in a bundle is here while that is loaded.</summary>
public static class Art
{
    private static readonly Texture Blank = new("missing", 1, 1, () => [0, 0, 0, 0]);

    private static Library State => Engine.Module<Library>();

    /// <summary>A missing sprite is logged once and comes back invisible.</summary>
    public static Sprite Get(string name)
    {
        if (TryGet(name, out var sprite))
            return sprite;

        EngineLog.ErrorOnce($"There is no sprite '{name}'.");
        return new Sprite(name, Blank);
    }

    /// <summary>Null when there is no such sprite.</summary>
    public static Sprite? TryGet(string name) => TryGet(name, out var sprite) ? sprite : null;

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (State.Sprites.TryGetValue(name, out sprite))
            return true;

        OpenShippedAtlas(name[..Math.Max(0, name.LastIndexOf('/'))]);
        return State.Sprites.TryGetValue(name, out sprite);
    }

    internal static void Add(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            State.Sprites[sprite.Name] = sprite;
    }

    internal static void Remove(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            if (State.Sprites.GetValueOrDefault(sprite.Name) == sprite)
                State.Sprites.Remove(sprite.Name);
    }

    private static void OpenShippedAtlas(string atlas)
    {
        var folder = Engine.Current.Options.ContentFolder;
        var index = Path.Combine(folder, AtlasIndex.PathOf(atlas.ToLowerInvariant()));
        if (State.Tried.Add(index) && File.Exists(index))
            Add(AtlasIndex.Read(File.ReadAllBytes(index)).MakeSprites(page => File.ReadAllBytes(Path.Combine(folder, page))));
    }

    private sealed class Library
    {
        public readonly Dictionary<string, Sprite> Sprites = new(StringComparer.OrdinalIgnoreCase);
        public readonly HashSet<string> Tried = [];
    }
}
