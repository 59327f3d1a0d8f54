/*
 * Records to raise on the EventBus, which finds handlers by the record's type. Handlers receive
 * the base Event and can get the typed record back with CastEvent.
 */
namespace Zennora.Game.Framework.Events;

public sealed class LevelCompletedEvent(LevelCompletedEvent.CompleteTypes completeType, int itemsFound) : EventBus.Event
{
    /// <summary>
    /// Can be written, unlike CompleteType; handlers share one object, so later ones see a change.
    /// </summary>
    public int ItemsFound = itemsFound;

    public enum CompleteTypes { Win, Lose }

    public CompleteTypes CompleteType => completeType;
}

public sealed class QuestOpenedEvent(int questDayId, int questId) : EventBus.Event
{
    public int QuestDayId => questDayId;

    public int QuestId => questId;
}

public sealed class SceneLoadedEvent(Scenes previousScene, Scenes newScene) : EventBus.Event
{
    public Scenes PreviousScene => previousScene;

    public Scenes NewScene => newScene;
}
