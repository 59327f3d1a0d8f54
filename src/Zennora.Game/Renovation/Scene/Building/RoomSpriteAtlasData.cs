namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Which of a room's atlases holds which sprite: the asset "RoomSpriteAtlasData" + the room's id.</summary>
public sealed class RoomSpriteAtlasData
{
    public List<AtlasData> Data = [];

    /// <summary>Built on first use; a sprite listed twice belongs to the later atlas.</summary>
    [NonSerialized] public Dictionary<string, string> DictSpriteAtlasName = [];

    public sealed class AtlasData
    {
        /// <summary>The art folder in the room's bundle, such as "rooms/01".</summary>
        public string AtlasName = "";

        /// <summary>Short names, without the folder.</summary>
        public List<string> SpriteNames = [];
    }
}
