using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Rebuilds the house and the story up to a quest, for the server's instructions and for migrated profiles.</summary>
public sealed class InstructionProgressPlayerFacade
{
    private readonly IProgressPlayer _player;

    public InstructionProgressPlayerFacade()
    {
        var builder = new InstructionProgressPlayerBuilder();
        var director = new ProgressPlayerDirector();
        director.InitPlayerBuilder(builder);
        director.BuildProgressPlayer().BuildScenarioPlayer([]).BuildDataPlayers([]);
        _player = builder.GetResult();
    }

    /// <param name="questId">Below 1 for the start of the day.</param>
    public void Play(int day, int questId)
    {
        if (questId < 1)
            _player.PlayToDay(day);
        else
            _player.PlayToQuest(day, questId);
    }
}
