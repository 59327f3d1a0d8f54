using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story;

/// <summary>The characters' memories, one saved record a character, in the order they were first asked for.</summary>
public sealed class CharactersManager() : ProfileSectionManager<List<Character>>(profile => profile.Characters)
{
    public override string DATA_NAME => "CharactersMemory";

    /// <summary>A copy: changing it saves nothing until <see cref="UpdateMemory"/>. A character never seen before gets room 0.</summary>
    public CharacterMemory GetCharacterMemory(CharacterId characterId)
    {
        var record = Data.Find(character => character.Id == (int)characterId);
        if (record == null)
        {
            record = new Character { Id = (int)characterId };
            Data.Add(record);
            DataUpdated();
        }

        return new CharacterMemory(characterId) { lastRoom = record.RoomId, workingType = (CharacterWorkingType)record.State };
    }

    /// <summary>The caller raises the save request.</summary>
    public void UpdateMemory(CharacterId id, CharacterMemory memory)
    {
        var record = Data.Find(character => character.Id == (int)id);
        if (record == null)
        {
            record = new Character { Id = (int)id };
            Data.Add(record);
        }

        record.RoomId = Bounds.Saturated(memory.lastRoom, -1, Bounds.Id);
        record.State = Bounds.Saturated((int)memory.workingType, 0, Bounds.Id);
        DataUpdated();
    }

    /// <summary>The list itself, which the profile upload sends.</summary>
    public List<Character> GetCharactersMemory() => Data;
}
