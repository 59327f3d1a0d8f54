/*
 * Shows the wheel's state as a button on the main screen and turns a tap into a request to open
 * the bank. The view only builds the controls and passes taps on through CLICK. The mediator reads
 * the offered wheel type from the manager, once when it is attached and again at each change the
 * manager reports, and sets title, picture and visibility from it.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Popups;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The wheel on the main screen: free while the free spin is due, golden while one can be bought, else away.</summary>
public sealed class MainScreenWheelOfFortuneItemView : BaseMainScreenItemView
{
    public OneListener CLICK = new();

    public MainScreenWheelOfFortuneItemView(Node root) : base(root)
    {
        Button = root.AddPictureButton("Button", "wheel/hud_wheel_free").Sized(220);
        Picture = Button.Look;
        Button.Look.AddPicture("Hub", "wheel/hub").Sized(70);
        Button.AddClickListener(CLICK);
        Title = Button.Look.AddCaption("Title", 48, Tone.Coral).OneLine().At(0, -130).Sized(280, 70);
    }

    public ButtonBehaviour Button { get; }

    public Image Picture { get; }

    public Label Title { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenWheelOfFortuneItemMediator();
}

public sealed class MainScreenWheelOfFortuneItemMediator : BaseMainScreenItemMediator<MainScreenWheelOfFortuneItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.WheelOfFortune;

    private WheelOfFortuneManager Wheel => _managersContexts.WheelOfFortuneManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Target.CLICK, OnClick);
        // The manager's type also depends on the clock, yet the button is redrawn only when
        // OnChange is raised. When a running countdown ends, the manager raises it.
        WhileMediated.Add(Wheel.OnChange, Refresh);
        // The listener reports later changes only, so the state of the moment has to be drawn once
        // by hand.
        Refresh();
    }

    private void Refresh()
    {
        switch (Wheel.WheelType)
        {
            case WheelType.Free:
                SetFreeState();
                break;
            case WheelType.Paid:
                SetPaidState();
                break;
            // Reached in the player's very first run, with the wheel disabled in the settings, or
            // once the bought spin is used up and the free one is not yet due.
            default:
                SetNotAvailableState();
                break;
        }
    }

    private void SetFreeState()
    {
        Target.Title.Text = "TITLE_WHEEL_BONUS".Localize(LocalesCategory.UI);
        Target.Picture.Sprite = _managersContexts.SpriteManager.GetSprite(SpriteName.HUD_WHEEL_FREE);
        Target.Show();
    }

    private void SetPaidState()
    {
        // The factor is a whole-number division of the first prizes: 250 against 100 gives 2, and
        // a free prize of 0 gives 0.
        Target.Title.Text = string.Format("TITLE_WHEEL_BONUS_N".Localize(LocalesCategory.UI), Wheel.BenefitPaidPerFree);
        Target.Picture.Sprite = _managersContexts.SpriteManager.GetSprite(SpriteName.HUD_WHEEL_GOLD);
        Target.Show();
    }

    /// <summary>
    /// Title and picture keep their last values; both other states set them again before showing
    /// the button.
    /// </summary>
    private void SetNotAvailableState() => Target.Hide();

    // The bank's counter for the wheel opens it.
    private void OnClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.ActionManager.AddAction(new OpenBankWithAdvertisement());
    }
}
