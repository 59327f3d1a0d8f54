namespace Zennora.Game.Flow.Notifications;

public sealed class LocalNotificationsManager : BaseManager;
