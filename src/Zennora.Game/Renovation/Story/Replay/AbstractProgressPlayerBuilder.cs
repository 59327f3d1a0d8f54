/*
 * Assembles a progress player in steps: the player itself, then its scenario player and its data
 * players, after which GetResult hands it over. Subclasses choose the parts through the Create
 * methods and can lean on the static helpers here. The steps share _progressPlayer, so BuildPlayer
 * must come first.
 */
using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

public abstract class AbstractProgressPlayerBuilder : IProgressPlayerBuilder
{
    protected IProgressPlayer? _progressPlayer;

    public void BuildPlayer() => _progressPlayer = CreateProgressPlayer();

    /// <summary>
    /// Before BuildPlayer this does nothing at all: the null check also skips the argument, so no
    /// scenario player is created.
    /// </summary>
    public void BuildScenarioPlayer(ScenarioActor[] actors) => _progressPlayer?.SetScenarioPlayer(CreateScenarioPlayer(actors));

    public void BuildDataPlayers(ProgressDataType[] types) => _progressPlayer?.SetDataPlayers(CreateDataPlayers(types));

    public IProgressPlayer GetResult() => _progressPlayer ?? throw new InvalidOperationException("The progress player is not built.");

    protected abstract IProgressPlayer CreateProgressPlayer();

    protected abstract IScenarioPlayer CreateScenarioPlayer(ScenarioActor[] actors);

    protected abstract List<IProgressDataPlayer> CreateDataPlayers(ProgressDataType[] types);

    /// <summary>Both kinds of player build their scenario and data players alike.</summary>
    protected static IScenarioPlayer DefaultScenarioPlayer(ScenarioActor[] actors)
    {
        var builder = new DefaultScenarioPlayerBuilder();
        var director = new ScenarioPlayerDirector();
        director.SetPlayerBuilder(builder);
        director.BuildPlayer(actors);
        return builder.GetResult();
    }

    protected static List<IProgressDataPlayer> CheatDataPlayers(ProgressDataType[] types)
    {
        var factory = new DataPlayersFactory(PlayerCreatingStrategy.cheat);
        // The factory answers null for a type it has no player for, and OfType drops it:
        // [tutorial, None] gives a list of one.
        return [.. types.Select(factory.CreateDataPlayer).OfType<IProgressDataPlayer>()];
    }
}
