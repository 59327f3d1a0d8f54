/*
 * Keeps a warning open until its data reports success. A press turns the button off and sends the
 * data's action; failure turns the button on again and success closes the window. HideStart
 * removes what ShowStart subscribed, so data that is still in use cannot act on a hidden window.
 */
namespace Zennora.Game.UI.Common.Messages;

/// <summary>A warning with no way back: only its data's success closes it.</summary>
public sealed class WarningBlockWindowMediator : BaseWindowMediator<WarningBlockWindowView, WarningBlockData>
{
    protected override SoundsUIName OpenPopupSound => SoundsUIName.PopupError;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.OnActionPressed += ActionPressed;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is not { } data)
        {
            Close();
            return;
        }

        Target.TitleLabel = data.TitleLabel;
        Target.Picture = data.Picture;
        Target.Description = data.DescriptionLabel;
        Target.ActionBtnLabel = data.ActionButtonLabel;
        // An earlier showing may have ended with the button off, since success does not turn it
        // on.
        EnableButton();
        data.ON_SUCCESS_ACTION += Close;
        data.ON_FAIL_ACTION += EnableButton;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Data?.ON_SUCCESS_ACTION.Remove(Close);
        Data?.ON_FAIL_ACTION.Remove(EnableButton);
    }

    protected override void BackButtonClick() { }

    private void EnableButton() => Target.ActionBtnInteractable = true;

    private void ActionPressed()
    {
        // Comes before the sending, because a failure answered at once turns the button on again.
        Target.ActionBtnInteractable = false;
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Data?.SendActionCallback();
    }
}
