using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>Where a player who is short of coins is sent. It has nothing to sell.</summary>
public sealed class BankWindowView : MessageWindowView
{
    public BankWindowView()
    {
        Picture = "common/door";
        Window.Title.Localized("TITLE_BANK");
        DescriptionText.Localized("TXT_COMING_SOON");
        Window.AddButton("Back", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, ButtonsY).AddClickListener(OnCloseButton);
    }

    protected override BaseWindowMediator CreateMediator() => new();
}
