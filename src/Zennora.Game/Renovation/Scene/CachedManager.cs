using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Scene;

/// <summary>Keeps rooms alive while the puzzle shows, so that the next visit of the house reuses them, and what is read once a run.</summary>
public sealed class CachedManager : BaseManager
{
    /// <summary>By template name, such as "Room_05".</summary>
    public readonly Dictionary<string, Node> BuildingAssets = [];

    /// <summary>The character objects, made once a run under the lasting anchor.</summary>
    public Dictionary<CharacterId, CharacterGameObject> Characters { get; } = [];

    public static List<int> CacheableRoomIds =>
        Context.Managers.ContentManager.ContentStorage.GetGameSettings().RenovationSettings.roomSettings.cacheableRoomIds ?? [];

    public void DestroyBuildingAssets()
    {
        foreach (var room in BuildingAssets.Values)
            if (room.IsAlive)
                room.DestroyNow();
        BuildingAssets.Clear();
    }

    /// <summary>Sends every kept character back to its default place; the characters themselves are kept.</summary>
    public void DestroyCharacterAssets()
    {
        var idles = Characters.Count > 0 ? Renovation.Characters.CharactersManager.Current?.GetIdleController() : null;
        foreach (var id in Characters.Keys)
            idles?.TeleportToDefault(id);
    }

    /// <summary>After a replay of the progress, which rebuilds the rooms from nothing and places the characters afresh.</summary>
    public void DestroyAllAssets()
    {
        DestroyBuildingAssets();
        DestroyCharacterAssets();
    }

    /// <summary>A missing file is remembered as missing.</summary>
    public Dictionary<string, ScenarioTemplatesList?> ScenarioTemplatesList { get; } = [];

    public Dictionary<string, ScenarioTemplate?> ScenarioTemplates { get; } = [];
}
