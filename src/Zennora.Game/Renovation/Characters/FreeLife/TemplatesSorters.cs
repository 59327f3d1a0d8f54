/*
 * Decides which templates may become a free scenario, with a separate sorter for each kind of
 * request. The factory creates a sorter, SetData hands it the catalogue and the participants, and
 * GetTemplates narrows the catalogue by character, then by room, then by furniture or tapped
 * character where the kind calls for it. A failed lookup gives an empty list, which leads to a
 * scenario without acts. Null means something else: TemplatesConverter then builds one scenario
 * without a template.
 */
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>Picks the candidate templates of one kind of free scenario out of the catalogue.</summary>
public interface ITemplatesSorter
{
    /// <summary>
    /// Has to be called before GetTemplates, which otherwise finds no character and an empty
    /// catalogue. Each sorter keeps only the arguments it needs.
    /// </summary>
    void SetData(Dictionary<CharacterId, ScenarioTemplatesPack> characterTemplates, Furniture? furniture, CharacterGameObject? character);

    /// <summary>Null for a kind that needs no template.</summary>
    List<ScenarioTemplate>? GetTemplates();
}

/// <summary>A sorter for each kind; waiting and predefined scenarios have no candidates at all.</summary>
public sealed class TemplatesSortersFactory
{
    /// <summary>
    /// Each call creates a new sorter, so no character or furniture carries over from an earlier
    /// request.
    /// </summary>
    public ITemplatesSorter GetTemplatesSorter(ScenarioType scenarioType) => scenarioType switch
    {
        ScenarioType.idle => new IdleTemplatesSorter(),
        ScenarioType.furnitureInput => new FurnitureTemplatesSorter(),
        ScenarioType.characterInput => new CharacterTemplatesSorter(),
        _ => new DefaultTemplatesSorter(),
    };
}

public sealed class DefaultTemplatesSorter : ITemplatesSorter
{
    public void SetData(Dictionary<CharacterId, ScenarioTemplatesPack> characterTemplates, Furniture? furniture, CharacterGameObject? character) { }

    public List<ScenarioTemplate>? GetTemplates() => null;
}

/// <summary>In the character's room: the templates of its furniture by their state, in the room's order, then the room's own.</summary>
public sealed class IdleTemplatesSorter : ITemplatesSorter
{
    private readonly IdleSorterHelper _helper = new();
    private Dictionary<CharacterId, ScenarioTemplatesPack> _characterTemplates = [];
    private CharacterGameObject? _character;

    public void SetData(Dictionary<CharacterId, ScenarioTemplatesPack> characterTemplates, Furniture? furniture, CharacterGameObject? character) =>
        (_characterTemplates, _character) = (characterTemplates, character);

    public List<ScenarioTemplate>? GetTemplates()
    {
        if (_character == null)
            return [];

        var id = _character.GetModel().GetId();
        if (!_characterTemplates.TryGetValue(id, out var pack))
        {
            Log.Error($"Scenarios for {id} was not loaded");
            return [];
        }

        // The room comes from the character's memory, not from its position on screen.
        // IdleScenariosController.DoIdle turns away characters whose lastRoom is 0 or less before
        // it asks for an idle.
        var room = _character.GetModel().GetMemory().lastRoom;
        if (!pack.roomTemplates.TryGetValue(room, out var templates))
        {
            Log.Error($"Scenarios for {id} in room {room} was not loaded");
            return [];
        }

        // Joined into a new list, so the catalogue stays unchanged. The order gives no priority,
        // since ScenarioChooser draws at random from the candidates that could be built.
        return [.. _helper.GetFurnitureTemplates(room, templates), .. _helper.GetIdleTemplates(templates)];
    }
}

public sealed class IdleSorterHelper
{
    public List<ScenarioTemplate> GetFurnitureTemplates(int roomId, RoomScenarioTemplates templates)
    {
        var found = new List<ScenarioTemplate>();
        if (templates.idleFurnitureTemplates.Count == 0)
            return found;

        // If the building, the room or its data is missing, room is null and the loop below runs
        // over an empty list, leaving only the room's own templates.
        var room = DataAgregator.GetBuilding()?.buildingLogic.GetRoom(roomId)?.Room.ObjectData;
        foreach (var piece in room?.allFurniture ?? [])
        {
            if (!templates.idleFurnitureTemplates.TryGetValue(piece.FurnitureObjectData.id, out var entry))
                continue;

            // A piece in any other state adds nothing, even if it has an entry.
            switch (piece.Furniture.GetRenovationData().state)
            {
                case RenovationState.crashed:
                    found.AddRange(entry.crashedTemplates);
                    break;
                case RenovationState.renovated:
                    found.AddRange(entry.renovatedTemplates);
                    break;
            }
        }

        return found;
    }

    public List<ScenarioTemplate> GetIdleTemplates(RoomScenarioTemplates templates) => [.. templates.idleTemplates];
}

/// <summary>The acting character's templates for the tapped piece in its present state.</summary>
public sealed class FurnitureTemplatesSorter : ITemplatesSorter
{
    private Furniture? _furniture;
    private CharacterGameObject? _character;
    private Dictionary<CharacterId, ScenarioTemplatesPack> _characterTemplates = [];

    public void SetData(Dictionary<CharacterId, ScenarioTemplatesPack> characterTemplates, Furniture? furniture, CharacterGameObject? character) =>
        (_characterTemplates, _furniture, _character) = (characterTemplates, furniture, character);

    public List<ScenarioTemplate>? GetTemplates()
    {
        var id = _character?.GetModel().GetId() ?? CharacterId.None;
        if (!_characterTemplates.TryGetValue(id, out var pack))
        {
            Log.Warning(Channel.Renovation, $"Scenarios for {id} was not loaded");
            return [];
        }

        var data = _furniture?.GetObjectData();
        // Without furniture the lookup uses room 0; should a pack have that room, the null check
        // on data below still ends in an empty list.
        var room = data?.roomId ?? 0;
        if (!pack.roomTemplates.TryGetValue(room, out var templates))
        {
            Log.Warning(Channel.Renovation, $"Scenarios for {id} in room {room} was not loaded");
            return [];
        }

        if (data == null || !templates.inputFurnitureTemplates.TryGetValue(data.id, out var entry))
        {
            Log.Warning(Channel.Renovation, $"INPUT Scenarios for {id} in room {room} furniture {data?.id} was not loaded");
            return [];
        }

        // _furniture cannot be null here, because data came from it and was checked. Any state
        // other than crashed selects the renovated templates. The list belongs to the catalogue
        // and is not a copy, so callers must only read it.
        return _furniture!.GetRenovationData().state == RenovationState.crashed ? entry.crashedTemplates : entry.renovatedTemplates;
    }
}

/// <summary>Oliver's templates for the tapped character, in that character's room.</summary>
public sealed class CharacterTemplatesSorter : ITemplatesSorter
{
    private CharacterGameObject? _character;
    private Dictionary<CharacterId, ScenarioTemplatesPack> _characterTemplates = [];

    public void SetData(Dictionary<CharacterId, ScenarioTemplatesPack> characterTemplates, Furniture? furniture, CharacterGameObject? character) =>
        (_characterTemplates, _character) = (characterTemplates, character);

    public List<ScenarioTemplate>? GetTemplates()
    {
        // The pack is Oliver's, although _character is the one tapped. For a character tapped in
        // room 3, the path is Oliver's pack, its room 3, then the entry under the tapped
        // character's id. ScenarioCreator still builds the scenario and remembers the template
        // under the tapped character's id.
        if (!_characterTemplates.TryGetValue(CharacterId.Oliver, out var pack))
        {
            Log.Error($"Scenarios for {CharacterId.Oliver} was not loaded");
            return [];
        }

        var room = _character?.GetModel().GetMemory().lastRoom ?? 0;
        if (!pack.roomTemplates.TryGetValue(room, out var templates))
        {
            Log.Error($"Scenarios for {CharacterId.Oliver} in room {room} was not loaded");
            return [];
        }

        // A diagnostic of what the room offers, not a fault: kept off the error log.
        foreach (var (character, entry) in templates.inputCharacterTempaltes)
            Log.Info(Channel.Renovation, $"{character} {entry.templates.Count}");

        var tapped = _character?.GetModel().GetId() ?? CharacterId.None;
        // This is the catalogue's own list as well, so changing it would alter later taps.
        if (templates.inputCharacterTempaltes.TryGetValue(tapped, out var own))
            return own.templates;

        Log.Error($"Scenarios for {tapped} in room {room} was not loaded");
        return [];
    }
}
