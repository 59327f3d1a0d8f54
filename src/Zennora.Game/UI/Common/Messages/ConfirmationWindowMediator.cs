/*
 * Fills the question window from its data and turns its two buttons into one answer. Confirm calls
 * the data at once and leaves the window open, while the cancel button only closes it.
 */
namespace Zennora.Game.UI.Common.Messages;

public sealed class ConfirmationWindowMediator : BaseWindowMediator<ConfirmationWindowView, ConfirmationWindowData>
{
    protected override SoundsUIName OpenPopupSound => SoundsUIName.PopupConfirm;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Data is read at the click, not when subscribing.
        Target.OnExitPressed += () => Data?.Confirm();
        Target.OnCancelPressed += Close;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is not { } data)
        {
            Close();
            return;
        }

        Target.TitleLabel = data.Title.Localize(LocalesCategory.UI);
        Target.Picture = data.Picture;
        Target.Description = data.Description.Localize(LocalesCategory.UI);
        Target.ConfirmBtnLable = data.ConfirmButtonText.Localize(LocalesCategory.UI);
        Target.CancelBtnLable = data.CancelButtonText.Localize(LocalesCategory.UI);
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Runs after a confirm too, but by then the data has dropped both callbacks.
        Data?.Cancel();
    }
}
