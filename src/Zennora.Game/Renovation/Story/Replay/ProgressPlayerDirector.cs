/*
 * Drives a progress player builder through its steps and replaces empty lists with defaults.
 * InitPlayerBuilder has to be called first, then BuildProgressPlayer, then the other two in either
 * order. The finished player is taken from the builder, not from here.
 */
using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

public sealed class ProgressPlayerDirector
{
    private IProgressPlayerBuilder? _playerBuilder;

    public void InitPlayerBuilder(IProgressPlayerBuilder builder) => _playerBuilder = builder;

    public ProgressPlayerDirector BuildProgressPlayer() => With(builder => builder.BuildPlayer());

    /// <param name="actors">Empty for the actors whose acts change saved progress.</param>
    public ProgressPlayerDirector BuildScenarioPlayer(ScenarioActor[] actors) =>
        With(builder => builder.BuildScenarioPlayer(actors.Length > 0 ? actors : [.. ConstScenarioData.dataActors]));

    /// <param name="types">Empty for the default, the player's values alone.</param>
    public ProgressPlayerDirector BuildDataPlayers(ProgressDataType[] types) =>
        With(builder => builder.BuildDataPlayers(types.Length > 0 ? types : [ProgressDataType.gameValues]));

    /// <summary>
    /// Without a builder the step is logged and skipped, yet the director is still returned, so a
    /// chain of calls runs to its end.
    /// </summary>
    private ProgressPlayerDirector With(Action<IProgressPlayerBuilder> build)
    {
        if (_playerBuilder == null)
            Log.Error("[ProgressPlayerDirector] IProgressPlayerBuilder is not set!");
        else
            build(_playerBuilder);
        return this;
    }
}
