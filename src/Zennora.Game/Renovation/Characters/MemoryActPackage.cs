using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Which of a character's remembered values an act changes.</summary>
public enum MemoryActType { allData, workingType, lastRoom }

/// <summary>Changes what a character remembers: whether it idles on its own, and in which room.</summary>
public sealed class MemoryActPackage : IActData
{
    public MemoryActType actType;
    public CharacterId characterId;
    public CharacterWorkingType workingType;
    public int lastRoom;

    public void SetData(IActData? other)
    {
        if (other is MemoryActPackage source)
            (actType, characterId, workingType, lastRoom) = (source.actType, source.characterId, source.workingType, source.lastRoom);
    }

    public IActData Clone()
    {
        var clone = new MemoryActPackage();
        clone.SetData(this);
        return clone;
    }
}
