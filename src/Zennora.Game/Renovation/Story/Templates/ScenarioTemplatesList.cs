using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>The templates of one character in one room, by number.</summary>
public sealed class ScenarioTemplatesList
{
    public List<int> idleTemplateIds = [];
    public List<FurnitureTemplatesList> idleFurnitureTemplates = [];

    /// <summary>Played when the player taps a piece of furniture.</summary>
    public List<FurnitureTemplatesList> inputFurnitureTemplates = [];

    /// <summary>Played when the player taps another character.</summary>
    public List<CharacterTemplatesList> inputCharacterTemplates = [];
}

/// <summary>A piece's templates while it is broken, and once it is renovated.</summary>
public sealed class FurnitureTemplatesList
{
    public int furnitureId;
    public List<int> crashedTemplateIds = [];
    public List<int> renovatedTemplateIds = [];
}

/// <summary>The templates for a tapped character.</summary>
public sealed class CharacterTemplatesList
{
    public CharacterId characterId;
    public List<int> templateIds = [];
}
