using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>Every template of the story day's characters, by character, room, kind, furniture and state. It only grows.</summary>
public sealed class CharactersTemplatesHandler
{
    private readonly RuntimeTemplatesLoader _loader = new();
    private readonly TemplatesFiller _filler = new();
    private readonly Dictionary<CharacterId, ScenarioTemplatesPack> _characterTemplates = [];

    /// <summary>For each room, in the building's order, and each character: the templates that its list names.</summary>
    public void LoadScenarioTemplates(IEnumerable<int> roomIds, IReadOnlyList<CharacterId> characters)
    {
        foreach (var roomId in roomIds)
            foreach (var character in characters)
                if (_loader.LoadTemplatesList(character, roomId) is { } list)
                    LoadCharacterTemplates(roomId, character, list);
    }

    public Dictionary<CharacterId, ScenarioTemplatesPack> GetTemplates() => _characterTemplates;

    /// <summary>An empty pack, which is not kept, for a character without templates.</summary>
    public ScenarioTemplatesPack GetTemplates(CharacterId characterId) =>
        _characterTemplates.GetValueOrDefault(characterId) ?? new ScenarioTemplatesPack(characterId);

    private void LoadCharacterTemplates(int roomId, CharacterId characterId, ScenarioTemplatesList list)
    {
        if (!_characterTemplates.TryGetValue(characterId, out var pack))
            _characterTemplates[characterId] = pack = new ScenarioTemplatesPack(characterId);
        if (pack.roomTemplates.ContainsKey(roomId))
            return;

        var room = new RoomScenarioTemplates(roomId);
        _filler.AddTemplates(roomId, characterId, list, room);
        pack.roomTemplates[roomId] = room;
    }
}
