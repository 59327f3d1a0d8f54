/*
 * Supplies the player that applies acts at once; its strategies come in a separate step.
 */
namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class DefaultScenarioPlayerBuilder : AbstractPlayerBuilder
{
    public override void BuildPlayer() => player = new DefaultScenarioPlayer();
}
