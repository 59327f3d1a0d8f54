namespace Zennora.Game.Renovation.Characters;

/// <summary>Where a character idles, and whether it idles at all. Kept in the saved character records.</summary>
[Serializable]
public sealed class CharacterMemory
{
    public CharacterId characterId;

    /// <summary>The room the character was last sent to; -1 for none.</summary>
    public int lastRoom = -1;

    public CharacterWorkingType workingType;

    public CharacterMemory() { }

    public CharacterMemory(CharacterId characterId) => this.characterId = characterId;
}
