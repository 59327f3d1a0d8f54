namespace Zennora.Game.Framework.Events;

/// <summary>Events keyed by their record's type, for parties that do not know each other. Subscriptions outlive a restart.</summary>
public static class EventBus
{
    private static readonly Dictionary<Type, List<EventDelegate>> _subscribers = [];

    public delegate void EventDelegate(Event evnt);

    /// <summary>A handler subscribed twice is called twice.</summary>
    public static void Subscribe<T>(EventDelegate callback) where T : Event
    {
        if (!_subscribers.TryGetValue(typeof(T), out var handlers))
            _subscribers[typeof(T)] = handlers = [];
        handlers.Add(callback);
    }

    public static void Unsubscribe<T>(EventDelegate callback) where T : Event => HandlersOf<T>()?.Remove(callback);

    public static bool IsSubscribed<T>(EventDelegate callback) where T : Event => HandlersOf<T>()?.Contains(callback) == true;

    /// <summary>Reaches the handlers of <typeparamref name="T"/> alone. They must not change its subscriptions.</summary>
    public static void Raise<T>(T eventObject) where T : Event => HandlersOf<T>()?.ForEach(handler => handler(eventObject));

    public static T? CastEvent<T>(Event? evnt) where T : class
    {
        if (evnt is T match)
            return match;

        Log.Error(Channel.Error, $"[EventBus][CastEvent] Cannot cast event to type : {typeof(T).Name} !");
        return null;
    }

    private static List<EventDelegate>? HandlersOf<T>() => _subscribers.GetValueOrDefault(typeof(T));

    public abstract class Event;
}
