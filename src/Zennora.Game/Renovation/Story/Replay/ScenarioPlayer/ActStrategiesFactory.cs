/*
 * Maps an actor to a new strategy for replaying its acts. AbstractPlayerBuilder asks once for each
 * listed actor and leaves out those answered with null, so an actor to be replayed needs a case in
 * the switch here.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class ActStrategiesFactory(bool createInstant)
{
    private readonly bool _createInstant = createInstant;

    public bool CreatesInstant => _createInstant;

    /// <summary>Null for an actor that is not replayed.</summary>
    public IActPlayingStrategy? CreateStrategie(ScenarioActor actor) => actor switch
    {
        ScenarioActor.quest => new QuestPlayingStrategy(),
        ScenarioActor.renovation => new RenovationPlayingStrategy(),
        ScenarioActor.room => new RoomPlayingStrategy(),
        ScenarioActor.diaryNote => new DiaryPlayingStrategy(),
        ScenarioActor.characterMemory => new CharacterMemoryPlayingStrategy(),
        _ => null,
    };
}
