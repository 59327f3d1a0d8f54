/*
 * Shows a trophy message with one continue button. The view builds the button and creates the
 * mediator, which listens for its click and either opens the address from the settings or closes
 * the window.
 */
using Zennora.Game.UI.Common.Messages;
using Zennora.Platform.Device;

namespace Zennora.Game.Level.Complete;

/// <summary>For a player who has won every level. Its button opens the game's store page, where the settings name one.</summary>
public sealed class AllLevelsCompleteWindowView : MessageWindowView
{
    public AllLevelsCompleteWindowView()
    {
        Picture = "level/trophy";
        Window.Title.Localized("TITLE_WARNING");
        DescriptionText.Localized("TXT_ALL_LEVELS_COMPLETED");
        ContinueButton = Window.AddButton("Continue", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, ButtonsY);
    }

    public ButtonLabel ContinueButton { get; }

    protected override BaseWindowMediator CreateMediator() => new AllLevelsCompleteWindowViewMediator();
}

/// <summary>
/// Holds no state of its own; the address is read at the click, not when the window opens.
/// </summary>
public sealed class AllLevelsCompleteWindowViewMediator : BaseWindowMediator<AllLevelsCompleteWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ContinueButton.AddClickListener(OnContinueClick);
    }

    private void OnContinueClick()
    {
        // A missing setting and an empty one both fail this pattern and close the window. With an
        // address, the browser opens and this method leaves the window up.
        if (AppSettings.Get("storePage") is { Length: > 0 } address)
            Browser.Open(address);
        else
            Close();
    }
}
