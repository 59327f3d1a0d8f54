/*
 * Lays out the window once, in its constructor, and then exposes only what changes: the
 * description, the timer text and the play item. The mediator fills the texts on showing and on
 * the manager's events, and activates the play item while the window is shown.
 */
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>Tells of a treasure chest event: three chests on a cart, the time it has left, and a way to play.</summary>
public sealed class TreasureChestEventWindowView : KitWindowView
{
    private readonly Label _description, _timerText;

    public TreasureChestEventWindowView() : base(1500, 1150, "TITLE_TREASURE_CHEST")
    {
        Window.Recolor(Tone.Gold, Tone.Purple);
        var showcase = Window.AddInset("Showcase").At(0, 190).Sized(1300, 440);
        var cart = showcase.AddPicture("Cart", "chests/cart").At(-160, -10).Sized(600, 370);
        // Chests and wheels are children of the cart, so their positions are relative to it and
        // moving the cart moves them all. Each chest is about 0.85 as high as it is wide, as in
        // 180 by 153.
        cart.AddPicture("Small", "chests/treasure_chest_small").At(-190, 80).Sized(150, 128);
        cart.AddPicture("Medium", "chests/treasure_chest_medium").At(-15, 90).Sized(180, 153);
        cart.AddPicture("Big", "chests/treasure_chest_big").At(190, 100).Sized(220, 187);
        cart.AddPicture("WheelLeft", "chests/wheel").At(-212, -176).Sized(150);
        cart.AddPicture("WheelRight", "chests/wheel").At(212, -176).Sized(150);
        // Only the counter's label is kept, since the clock picture beside it doesn't change.
        _timerText = showcase.AddCounter("Timer", "kit/clock", 340).At(360, 0).Label;

        _description = Window.AddText("Description", 50).Aligned(TextAlign.Center).At(0, -165).Sized(1250, 190);
        PlayMatch2HudItem = new PlayMatch2HudItem(Window);
        PlayMatch2HudItem.Node.At(Anchor.Bottom, 0, 130);
    }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public string Description
    {
        get => _description.Text;
        set => _description.Text = value;
    }

    public string TimerText
    {
        get => _timerText.Text;
        set => _timerText.Text = value;
    }

    protected override BaseWindowMediator CreateMediator() => new TreasureChestEventWindowMediator();
}
