/*
 * Lays out the star chest window and wires its parts together. The chest and the button row are
 * built first, because the animator takes both: it throws rewards from the chest and fades the row
 * in as a whole through its CanvasGroup. Clicks leave through the two listeners, to which the
 * mediator subscribes.
 */
namespace Zennora.Game.Features.Rewards.ChestWindow;

public sealed class StarChestRewardsWindowView : KitWindowView
{
    public OneListener CLICK = new(), AD_CLICK = new();

    private readonly ButtonLabel _button, _advertisementButton;

    public StarChestRewardsWindowView() : base(1440, 1180, "TITLE_STAR_CHEST", closable: false)
    {
        Window.Recolor(Tone.Gold, Tone.Purple);
        Window.AddInset("Showcase").At(0, 235).Sized(1300, 420);
        ChestView = new ChestRewardsWindowChestView(Window.AddNode("Chest").At(0, -160), "chests/chest_closed", "chests/chest_open");

        var buttons = Window.AddRow("Buttons").At(Anchor.Bottom, 0, 120).Sized(1200, 168);
        _button = buttons.AddButton("Claim", Tone.Go, "BTN_CLAIM");
        _advertisementButton = buttons.AddButton("ClaimAll", Tone.Blue, "BTN_CLAIM_ALL");
        _button.AddClickListener(CLICK);
        _advertisementButton.AddClickListener(AD_CLICK);

        RewardsAnimator = new ChestRewardsAnimator(Window.AddNode("Rewards").At(0, 265), ChestView, buttons.Node.Add<CanvasGroup>());
    }

    public ChestRewardsWindowChestView ChestView { get; }

    public ChestRewardsAnimator RewardsAnimator { get; }

    /// <summary>
    /// Switches both buttons together. The mediator turns them off as the window starts to show and
    /// on once the rewards are out, so nothing can be claimed before that.
    /// </summary>
    public bool ButtonInteractable { set => _button.Interactable = _advertisementButton.Interactable = value; }

    public bool AdvertisementButtonActive { set => _advertisementButton.Node.Active = value; }

    protected override BaseWindowMediator CreateMediator() => new StarChestRewardsWindowMediator();
}
