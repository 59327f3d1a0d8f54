/*
 * Builds a scenario player in two steps: a subclass creates it in BuildPlayer, then
 * BuildPlayingStrategies gives it one strategy per actor.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public abstract class AbstractPlayerBuilder : IScenarioPlayerBuilder
{
    protected IScenarioPlayer? player;

    public abstract void BuildPlayer();

    public void BuildPlayingStrategies(ScenarioActor[] actors)
    {
        // The factory needs the player's IsInstant, so there is nothing to build before
        // BuildPlayer.
        if (player == null)
            return;

        var factory = new ActStrategiesFactory(player.IsInstant);
        var strategies = new Dictionary<ScenarioActor, IActPlayingStrategy>();
        // Actors without a strategy get no entry, so the table may be smaller than the list.
        foreach (var actor in actors)
            if (factory.CreateStrategie(actor) is { } strategy)
                strategies[actor] = strategy;
        player.SetActPlayingStrategies(strategies);
    }

    public IScenarioPlayer GetResult() => player ?? throw new InvalidOperationException("The scenario player is not built.");
}
