namespace Zennora.Game.UI.Common.Messages;

/// <summary>The game's one message box.</summary>
public sealed class CommonInfoWindowMediator : BaseWindowMediator<CommonInfoWindowView, CommonInfoWindowData>
{
    // By the time a closing has run its course, the window may be showing the next message.
    private CommonInfoWindowData? _hiddenMessage;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLOSE_BUTTON_CLICK += ClosePress;
        Target.ON_HIDE_END += WindowClose;
        Target.OnActionPressed += ActionPress;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is { } data)
        {
            Target.TitleLabel = data.TitleLabel;
            Target.Picture = data.Picture;
            Target.Description = data.DescriptionLabel;
            Target.ActionBtnLabel = data.ActionButtonLabel;
        }

        Target.ActionBtnInteractable = true;
        _managersContexts.InternetConnectionManager.ResetTimeoutCheck();
    }

    protected override void HideStart()
    {
        base.HideStart();
        _hiddenMessage = Data;
        Target.ActionBtnInteractable = false;
    }

    private void ActionPress()
    {
        var message = Data;
        Target.ActionBtnInteractable = false;
        message?.OnActionPressed();

        // What the action has opened stays, and the answered message does not come back from under it.
        if (Status != StatusWindow.Open)
            WindowsManager.DropCovered(this);
        else if (Data == message)
            Close();
    }

    private void ClosePress() => _hiddenMessage?.OnClickClosedPressed();

    private void WindowClose()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _hiddenMessage?.OnWindowClosedCallback();
    }
}
