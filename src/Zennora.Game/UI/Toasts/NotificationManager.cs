namespace Zennora.Game.UI.Toasts;

public sealed class NotificationManager : BaseManager
{
    public OneListener<NotificationData> OnNotify = new();
    public OneListener OnAllNotifiesClosed = new();
}
