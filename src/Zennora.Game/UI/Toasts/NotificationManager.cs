/*
 * Takes requests for toasts, shows one and queues the rest. A shown toast's item comes from a
 * cache by type, or from the provider at first use. When the item ends, it calls back into
 * OnNotificationDispose, which takes the next toast from the queue or, if there is none, announces
 * that all are closed. The current data is the shared state that decides between showing and
 * queuing, so it must be set and cleared in step with the item. Initialize also starts the toasts
 * that answer match events.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Toasts;

/// <summary>Shows one toast at a time. The others wait, except for a text that is already up or waiting.</summary>
public sealed class NotificationManager : BaseManager
{
    public OneListener<NotificationData> OnNotify = new();

    /// <summary>A toast has ended, and none waits.</summary>
    public OneListener OnAllNotifiesClosed = new();

    /// <summary>
    /// Does not hold the toast on screen. Whichever method queued a toast, it is later shown
    /// through Notify.
    /// </summary>
    private readonly Queue<NotificationData> _notifies = new();
    /// <summary>
    /// One item per type, hidden between toasts and used again.
    /// </summary>
    private readonly Dictionary<NotificationType, NotificationItem> _items = [];
    /// <summary>
    /// Items now on the tutorial layer, to be brought back once the queue has run out.
    /// </summary>
    private readonly List<NotificationItem> _tutorialItems = [];
    private PredefinedNotifications? _predefinedNotifications;
    /// <summary>
    /// Null means that nothing is on screen and the next request may be shown at once.
    /// </summary>
    private NotificationData? _currNotificationData;

    public bool IsActiveNotificationExist => _currNotificationData != null;

    public int NotifiesCount => _notifies.Count;

    private UICanvasLayer Layer => _managersContexts.UILayersManager.GetLayer(UILayer.NOTIFICATION);

    private NotificationsProvider Provider => field ??= new NotificationsProvider(Layer);

    /// <summary>With the message alone, a plain piece of information.</summary>
    public void Notify(
        string message, NotificationType type = NotificationType.Info, bool skippable = false, bool timeDependent = true,
        float duration = 1.5f, bool blockWindows = false, Action? labelHideCallback = null, Action? skipCallback = null) =>
        Notify(new NotificationData(message, type, skippable, timeDependent, duration, blockWindows, labelHideCallback, skipCallback));

    /// <summary>
    /// A toast that is dropped as a repeat, or has no template, is not shown and its callbacks are
    /// not run here.
    /// </summary>
    public void Notify(NotificationData data)
    {
        if (IsActiveNotificationExist)
        {
            // With "A" on screen and "B" waiting, a second "B" stops here and a second "A" in
            // Enqueue, while "C" joins the queue.
            if (_notifies.All(waiting => waiting.Message != data.Message))
                Enqueue(data);
        }
        else if (GetItem(data.Type) is { } item)
        {
            SoundController.PlaySound(SoundsUIName.NotificationShow);
            Show(item, data);
        }
    }

    public void NotifyWithData(NotificationData data) => Notify(data);

    public void NotifyError(string message) => Notify(message, NotificationType.Error);

    /// <summary>Shows a toast silently over the middle of the board, above a lesson's blocker.</summary>
    public void NotifyTutorialMatch2(NotificationData data)
    {
        if (IsActiveNotificationExist)
        {
            Enqueue(data);
        }
        else if (GetItem(data.Type) is { } item)
        {
            var layers = _managersContexts.UILayersManager;
            // Four cells right of the field's upper left and four and a half down: from (0, 0)
            // with cells of 1 by 1, this is (4, -4.5).
            var middle = Config.LeftUpPosField + new Vector2(4 * Config.WidthCell, -4.5f * Config.HeightCell);
            layers.GetTutorialLayer(UITutorialLayer.POPUP).Add(item);
            // The board's camera and the tutorial canvas have different spaces, so the point goes
            // through the screen. Without a main camera the board's point is used as it is.
            item.Node.Position = Camera.Main is { } board ? layers.TutorialCanvas.ScreenToWorld(board.WorldToScreen(middle)) : middle;
            _tutorialItems.Add(item);
            Show(item, data);
        }
    }

    /// <inheritdoc cref="NotifyTutorialMatch2(NotificationData)"/>
    public void NotifyTutorialMatch2(
        string message, NotificationType type, bool skippable, bool timeDependent,
        float duration, bool blockWindows, Action? labelHideCallback, Action? skipCallback) =>
        NotifyTutorialMatch2(new(message, type, skippable, timeDependent, duration, blockWindows, labelHideCallback, skipCallback));

    public void NotifyTutorialMatch2WithData(NotificationData data) => NotifyTutorialMatch2(data);

    /// <summary>Drops the waiting toasts; the one on screen stays.</summary>
    public void Clear() => _notifies.Clear();

    public void TestNoMoreMoves() => _predefinedNotifications?.NotifyNoMoves();

    public void TestSlogans(int amount) => _predefinedNotifications?.NotifySlogan(amount);

    public override void Dispose() => _predefinedNotifications?.Dispose();

    protected override void Initialize()
    {
        // The constructor below subscribes to the match events, so toasts can come from them from
        // here on.
        base.Initialize();
        _predefinedNotifications = new PredefinedNotifications(_managersContexts);
    }

    private void Enqueue(NotificationData data)
    {
        if (data.Message != _currNotificationData?.Message)
            _notifies.Enqueue(data);
    }

    private NotificationItem? GetItem(NotificationType type)
    {
        if ((_items.GetValueOrDefault(type) ?? Provider.GetItem(type)) is not { } item)
            return null;

        item.OnItemDispose += OnNotificationDispose;
        return _items[type] = item;
    }

    private void Show(NotificationItem item, NotificationData data)
    {
        // Set before the item starts, so that a toast asked for meanwhile, or by an OnNotify
        // listener, waits instead of taking over the item.
        _currNotificationData = data;
        item.Initialize(data, _managersContexts);
        OnNotify.Invoke(data);
    }

    private void OnNotificationDispose()
    {
        // A toast without a template is passed over.
        _currNotificationData = null;
        while (!IsActiveNotificationExist && _notifies.TryDequeue(out var next))
            Notify(next);
        // Another toast is up, so moved items stay where they are until the queue is empty.
        if (IsActiveNotificationExist)
            return;

        // Stretching again undoes the position over the board, since the cached item may next
        // serve an ordinary toast.
        _tutorialItems.ForEach(item => Layer.Add(item.Stretched()));
        _tutorialItems.Clear();
        OnAllNotifiesClosed.Invoke();
    }
}
