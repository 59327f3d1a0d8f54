/*
 * Fetches one character's memory, lets MemoryScenarioHandler.Apply work the act's package into it,
 * and hands it back to the characters manager under the same id. An act with other data changes
 * nothing.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class CharacterMemoryPlayingStrategy : IActPlayingStrategy
{
    public void PlayAct(ActPlayingData data) => PlayAct(data.act);

    public void PlayAct(ScenarioAct act)
    {
        if (act.actData is not MemoryActPackage package)
            return;

        var characters = Context.Managers.CharactersManager;
        var memory = characters.GetCharacterMemory(package.characterId);
        MemoryScenarioHandler.Apply(package, memory);
        characters.UpdateMemory(package.characterId, memory);
    }
}
