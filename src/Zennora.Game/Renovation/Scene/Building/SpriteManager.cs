/*
 * Turns a room id and a sprite name into a sprite in two steps: the room's table, fetched as a
 * prefab, names the atlas, and the atlas name picks sprites out of the room's bundle. Tables are
 * cached by room in RoomsData, sprites by atlas in Atlases and AtlasSprites. LoadSpriteSync runs
 * GetAtlasName first, reads its result from the shared _atlasName field, and then calls GetSprite.
 * Leaving the renovation state drops the cached atlases of rooms outside the cacheable list.
 */
using System.Globalization;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// Finds the sprites that furniture changes to by room and name. A room's atlases load on the first request for one of their
/// sprites, and those of rooms that are not kept while the puzzle shows are dropped when the house is left.
/// </summary>
public sealed class SpriteManager
{
    public const string RoomConfigNamePrefix = "RoomSpriteAtlasData";
    /// <summary>
    /// D2 pads to two digits, so room 5 gives "ren_room_05" and room 12 gives "ren_room_12".
    /// </summary>
    public const string RoomBundleNameFormat = "ren_room_{0:D2}";
    public const string CloneString = "(Clone)";

    public readonly Dictionary<int, RoomSpriteAtlasData> RoomsData = [];
    public readonly Dictionary<string, Sprite[]> Atlases = [];
    public readonly Dictionary<string, Dictionary<string, Sprite>> AtlasSprites = [];

    private string _atlasName = "";
    /// <summary>
    /// The manager already subscribed to, which Listening compares with the current one.
    /// </summary>
    private GameStateManager? _states;

    /// <summary>Follows the game's states anew after a restart, which makes new managers.</summary>
    public static SpriteManager Instance => Singleton<SpriteManager>.Instance.Listening();

    public static string BundleNameOf(int roomId) => string.Format(CultureInfo.InvariantCulture, RoomBundleNameFormat, roomId);

    public Sprite? LoadSpriteSync(int roomId, string spriteName)
    {
        GetAtlasName(roomId, spriteName);
        if (_atlasName.Length == 0)
        {
            Log.Error(Channel.Error, string.Format(CultureInfo.InvariantCulture, "ERROR 404: FOR ROOM {0} SPRITE ATLAS NOT FOUND ", roomId));
            return null;
        }

        return GetSprite(roomId, _atlasName, spriteName);
    }

    /// <summary>Leaves the atlas's name, or an empty one, for <see cref="LoadSpriteSync"/>.</summary>
    public string GetAtlasName(int roomId, string spriteName)
    {
        if (!RoomsData.TryGetValue(roomId, out var table))
        {
            var assetName = RoomConfigNamePrefix + roomId.ToString(CultureInfo.InvariantCulture);
            table = Context.Managers.PrefabManager.GetPrefab<RoomSpriteAtlasData>(assetName);
            // Nothing is stored for a missing table, so the next request looks for it, and logs,
            // again.
            if (table == null)
            {
                Log.Error(Channel.Error, $"Atlas {assetName} doesn't exist");
                return _atlasName = "";
            }

            // Turns the atlas lists round into sprite name to atlas name; a sprite listed in two
            // atlases goes to the later one.
            table.DictSpriteAtlasName = [];
            foreach (var atlas in table.Data)
                foreach (var name in atlas.SpriteNames)
                    table.DictSpriteAtlasName[name] = atlas.AtlasName;
            RoomsData[roomId] = table;
        }

        return _atlasName = table.DictSpriteAtlasName.GetValueOrDefault(spriteName, "");
    }

    public Sprite? GetSprite(int roomId, string atlasName, string spriteName)
    {
        // A cached atlas is final: a name missing from it is an error, and the bundle is not read
        // again.
        if (AtlasSprites.TryGetValue(atlasName, out var known))
        {
            if (known.TryGetValue(spriteName, out var sprite))
                return sprite;

            Log.Error(Channel.Error, $"ERROR 404: SPRITE {spriteName} NOT FOUND IN SPRITE ATLAS: {atlasName}");
            return null;
        }

        var bundle = Context.Managers.ContentManager.ContentStorage.GetBundle(BundleNameOf(roomId));
        // The slash keeps atlas "sofa" from also matching sprites of "sofa2/".
        var prefix = atlasName + "/";
        var atlas = bundle?.LoadAll<Sprite>().Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToArray();
        // Covers both a missing bundle, which leaves null, and a bundle without a match; neither
        // is cached.
        if (atlas is not { Length: > 0 })
        {
            Log.Error(Channel.Error, "SpriteManager.LoadSprite failed atlas " + atlasName);
            return null;
        }

        var sprites = new Dictionary<string, Sprite>();
        // Sprites are keyed without the clone suffix, so "chair(Clone)" is found as "chair".
        foreach (var sprite in atlas)
            sprites[sprite.ShortName.Replace(CloneString, "", StringComparison.Ordinal)] = sprite;
        (Atlases[atlasName], AtlasSprites[atlasName]) = (atlas, sprites);
        Log.Warning(Channel.Warning, $"<color=green>LoadSpriteAtlas</color> {atlasName} sprite {spriteName} room {roomId}");

        if (sprites.TryGetValue(spriteName, out var found))
            return found;

        Log.Error(Channel.Error, $"ERROR 404: SPRITE {spriteName} NOT FOUND");
        return null;
    }

    public void UnloadUnused()
    {
        var kept = Context.Managers.ContentManager.ContentStorage.GetGameSettings().RenovationSettings.roomSettings.cacheableRoomIds;
        // Without a list the comparison is true for every room, so nothing is kept.
        Unload(roomId => kept?.Contains(roomId) != true);
    }

    public void ForceUnloadAll() => Unload(static _ => true);

    private SpriteManager Listening()
    {
        // Instance comes through here on each access, and this check keeps the handler from being
        // added twice to one manager.
        if (_states == Context.Managers.GameStateManager)
            return this;

        _states = Context.Managers.GameStateManager;
        _states.ON_TRANSITION += MovingFromSceneEvent;
        return this;
    }

    public void MovingFromSceneEvent(GameState from, GameState to)
    {
        if (from == GameState.Renovation)
            UnloadUnused();
    }

    // The tables stay, so that the next request loads the atlases again.
    private void Unload(Func<int, bool> which)
    {
        // Only rooms whose table has been loaded are visited, which covers what LoadSpriteSync
        // cached; removing an atlas that is not cached does nothing.
        foreach (var (roomId, table) in RoomsData)
        {
            if (!which(roomId))
                continue;

            foreach (var atlas in table.Data)
                (_, _) = (AtlasSprites.Remove(atlas.AtlasName), Atlases.Remove(atlas.AtlasName));
        }
    }
}
