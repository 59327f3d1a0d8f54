/*
 * Holds one character's templates in memory, by room and then by what sets them off: idling, a
 * tapped piece of furniture or a tapped character. These are plain containers without checks of
 * their own; the template fillers receive a RoomScenarioTemplates and add to its collections.
 */
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>A character's loaded templates, by room.</summary>
public sealed class ScenarioTemplatesPack(CharacterId characterId)
{
    public CharacterId characterId = characterId;
    public Dictionary<int, RoomScenarioTemplates> roomTemplates = [];
}

public sealed class RoomScenarioTemplates(int roomId)
{
    public int roomId = roomId;
    public List<ScenarioTemplate> idleTemplates = [];
    public Dictionary<int, FurnitureScenariosTemplates> idleFurnitureTemplates = [];
    public Dictionary<int, FurnitureScenariosTemplates> inputFurnitureTemplates = [];
    /// <summary>
    /// Keyed by the character who is tapped, not by the one whose pack this is; the fillers keep
    /// the first entry for a key.
    /// </summary>
    public Dictionary<CharacterId, CharacterScenarioTemplates> inputCharacterTempaltes = [];
}

/// <summary>Templates used while the piece is broken, and while it is renovated.</summary>
public sealed class FurnitureScenariosTemplates(int furnitureId)
{
    public int furnitureId = furnitureId;
    public List<ScenarioTemplate> crashedTemplates = [];
    public List<ScenarioTemplate> renovatedTemplates = [];
}

public sealed class CharacterScenarioTemplates(CharacterId characterId)
{
    /// <summary>The tapped character.</summary>
    public CharacterId characterId = characterId;

    public List<ScenarioTemplate> templates = [];
}
