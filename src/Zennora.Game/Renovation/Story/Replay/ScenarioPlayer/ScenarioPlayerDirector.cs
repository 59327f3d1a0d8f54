/*
 * Runs the builder's steps in order, since strategies need a player to go to. Without a builder,
 * BuildPlayer does nothing; the finished player is taken from the builder.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class ScenarioPlayerDirector
{
    private IScenarioPlayerBuilder? _builder;

    public void SetPlayerBuilder(IScenarioPlayerBuilder builder) => _builder = builder;

    public void BuildPlayer(ScenarioActor[] actors)
    {
        _builder?.BuildPlayer();
        _builder?.BuildPlayingStrategies(actors);
    }
}
