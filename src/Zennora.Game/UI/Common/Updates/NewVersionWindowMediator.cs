/*
 * Fills the update window with its texts and opens the update link at a click. The click does not
 * close the window, so the button can be pressed again.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Common.Updates;

public sealed class NewVersionWindowMediator : BaseWindowMediator<NewVersionWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += TargetOnClick;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = LocalizationKeys.UI.TITLE_UPDATE;
        Target.DescriptionLabel = LocalizationKeys.UI.TXT_UPDATE;
        Target.UpdateButtonText = LocalizationKeys.UI.BTN_UPDATE;
    }

    private void TargetOnClick()
    {
        var links = _managersContexts.ContentManager.ContentStorage.GetGameSettings().LinksSettings;
        // A missing or empty link leaves the click without effect.
        if (links.updateLinks?.GetLink() is { Length: > 0 } link)
            Browser.Open(link);
    }
}
