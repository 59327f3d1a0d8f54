/*
 * Builds the window's nodes once and then only copies entities onto them; the decisions stay with
 * the mediator that CreateMediator returns. Taps, spin ends and hide ends travel up from the
 * buttons, the wheels and the popup through the window's own listeners. On the way down, SetData
 * refills the wheels as well as the texts, UpdateData leaves the wheels alone, and the ByType
 * methods start one wheel's animation.
 */
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The free wheel or the golden one of the day, with its button, its countdown and the popup of the prize won.</summary>
public sealed class WheelOfFortuneWindowView : KitWindowView
{
    /// <summary>
    /// The mediator subscribes to these and not to the child views. Both wheels feed the same
    /// SPIN_COMPLETED and WHEEL_HIDE, so a listener is not told which wheel it was.
    /// </summary>
    public OneListener CLICK = new(), ADS_CLICK = new(), SPIN_COMPLETED = new(), CLAIM_REWARD = new(), WHEEL_HIDE = new();

    private readonly Dictionary<WheelType, WheelView> _wheels;
    private readonly Node _timerContainer, _dayContainer;
    private readonly Label _timerLabel, _timeValue, _dayLabel;
    private readonly WheelIntroView _intro;
    private readonly WheelButtonView _button, _adsButton;

    public WheelOfFortuneWindowView() : base(1500, 1280)
    {
        _dayContainer = Window.AddNode("Day").At(Anchor.Top, 0, -90).Sized(1100, 80);
        _dayLabel = _dayContainer.AddText("Label", 52).OneLine().Stretched();
        _intro = new WheelIntroView(Window.AddCaption("Intro", 64, Tone.Coral).OneLine().At(Anchor.Top, 0, -165).Sized(1200, 90));

        var stage = Window.AddNode("Stage").At(0, 40).Sized(860);
        // Shrinks the wheels as a whole, so WheelView keeps its own measures: its 860 units cover
        // about 585 here.
        stage.LocalScale = new Vector2(0.68f);
        FreeWheel = new WheelView(stage, "FreeWheel", "wheel/disc_free");
        PaidWheel = new WheelView(stage, "PaidWheel", "wheel/disc_gold");
        // NotAwailable has no entry, so the ByType methods do nothing for it.
        _wheels = new() { [WheelType.Free] = FreeWheel, [WheelType.Paid] = PaidWheel };

        _timerContainer = Window.AddNode("Timer").At(Anchor.Bottom, 0, 270).Sized(1100, 80);
        var timerRow = _timerContainer.AddRow("Row", 20);
        // The words lean on the time and the time on the words, so that they read as one line whatever their lengths.
        _timerLabel = timerRow.AddText("Label", 48).OneLine().Aligned(TextAlign.Right).Sized(640, 80);
        _timeValue = timerRow.AddText("Value", 52).OneLine().Aligned(TextAlign.Left).Sized(300, 80);

        _button = new WheelButtonView(Window, "Spin", Tone.Go);
        _button.Button.At(Anchor.Bottom, 0, 120);
        _button.CLICK.Add(CLICK.Invoke);
        // Shares its place with the spin button, which works because the mediator makes at most
        // one of the two active.
        _adsButton = new WheelButtonView(Window, "Video", Tone.Gold, "wheel/video");
        _adsButton.Button.At(Anchor.Bottom, 0, 120);
        _adsButton.CLICK.Add(ADS_CLICK.Invoke);

        Popup = new WheelRewardPopup(Window);
        Popup.CLAIM_REWARD.Add(CLAIM_REWARD.Invoke);
        FreeWheel.SPIN_COMPLETE.Add(SPIN_COMPLETED.Invoke);
        PaidWheel.SPIN_COMPLETE.Add(SPIN_COMPLETED.Invoke);
        FreeWheel.HIDE.Add(WHEEL_HIDE.Invoke);
        PaidWheel.HIDE.Add(WHEEL_HIDE.Invoke);
    }

    public WheelView FreeWheel { get; }

    public WheelView PaidWheel { get; }

    public WheelRewardPopup Popup { get; }

    public ButtonLabel SpinButton => _button.Button;

    public ButtonLabel AdsButton => _adsButton.Button;

    /// <summary>
    /// Written directly on a tick, so the countdown moves without building a new entity.
    /// </summary>
    public string TimerValue
    {
        get => _timeValue.Text;
        set => _timeValue.Text = value;
    }

    public string DayLabel => _dayLabel.Text;

    public string TimerLabel => _timerLabel.Text;

    public bool TimerShown => _timerContainer.Active;

    /// <summary>
    /// Reads as empty while the intro is hidden, even if its label still holds a text.
    /// </summary>
    public string IntroLabel => _intro.Label.Node.Active ? _intro.Label.Text : "";

    public bool CloseButtonActive
    {
        get => CloseButton?.Node.Active == true;
        set => IsVisibleButtonClose(value);
    }

    /// <summary>
    /// Not for use during a spin: an active wheel is turned back to zero and plays its appearance
    /// again.
    /// </summary>
    public void SetData(WheelOfFortuneWindowEntity entity)
    {
        UpdateData(entity);
        FreeWheel.SetData(entity.FreeWheel);
        PaidWheel.SetData(entity.PaidWheel);
    }

    public void UpdateData(WheelOfFortuneWindowEntity entity)
    {
        _dayLabel.Text = entity.DayLabel;
        _timerLabel.Text = entity.TimerLabel;
        _timerContainer.Active = entity.TimerContainerAvailable;
        _timeValue.Node.Active = entity.TimeValueAvailable;
        _intro.SetData(entity.WheelIntro);
        _button.SetData(entity.Button);
        _adsButton.SetData(entity.AdsButton);
        CloseButtonActive = entity.CloseButtonActive;
    }

    public void ShowRewardsPopup(WheelRewardPopupEntity entity)
    {
        Popup.SetData(entity);
        Popup.Show();
    }

    public void HideRewardsPopup() => Popup.Hide();

    public void AnimateWheelByType(WheelType type) => _wheels.GetValueOrDefault(type)?.Spin();

    public void ShowWheelByType(WheelType type) => _wheels.GetValueOrDefault(type)?.Show();

    /// <summary>
    /// The wheel shrinks first; WHEEL_HIDE fires when that ends, and the mediator then fills in the
    /// next wheel.
    /// </summary>
    public void HideWheelByType(WheelType type) => _wheels.GetValueOrDefault(type)?.Hide();

    protected override BaseWindowMediator CreateMediator() => new WheelOfFortuneWindowMediator();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Keeps an unclaimed popup from still standing there when the window is shown again.
        HideRewardsPopup();
    }
}
