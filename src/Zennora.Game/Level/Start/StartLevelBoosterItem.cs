/*
 * Shows one start booster as a toggle with overlays for buying, watching a video, being locked and
 * being unlimited. Init rebuilds the state from the stock, then lets the unlimited time and after
 * it the lock override that, and finally reports the toggle. SignIn follows new unlimited times,
 * and SignOut ends that along with the one-second timer. The item changes no stock itself; its
 * public listeners pass the clicks on.
 */
using Zennora.Game.Level.Boosters;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Start;

/// <summary>One start booster: in stock, sold out, locked, unlimited for a while, or on offer for a video.</summary>
public sealed class StartLevelBoosterItem : Component
{
    public OneListener<BoosterType> ON_ADD_CLICK = new(), ADVERTISEMENT_CLICK = new();
    public OneListener<BoosterType, Node> ON_DISABLE_CLICK = new();
    public OneListener<BoosterType, bool> ON_SELECT_BOOSTER = new();

    /// <summary>It has become selected.</summary>
    public OneListener ON_TOOGLE_CLICK = new();

    private readonly Slot<ToggleOverride> _slot;
    private readonly ButtonBehaviour _plusButton, _advertisementButton, _disabledButton;
    private readonly Captioned _unlimitedPanel;
    private readonly Image _checkIcon, _padlock;
    private readonly Animator _selectBoosterAnimator;
    /// <summary>
    /// SignOut disposes it and a later SignIn adds to it again, so it has to remain usable after
    /// Dispose.
    /// </summary>
    private readonly Subscriptions _signedIn = new();

    public StartLevelBoosterItem(BoosterType id)
    {
        Id = id;
        new Node($"{id}").Sized(184, 196).Add(this);
        _slot = this.AddSlot("Toggle", new ToggleOverride(), BoosterLook.Of(id).Icon);
        // A booster with unlimited time is not interactable, yet must not look switched off. Where
        // grey is wanted, CheckDisabled sets it on the icon.
        _slot.Node.Require<ControlFeel>().GreysOut = false;
        _checkIcon = Toggle.Look.AddPicture("Check", "kit/check").At(-62, -56).Sized(84);
        Toggle.ValueChanged.Add(OnToogleValueChange);

        var panel = this.AddPlate("Unlimited", Tone.Blue).At(0, -96).Sized(210, 64);
        panel.BorderScale = 0.5f;
        _unlimitedPanel = new Captioned(panel, panel.AddCaption("Timer", 34, Tone.Blue).OneLine().Stretched(new Insets(10, 6, 10, 0)));

        _plusButton = AddOverlay("Add", Tone.Go, "kit/sign_plus", () => ON_ADD_CLICK.Invoke(Id));
        _advertisementButton = AddOverlay("Video", Tone.Blue, "kit/sign_play", () => ADVERTISEMENT_CLICK.Invoke(Id));
        _disabledButton = this.AddTapArea("Locked");
        _disabledButton.AddClickListener(() => ON_DISABLE_CLICK.Invoke(Id, Node));
        _padlock = _disabledButton.AddPicture("Padlock", Tone.Stone.Piece("slot"));
        _padlock.AddPicture("Lock", "kit/lock").At(0, 8).Sized(108);

        _selectBoosterAnimator = Node.Add<Animator>();
        _selectBoosterAnimator.Add("Idle", 0).Scale(_slot.Icon.Node, 1);
        _selectBoosterAnimator.Add("Activate", 0.35f).Scale(_slot.Icon.Node, 0.7f, (0.35f, 1.1f, Ease.OutBack));
    }

    public BoosterType Id { get; }

    public bool IsSelected
    {
        get => Toggle.IsOn;
        set => Toggle.IsOn = value;
    }

    private static ManagersContexts Managers => Context.Managers;

    private static TimerManager Timer => Managers.GlobalTimersManagers.TimerManager;

    private ToggleOverride Toggle => _slot.Control;

    private int Stock => Managers.GameValuesManager.GetMatch2BoosterCount(Id);

    /// <summary>
    /// The order matters: ItemActivity(true) clears the lock, the unlimited panel and the
    /// selection, CheckUnlimited may then select and freeze the toggle, and CheckDisabled comes
    /// last so that a lock prevails. The closing call repaints and reports even if the toggle kept
    /// its value.
    /// </summary>
    public void Init()
    {
        _slot.Icon.Material = null;
        _advertisementButton.Node.Active = false;
        SetAbilityCount(Stock);
        ItemActivity(true);
        CheckUnlimited(Id);
        CheckDisabled();
        OnToogleValueChange(IsSelected);
    }

    /// <summary>
    /// Hears only of times granted from now on; one that is already running is picked up by Init,
    /// which SignInBoosters calls first.
    /// </summary>
    public void SignIn() => _signedIn.Add(Managers.GameValuesManager.OnSetBoosterUnlimited, CheckUnlimited);

    public void SignOut()
    {
        _signedIn.Dispose();
        // Timer is reached through Context.Managers, and OnDestroy can come when Context is no
        // longer set up, hence the check.
        if (Context.IsInit)
            Timer.ONE_SECOND_TICK -= UpdateUnlimitedTimer;
    }

    /// <summary>The video button takes the place of the count and of the buy button, until the next <see cref="Init"/>.</summary>
    public void OfferVideo()
    {
        _advertisementButton.Node.Active = true;
        // The buy and the video overlay place their round sign at the same spot, so the one has to
        // go when the other appears.
        _plusButton.Node.Active = _slot.Badge.Node.Active = false;
        _slot.Icon.Material = null;

        // A booster that is in stock can still be picked: only the corner starts the video then.
        _advertisementButton.Node.Require<Image>().TakesTaps = Stock < 1;
    }

    protected override void OnDestroy() => SignOut();

    private ButtonBehaviour AddOverlay(string name, Tone tone, string sign, Action click)
    {
        // Two tap targets share one click: the wide area over the booster and the round corner.
        // That lets OfferVideo switch off the wide one while the corner goes on working.
        var overlay = this.AddTapArea(name);
        var corner = overlay.AddRoundButton("Corner", tone, sign).At(66, -56).Sized(80, 84);
        overlay.AddClickListener(click);
        corner.AddClickListener(click);
        return overlay;
    }

    /// <summary>
    /// A stock of 0 shows the buy button and no count; from 1 up it is the other way round.
    /// </summary>
    private void SetAbilityCount(int count)
    {
        (_plusButton.Node.Active, _slot.Badge.Node.Active) = (count < 1, count > 0);
        _slot.Badge.Label.Text = $"{count}";
    }

    /// <summary>
    /// True gives a deselected toggle that can be tapped; false gives the unlimited state, selected
    /// and frozen, with the timer in view. Either way the player's own selection is overwritten.
    /// </summary>
    private void ItemActivity(bool active)
    {
        _disabledButton.Node.Active = false;
        // Set before the toggle, because OnToogleValueChange reads this panel to decide whether
        // the check mark shows.
        _unlimitedPanel.Node.Active = !active;
        (Toggle.IsOn, Toggle.Interactable) = (!active, active);
    }

    private void CheckDisabled()
    {
        if (!Managers.Match2BoosterManager.IsLocked(Id))
            return;

        // A locked booster without stock loses its unlimited display and gets the padlock. With a
        // stock of 2 the icon is only greyed and the padlock stays hidden, but the tap area still
        // covers it. That area is activated afterwards, since EndUnlimitedTimer switches it off.
        if (Stock < 1)
            EndUnlimitedTimer();
        else
            _slot.Icon.Material = Material.Grey;

        (_disabledButton.Node.Active, _padlock.Node.Active, _plusButton.Node.Active) = (true, Stock < 1, false);
    }

    private void CheckUnlimited(BoosterType booster)
    {
        // OnSetBoosterUnlimited can name another booster, so a foreign id is ignored.
        if (booster != Id || !Managers.GameValuesManager.IsMatch2BoosterUnlimited(Id))
            return;

        ItemActivity(false);
        _checkIcon.Node.Active = _plusButton.Node.Active = _slot.Badge.Node.Active = false;
        // Writes the remaining time at once, so that no old text stands there until the next tick.
        UpdateUnlimitedTimer();
        Timer.ONE_SECOND_TICK += UpdateUnlimitedTimer;
    }

    private void UpdateUnlimitedTimer()
    {
        var values = Managers.GameValuesManager;
        if (values.IsMatch2BoosterUnlimited(Id))
            _unlimitedPanel.Label.Text = Managers.TimeFormatManager.FormatTimer(values.Match2BoosterUnlimitedRemainTime(Id), withLetters: true);
        else
            EndUnlimitedTimer();
    }

    /// <summary>
    /// Goes back to the stock view: the selection that came with the unlimited time is dropped, and
    /// the count or the buy button that CheckUnlimited hid returns.
    /// </summary>
    private void EndUnlimitedTimer()
    {
        ItemActivity(true);
        SetAbilityCount(Stock);
        Timer.ONE_SECOND_TICK -= UpdateUnlimitedTimer;
    }

    private void OnToogleValueChange(bool selected)
    {
        Toggle.Look.Sprite = (selected ? Tone.Go : Tone.Teal).Piece("slot");
        // An unlimited booster is switched on too, but its timer panel stands in for the check
        // mark.
        _checkIcon.Node.Active = selected && !_unlimitedPanel.Node.Active;
        _selectBoosterAnimator.Play(selected ? "Activate" : "Idle");
        if (selected)
            ON_TOOGLE_CLICK.Invoke();
        // Reports both directions, unlike ON_TOOGLE_CLICK. Init also ends here, so a listener
        // hears of states that no tap caused and has to filter them itself, as the window does
        // with _remembersSelection.
        ON_SELECT_BOOSTER.Invoke(Id, selected);
    }
}
