using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Who a character is, whether its command queue is free, the graph it walks on, and what it remembers.</summary>
[Serializable]
public sealed class CharacterModel
{
    public OneListener<CharacterState> OnStateChange = new();

    private readonly CharacterId _id;
    private CharacterState _state;
    private readonly WaypointType _waypointType;
    private readonly CharacterStats _characterStats;
    private CharacterMemory? _characterMemory;

    public CharacterModel(CharacterId id) : this(id, CharacterState.available) { }

    public CharacterModel(CharacterId id, CharacterState state, WaypointType waypointType = WaypointType.Ground, CharacterStats? stats = null)
    {
        (_id, _state, _waypointType, _characterStats) = (id, state, waypointType, stats ?? new CharacterStats());
        _characterMemory = new CharacterMemory(id);
    }

    public CharacterId GetId() => _id;

    public CharacterState GetState() => _state;

    public WaypointType GetWaypointType() => _waypointType;

    public CharacterStats GetCharacterStats() => _characterStats;

    public void SetState(CharacterState state)
    {
        _state = state;
        OnStateChange.Invoke(state);
    }

    public void SetMemory(CharacterMemory memory) => _characterMemory = memory;

    /// <summary>Made fresh on first use: no room, not working.</summary>
    public CharacterMemory GetMemory() => _characterMemory ??= new CharacterMemory(_id);

    /// <summary>Writes the memory into the saved records and asks for a save.</summary>
    public void SaveData()
    {
        Context.Managers.CharactersManager.UpdateMemory(_id, GetMemory());
        DataHandler.InvokeSaveData();
    }

    public bool Equals(CharacterModel? model) => model != null && model._id == _id;
}
