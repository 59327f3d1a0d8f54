/*
 * Turns the ids in a character's template list into loaded templates and stores them in a room's
 * entry. TemplatesFiller passes the same arguments to each of its fillers, and the idle and
 * furniture ones share FurnitureFilling for their grouping by piece. An id whose load gives null
 * is logged and skipped, so one missing template does not stop the rest. The fillers create their
 * own loaders, but those read through the same shared caches.
 */
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>Fills a room's entry of the catalogue from a character's list.</summary>
public interface ITemplatesFiller
{
    void AddTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList templatesList, RoomScenarioTemplates roomTemplates);
}

/// <summary>Runs the three fillers: idle, furniture input, character input.</summary>
public sealed class TemplatesFiller : ITemplatesFiller
{
    /// <summary>
    /// Each filler writes to collections that the others leave alone, so their order does not
    /// change the result.
    /// </summary>
    private readonly ITemplatesFiller[] _fillers = [new IdleTemplatesFiller(), new InputFurnitureFiller(), new InputCharacterFiller()];

    public void AddTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList templatesList, RoomScenarioTemplates roomTemplates)
    {
        foreach (var filler in _fillers)
            filler.AddTemplates(roomId, characterId, templatesList, roomTemplates);
    }
}

public static class TemplatesFillersFactory
{
    /// <summary>
    /// Just the two input kinds have a filler of their own; idle, predefind and waiting all fall
    /// through to the idle one.
    /// </summary>
    public static ITemplatesFiller GetTemplatesFiller(ScenarioType scenarioType) => scenarioType switch
    {
        ScenarioType.characterInput => new InputCharacterFiller(),
        ScenarioType.furnitureInput => new InputFurnitureFiller(),
        _ => new IdleTemplatesFiller(),
    };
}

/// <summary>The character's own idle templates, and those that belong to a piece of furniture.</summary>
public sealed class IdleTemplatesFiller : ITemplatesFiller
{
    private readonly RuntimeTemplatesLoader _loader = new();

    /// <summary>
    /// Idle templates are appended without a check for duplicates, so a second run on the same room
    /// entry adds them again, whereas furniture already entered is refused by its key.
    /// </summary>
    public void AddTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList templatesList, RoomScenarioTemplates roomTemplates)
    {
        foreach (var id in templatesList.idleTemplateIds ?? [])
        {
            // Only null counts as a failure here: when reading throws an exception that the loader
            // catches, it returns a placeholder with empty packs, and that is added like any other
            // template.
            if (_loader.LoadIdleTemplate(characterId, roomId, id) is { } template)
                roomTemplates.idleTemplates.Add(template);
            else
                Log.Error($"Can not load template {id} in room {roomId} for {characterId}");
        }

        FurnitureFilling.Add(_loader, roomId, characterId, templatesList.idleFurnitureTemplates, roomTemplates.idleFurnitureTemplates);
    }
}

/// <summary>Templates for taps on furniture.</summary>
public sealed class InputFurnitureFiller : ITemplatesFiller
{
    private readonly RuntimeTemplatesLoader _loader = new();

    public void AddTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList templatesList, RoomScenarioTemplates roomTemplates) =>
        FurnitureFilling.Add(_loader, roomId, characterId, templatesList.inputFurnitureTemplates, roomTemplates.inputFurnitureTemplates);
}

/// <summary>Templates for taps on another character.</summary>
public sealed class InputCharacterFiller : ITemplatesFiller
{
    private readonly RuntimeTemplatesLoader _loader = new();

    public void AddTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList templatesList, RoomScenarioTemplates roomTemplates)
    {
        // The characterId argument plays no part in this filler: the path is built from the tapped
        // character in the list and the acting character fixed in the loader.
        foreach (var list in templatesList.inputCharacterTemplates ?? [])
        {
            var templates = new CharacterScenarioTemplates(list.characterId);
            foreach (var id in list.templateIds ?? [])
            {
                if (_loader.LoadCharacterTemplate(list.characterId, roomId, id) is { } template)
                    templates.templates.Add(template);
                else
                    Log.Error($"Can not load character template {id} in room {roomId} for character {list.characterId}");
            }

            // A second entry for the same tapped character is dropped whole, not merged: with ids
            // 1 and 2 in the first and 3 in the second, only 1 and 2 stay.
            if (!roomTemplates.inputCharacterTempaltes.TryAdd(list.characterId, templates))
                Log.Error($"Templates for character allready in dict: {list.characterId}");
        }
    }
}

internal static class FurnitureFilling
{
    public static void Add(
        RuntimeTemplatesLoader loader, int roomId, CharacterId characterId, List<FurnitureTemplatesList>? lists,
        Dictionary<int, FurnitureScenariosTemplates> into)
    {
        foreach (var list in lists ?? [])
        {
            // The entry is added even when none of its templates load, so finding a piece's key
            // does not mean that its lists hold anything.
            var templates = new FurnitureScenariosTemplates(list.furnitureId);
            Load(loader, roomId, characterId, list.furnitureId, list.crashedTemplateIds, templates.crashedTemplates, "Crashed");
            Load(loader, roomId, characterId, list.furnitureId, list.renovatedTemplateIds, templates.renovatedTemplates, "Renovated");
            // The first entry for a piece wins; a later one has been loaded by now, but is only
            // logged.
            if (!into.TryAdd(list.furnitureId, templates))
                Log.Error($"Templates for furniture allready in dict: {list.furnitureId}");
        }
    }

    /// <summary>
    /// The state serves the log alone and is not in the path. An id listed as both crashed and
    /// renovated therefore leads to the same file and, once cached, to the same shared template
    /// object.
    /// </summary>
    private static void Load(
        RuntimeTemplatesLoader loader, int roomId, CharacterId characterId, int furnitureId, List<int>? ids,
        List<ScenarioTemplate> into, string state)
    {
        foreach (var id in ids ?? [])
        {
            if (loader.LoadFurnitureTemplate(characterId, roomId, furnitureId, id) is { } template)
                into.Add(template);
            else
                Log.Error($"Can not load template {id} in room {roomId} furniture {furnitureId} state: {state} for {characterId}");
        }
    }
}
