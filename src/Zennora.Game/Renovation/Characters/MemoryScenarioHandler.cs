/*
 * Runs the memory acts of a scenario. OnNextAct lets through the acts meant for this handler,
 * ParseActData finds the character, and the private Apply changes the memory through the public
 * one, then stores and saves it in the character's model.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Carries out acts that change what a character remembers, and saves the result. It never waits.</summary>
public sealed class MemoryScenarioHandler(CharactersHandler handler) : SingleScenarioHandler(ScenarioActor.characterMemory, freeModeActor: true)
{
    private readonly CharactersHandler _handler = handler;

    public override void OnNextAct(int actIndex)
    {
        // ParseActData indexes the acts without a check of its own, so both tests come first.
        if (HasNextAct(actIndex) && ActIsMine(actIndex))
            ParseActData(actIndex);
    }

    public static void SetWorkingType(MemoryActPackage package, CharacterMemory memory) => memory.workingType = package.workingType;

    public static void SetLastRoom(MemoryActPackage package, CharacterMemory memory) => memory.lastRoom = package.lastRoom;

    private void ParseActData(int actIndex)
    {
        if (_currentScenario!.acts[actIndex].actData is not MemoryActPackage package)
            Log.Error("Wrong package type!");
        else if (_handler.GetCharacter(package.characterId) is { } character)
            Apply(package, character.GetModel());

        // Reached in every case, so an act with a wrong package or a character that is not found
        // is also reported done, with nothing changed.
        ReportDone(actIndex);
    }

    /// <summary>Writes into the memory what the act's type names; a type it does not know changes nothing.</summary>
    public static void Apply(MemoryActPackage package, CharacterMemory memory)
    {
        switch (package.actType)
        {
            case MemoryActType.allData:
                SetWorkingType(package, memory);
                SetLastRoom(package, memory);
                break;
            case MemoryActType.workingType:
                SetWorkingType(package, memory);
                break;
            // With lastRoom 3 in the package, only the room becomes 3; the package's working type
            // is ignored.
            case MemoryActType.lastRoom:
                SetLastRoom(package, memory);
                break;
        }
    }

    private static void Apply(MemoryActPackage package, CharacterModel model)
    {
        var memory = model.GetMemory();
        Apply(package, memory);
        // The memory is set back before SaveData, so the model holds the change when it saves.
        model.SetMemory(memory);
        model.SaveData();
    }
}
