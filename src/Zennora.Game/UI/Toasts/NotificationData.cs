namespace Zennora.Game.UI.Toasts;

public enum NotificationType { Info, Compliment, Error, LevelComplete, Match2PopUp }

/// <summary>One toast. Each of its callbacks runs at most once.</summary>
/// <param name="message">A key of the UI's texts.</param>
/// <param name="timeDependent">Whether it goes by itself; else it waits to be skipped or disposed.</param>
public class NotificationData(
    string message, NotificationType type = NotificationType.Info, bool skippable = false, bool timeDependent = true,
    float duration = 1.5f, bool blockWindows = false, Action? labelHideCallback = null, Action? skipCallback = null) : WindowData
{
    private Action? _messageHideCallback = labelHideCallback, _skipCallback = skipCallback;

    public string Message => message;

    public NotificationType Type => type;

    public bool Skippable => skippable;

    public bool TimeDependent => timeDependent;

    /// <summary>Half a second more than was asked for.</summary>
    public float Duration => Math.Max(0, duration + 0.5f);

    public bool BlockWindows => blockWindows;

    public void AddMessageCallback(Action? callback) => _messageHideCallback += callback;

    public void HideMessage() => RunOnce(ref _messageHideCallback);

    public void SkipWindow() => RunOnce(ref _skipCallback);

    private static void RunOnce(ref Action? callbacks)
    {
        var due = callbacks;
        callbacks = null;
        due?.Invoke();
    }
}
