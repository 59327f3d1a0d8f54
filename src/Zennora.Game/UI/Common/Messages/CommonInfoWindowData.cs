namespace Zennora.Game.UI.Common.Messages;

/// <summary>A message with one button. Its keys are translated at once.</summary>
public class CommonInfoWindowData(
    string title, string description, string buttonText, LocalesCategory category = LocalesCategory.UI,
    Action? windowClosed = null, Action? closeClicked = null, Action? actionClicked = null) : WindowData
{
    public string TitleLabel { get; set; } = title.Localize(category);

    public string DescriptionLabel { get; set; } = description.Localize(category);

    public string ActionButtonLabel { get; set; } = buttonText.Localize(category);

    /// <summary>The name of the sprite above the text.</summary>
    public string Picture { get; init; } = "common/notice";

    /// <summary>The window has been hidden, whatever hid it.</summary>
    public virtual void OnWindowClosedCallback() => windowClosed?.Invoke();

    public virtual void OnClickClosedPressed() => closeClicked?.Invoke();

    public virtual void OnActionPressed() => actionClicked?.Invoke();
}
