namespace Zennora.Game.UI.Common.Messages;

/// <summary>A question, as text keys. It is answered once: every way of leaving without confirming cancels.</summary>
public class ConfirmationWindowData(
    string title, string description, string confirmButtonText, string cancelButtonText,
    Action? confirmCallback, Action? cancelCallback) : WindowData
{
    private (Action? Confirm, Action? Cancel) _callbacks = (confirmCallback, cancelCallback);

    public string Title => title;

    public string Description => description;

    public string ConfirmButtonText => confirmButtonText;

    public string CancelButtonText => cancelButtonText;

    /// <summary>The name of the sprite above the question.</summary>
    public string Picture { get; init; } = "common/question";

    /// <summary>The window stays: the callback decides what follows.</summary>
    public void Confirm() => Answer(_callbacks.Confirm);

    public void Cancel() => Answer(_callbacks.Cancel);

    public void ResetCallbacks() => _callbacks = default;

    private void Answer(Action? callback)
    {
        ResetCallbacks();
        callback?.Invoke();
    }
}

public sealed class ExitGameConfirmationWindowData : ConfirmationWindowData
{
    public ExitGameConfirmationWindowData(Action? confirmCallback, Action? cancelCallback)
        : base("TITLE_EXIT_GAME", "TXT_EXIT_GAME", "BTN_YES", "BTN_NO", confirmCallback, cancelCallback) => Picture = "common/door";
}
