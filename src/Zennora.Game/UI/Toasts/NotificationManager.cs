namespace Zennora.Game.UI.Toasts;

public sealed class NotificationManager : BaseManager;
