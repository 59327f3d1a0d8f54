using System.Diagnostics.CodeAnalysis;
using System.IO;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Drawing;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Assets;

/// <summary>
/// The sprites drawn in content/art, by "atlas/name". Names ignore case. An atlas in a bundle is here while that is loaded.
/// </summary>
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

    /// <summary>Whether this is what <see cref="Get"/> gave for a sprite that is not there: it draws nothing.</summary>
    public static bool IsMissing(Sprite sprite) => sprite.Texture == Blank;

    /// <summary>Null when there is no such sprite.</summary>
    public static Sprite? TryGet(string name) => TryGet(name, out var sprite) ? sprite : null;

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = State.Sprites.GetValueOrDefault(name) ?? Bundle.FindArt(name);
        if (sprite != null)
            return true;

        OpenAtlas(name[..Math.Max(0, name.LastIndexOf('/'))].ToLowerInvariant());
        return State.Sprites.TryGetValue(name, out sprite);
    }

    /// <summary>The sprites of an atlas that ships with the game.</summary>
    public static Sprite[] AllOf(string atlas)
    {
        OpenAtlas(atlas);
        return [.. State.Sprites.Values.Where(sprite => sprite.Name == $"{atlas}/{sprite.ShortName}")];
    }

    private static void OpenAtlas(string atlas)
    {
        var folder = Folders.Content;
        if (!State.Tried.Add(atlas) || !Folders.TryConfine(folder, AtlasIndex.PathOf(atlas), out var index) || !File.Exists(index))
            return;

        foreach (var sprite in AtlasIndex.Read(File.ReadAllBytes(index)).MakeSprites(page => File.ReadAllBytes($"{folder}/{page}")))
            State.Sprites[sprite.Name] = sprite;
    }

    private sealed class Library
    {
        public readonly Dictionary<string, Sprite> Sprites = new(StringComparer.OrdinalIgnoreCase);
        public readonly HashSet<string> Tried = [];
    }
}
