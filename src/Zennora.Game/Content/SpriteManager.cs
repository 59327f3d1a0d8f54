using System.Diagnostics.CodeAnalysis;
using System.IO;
using Zennora.Game.Content.Lookup;
using Zennora.Game.Renovation.Scene;
using Zennora.Platform.Storage;

namespace Zennora.Game.Content;

/// <summary>Finds sprites by name, and keeps the players' pictures on the device.</summary>
public sealed class SpriteManager : BaseManager
{
    private const string RoomNameFormat = "Room_Data_{0:00}";

    private readonly Dictionary<string, Sprite> _cache = new(StringComparer.OrdinalIgnoreCase);

    // Apart from the cache, because a picture's name comes from outside and must not stand in for one of ours.
    private readonly Dictionary<string, Sprite> _pictures = [];
    private readonly SpritePathProviderConfiguration _pathProvider = new();

    public static string LocalSpritesPath => ConstPath.APPLICATION + "/Save/";

    public Sprite? GetSprite(SpriteName name) => GetSprite(name.ToString());

    public Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning(Channel.Warning, "[SpriteManager] GetSprite: argument is null");
            return null;
        }

        if (name == nameof(SpriteName.None))
            return null;
        if (!_cache.TryGetValue(name, out var sprite) && (sprite = Find(name)) != null)
            _cache[name] = sprite;
        return sprite;
    }

    public Sprite? GetSprite(string? name, bool searchInMemory) => GetSprite(name) ?? (searchInMemory ? LoadFromMemory(name) : null);

    /// <summary>
    /// A player's avatar. Only the local player's own may be a picture saved on this device: another player who chose a social
    /// picture goes by the same name, and must not show the local player's face.
    /// </summary>
    public Sprite? GetAvatar(string? name, bool isLocalPlayer) => GetSprite(name, searchInMemory: isLocalPlayer);

    /// <summary>Null when there is no such file, or it is not a picture.</summary>
    public Sprite? LoadFromMemory(string? name)
    {
        if (!TryPathOf(name, out var path))
            return null;
        if (_pictures.TryGetValue(name!, out var known))
            return known;
        if (!File.Exists(path) || Png.Read(File.ReadAllBytes(path), name!) is not { } texture)
            return null;

        return _pictures[name!] = new Sprite(name!, texture);
    }

    public void SaveToMemory(string name, Texture texture)
    {
        if (!TryPathOf(name, out var path))
        {
            Log.Error(Channel.Error, $"[SpriteManager] SaveToMemory: '{name}' is not a picture's name");
            return;
        }

        AtomicFile.WriteBytes(path, Png.Write(texture));
        _pictures.Remove(name);
    }

    public bool IsExistInMemory(string? name) => TryPathOf(name, out var path) && File.Exists(path);

    /// <summary>One icon for each style. Null while the room's data bundle is not loaded.</summary>
    public List<Sprite?>? GetRenovationIcons(int roomId, int renovationId) => _managersContexts.PrefabManager
        .GetPrefab<RoomFurnitureData>(string.Format(RoomNameFormat, roomId))?
        .furnitureData.Find(furniture => furniture.id == renovationId)?
        .GetSpriteList();

    public Sprite? GetRenovationIcon(int roomId, int renovationId, int styleId) =>
        GetRenovationIcons(roomId, renovationId)?.ElementAtOrDefault(styleId);

    public override void Dispose()
    {
        _cache.Clear();
        _pictures.Clear();
    }

    private static Sprite? Missing(string message)
    {
        Log.Error(message);
        return null;
    }

    private Sprite? Find(string name)
    {
        var key = name.ToLowerInvariant();
        if (_pathProvider.SpritePaths.TryGetValue(key, out var path))
        {
            var container = Resources.LoadRecord<SpriteContainer>(path);
            return (container == null ? null : Art.TryGet(container.Sprite)) ?? Missing($"Sprite {key} path {path} = null");
        }

        if (_pathProvider.SpriteBundles.TryGetValue(key, out var bundle))
        {
            return _managersContexts.ContentManager.ContentStorage.GetBundle(bundle)?.Load<Sprite>(name)
                ?? Missing($"Sprite from bundle {key} path {bundle} = null");
        }

        Log.Info(Channel.Warning, "No sprite " + name);
        return null;
    }

    // A saved picture's name comes with the profile from the server: it names a file in the folder, never a path.
    private static bool TryPathOf(string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        return name?.IndexOfAny(['/', '\\']) < 0 && Folders.TryConfine(LocalSpritesPath, name, out path);
    }
}
