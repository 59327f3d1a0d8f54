/*
 * Lays out the window shared by booster offers: a picture with a count, a name, a text and two
 * buttons. The constructor builds the parts empty, and Show fills them, so a derived window's
 * mediator calls Show each time it appears and attaches its own click listeners to the buttons.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Boosters;

/// <summary>One booster on show, with a button to buy a pack of it or to use one.</summary>
public abstract class BoosterOfferView : LevelWindowView
{
    private readonly Image _boosterIcon;
    private readonly Label _boosterName, _boosterCount, _boosterInfo, _price;

    protected BoosterOfferView(string titleKey) : base(1200, 1130, titleKey)
    {
        AddCoinCounter();
        var showcase = AddShowcase(900, 400);
        showcase.AddRays(400, Color.White);
        _boosterIcon = showcase.AddPicture("Icon", (Sprite?)null).Sized(280);
        // Swings the icon between -5 and 5 degrees; the last key equals the first, so the loop has
        // no jump.
        _boosterIcon.Node.Add<Animator>().Add("Idle", 2.6f).Loop().Angle(_boosterIcon.Node, -5, 5, -5);
        _boosterCount = showcase.AddCaption("Count", 104).OneLine().At(230, -100).Sized(260, 140);
        _boosterName = Window.AddText("Name", 68).OneLine().Across(Anchor.Top, -580, 100, 80);
        _boosterInfo = Window.AddText("Info", 48).Across(Anchor.Top, -720, 190, 110);
        (BuyButton, _price) = Window.AddPriceButton("Buy", Tone.Go, "BTN_BUY");
        BuyButton.At(Anchor.Bottom, 0, ButtonsY);
        // Sits on the same spot as the buy button, so a caller should let Show activate only one
        // of the two.
        UseButton = Window.AddButton("Use", Tone.Go, "BTN_USE_IT").At(Anchor.Bottom, 0, ButtonsY);
    }

    public ButtonLabel BuyButton { get; }

    public ButtonLabel UseButton { get; }

    /// <param name="pack">What is for sale; with none, the booster can only be used, and only if <paramref name="canUse"/>.</param>
    public void Show(BoosterType booster, string text, Match2BoosterPriceData? pack, bool canUse = false)
    {
        // A pack of 3 for 900 gives "x3" and "900" with the buy button on; without a pack both
        // labels are emptied, which clears what an earlier Show left.
        var look = BoosterLook.Of(booster);
        (_boosterIcon.Sprite, _boosterName.Text, _boosterInfo.Text) = (look.Icon, look.Name, text);
        (_boosterCount.Text, _price.Text) = pack == null ? ("", "") : ($"x{pack.Count}", $"{pack.Price}");
        (BuyButton.Node.Active, UseButton.Node.Active) = (pack != null, canUse);
    }
}
