/*
 * Draws the variants and the two buttons, and leaves the decisions to the mediator, which listens
 * to CHOOSE, APPLY and CLOSE. A tap on an item goes through OnItemToggle to the mediator, which
 * answers with SetData, and that rebuilds the items from the pool. The constructor parks the panel
 * and the buttons off screen; ShowButtons and ShowItemsContainer bring them in, and HidePanel
 * takes them out. The slides share _duration, and _list holds just the items now on show.
 */
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>
/// A panel of variant icons with their prices along the bottom of the screen, the close button at its left end and the
/// check button at its right. The house stays visible above it, showing the variant chosen.
/// </summary>
public sealed class RenovationWindowView : BaseWindowView
{
    public const float PanelHeight = 400;

    public OneListener<int> CHOOSE = new();
    public OneListener APPLY = new(), CLOSE = new(), ITEMS_SHOWN = new();

    private readonly Label _coins;
    private readonly ButtonBehaviour _applyButton;
    private readonly ButtonBehaviour _closeButton;
    private readonly ToggleGroup _group;
    private readonly Node _itemsContainer;
    private readonly ComponentBasePoolFactory _poolFactory;
    private readonly EmptyBehaviour _tutorialPointSelectItems;
    private readonly EmptyBehaviour _tutorialPointButtonOk;
    private readonly List<RenovationWindowItemView> _list = [];
    private readonly TapHold _sliding;
    /// <summary>
    /// Read by each slide as it starts, which is how HidePanel can set it to 0 for a moment to make
    /// them instant.
    /// </summary>
    private float _duration = 0.2f;

    public RenovationWindowView()
    {
        // Anchored across the bottom edge with its pivot at its own bottom, so y 0 shows the whole
        // panel and y -400 puts it just below the screen.
        _itemsContainer = Node.AddNode("Items").Sized(0, PanelHeight);
        (_itemsContainer.AnchorMin, _itemsContainer.AnchorMax, _itemsContainer.Pivot) = (new(0, 0), new(1, 0), new(0.5f, 0));
        _itemsContainer.SizeDelta = new Vector2(0, PanelHeight);
        _itemsContainer.AddFrame();
        var coins = _itemsContainer.AddCounter("Coins", "kit/coin").At(Anchor.TopLeft, 330, 20);
        _coins = coins.Label;
        var row = _itemsContainer.AddRow("Row", 56).Node.Stretched(new Insets(300, 50, 300, 60));
        // No item need be on: a tutorial opens with the selected index at 0, which matches no
        // variant.
        _group = row.Add(new ToggleGroup { AllowsNone = true });
        _tutorialPointSelectItems = _itemsContainer.AddNode("TutorialPointSelectItems").At(0, 40).Add<EmptyBehaviour>();
        _poolFactory = row.Add(new ComponentBasePoolFactory(Template.Of(() => new RenovationWindowItemView()), row, count: 3));

        _closeButton = Node.AddRoundButton("Close", Tone.Coral, "kit/sign_back").At(Anchor.BottomLeft, 0, PanelHeight / 2);
        _applyButton = Node.AddRoundButton("Apply", Tone.Go, "kit/sign_check").At(Anchor.BottomRight, 0, PanelHeight / 2);
        _tutorialPointButtonOk = _applyButton.Node.AddNode("TutorialPointButtonOk").Add<EmptyBehaviour>();
        _closeButton.Node.AnchoredPosition = new Vector2(-Width(_closeButton.Node) / 2, PanelHeight / 2);
        _applyButton.Node.AnchoredPosition = new Vector2(Width(_applyButton.Node) / 2, PanelHeight / 2);
        _itemsContainer.AnchoredPosition = new Vector2(0, -PanelHeight);
        _sliding = Node.Add(new TapHold { Enabled = false });
    }

    public float Duration => _duration;

    public float DelayBeforeShow { get; set; } = 0.1f;

    /// <summary>
    /// A position here is not a variant's number, since the mediator leaves out variants without a
    /// sprite: with sprites on variants 1 and 3 only, Items[1] has Index 3.
    /// </summary>
    public IReadOnlyList<RenovationWindowItemView> Items => _list;

    public ButtonBehaviour ApplyButton => _applyButton;

    public ButtonBehaviour CloseWindowButton => _closeButton;

    /// <summary>While the items slide in, nothing in the window takes a tap: the window is open and interactive once they have.</summary>
    public bool IsSliding => _sliding.Enabled;

    /// <summary>Where a lesson points at the check button.</summary>
    public Component TutorialPointButtonOk => _tutorialPointButtonOk;

    /// <summary>Where a lesson points at the variants.</summary>
    public Component TutorialPointSelectItems => _tutorialPointSelectItems;

    public Node ItemsContainer => _itemsContainer;

    public string Coins
    {
        set => _coins.Text = value;
    }

    public bool ApplyButtonInteractable
    {
        set => _applyButton.Interactable = value;
    }

    public bool CloseButtonInteractable
    {
        set => _closeButton.Interactable = value;
    }

    public void SetData(RenovationEntity data)
    {
        Coins = data.Coins;
        Clear();
        foreach (var entity in data.Items)
        {
            if (_poolFactory.Get<RenovationWindowItemView>() is not { } item)
                continue;

            // Listening this early is harmless, because the item's SetData holds TOGGLE back while
            // it sets IsOn. SetData also replaces the group with the entity's own, null from the
            // mediator, so it is the rebuilt list that keeps a single item on.
            item.TOGGLE += OnItemToggle;
            item.ToggleGroup = _group;
            item.SetData(entity);
            _list.Add(item);
        }
    }

    /// <summary>
    /// Stops listening before the items go back to the pool, so that a reused item does not bring
    /// along the listener of its last use.
    /// </summary>
    public void Clear()
    {
        foreach (var item in _list)
            item.TOGGLE -= OnItemToggle;
        _list.Clear();
        _poolFactory.ReleaseAllInstances();
    }

    /// <summary>
    /// Each button calls the callback when it arrives, so it runs twice. A button 160 wide, for
    /// example, ends with x at 80 on the left and -80 on the right.
    /// </summary>
    public void ShowButtons(Action? complete)
    {
        Slide(_closeButton.Node, new Vector2(Width(_closeButton.Node) / 2, PanelHeight / 2), DelayBeforeShow, complete);
        Slide(_applyButton.Node, new Vector2(-Width(_applyButton.Node) / 2, PanelHeight / 2), DelayBeforeShow, complete);
    }

    public void HideButtons()
    {
        Slide(_closeButton.Node, new Vector2(-Width(_closeButton.Node) / 2, PanelHeight / 2), 0, null);
        Slide(_applyButton.Node, new Vector2(Width(_applyButton.Node) / 2, PanelHeight / 2), 0, null);
    }

    public void ShowItemsContainer()
    {
        Tween.KillAll(_itemsContainer);
        _itemsContainer.AnchoredPosition = new Vector2(0, -_itemsContainer.Size.Y);
        _sliding.Enabled = true;
        var tween = _itemsContainer.TweenAnchoredPosition(Vector2.Zero, _duration).Delay(DelayBeforeShow).Id(_itemsContainer)
            .OwnedBy(this).OnComplete(OnItemsShown);
        // With neither time nor delay the tween is finished here, so OnItemsShown has lifted the
        // tap hold before this method returns.
        if (_duration <= 0 && DelayBeforeShow <= 0)
            tween.Complete();
    }

    public void HideItemsContainer()
    {
        // Killed before the lock is taken: an earlier hide unlocks the screen when its tween is
        // killed, and would otherwise undo the new lock.
        Tween.KillAll(_itemsContainer);
        // A slide-in that was just killed never reaches OnItemsShown, so its tap hold is lifted
        // here.
        _sliding.Enabled = false;
        LockWindow.Instance?.SwitchLockScreen(true, this);
        // The unlocking hangs on the kill, not on completion, so a ShowItemsContainer that cuts
        // this slide short still frees the screen.
        var tween = _itemsContainer.TweenAnchoredPosition(new Vector2(0, -_itemsContainer.Size.Y), _duration).Id(_itemsContainer)
            .OwnedBy(this).OnKill(() => LockWindow.Instance?.SwitchLockScreen(false, this));
        if (_duration <= 0)
            tween.Complete();
    }

    private void OnItemsShown()
    {
        _sliding.Enabled = false;
        ITEMS_SHOWN.Invoke();
    }

    /// <summary>
    /// The callback follows the buttons; ITEMS_SHOWN is what tells that the panel itself has
    /// arrived.
    /// </summary>
    public void ShowPanel(Action? complete)
    {
        ShowButtons(complete);
        ShowItemsContainer();
    }

    /// <param name="immediately">Slides with no time at all; the set duration is kept for the next time.</param>
    public void HidePanel(Action? complete, bool immediately)
    {
        var duration = _duration;
        if (immediately)
            _duration = 0;
        HideButtons();
        HideItemsContainer();
        _duration = duration;
        // Called at once, even when the slides have only begun.
        complete?.Invoke();
    }

    public void SetButtonsInteractable(bool value) => (ApplyButtonInteractable, CloseButtonInteractable) = (value, value);

    /// <summary>
    /// Passing true does not free the chosen item, whose own setter keeps it untappable while it is
    /// on.
    /// </summary>
    public void SetItemsInteractable(bool value)
    {
        foreach (var item in _list)
            item.Interactable = value;
    }

    /// <summary>
    /// Hides the button altogether, unlike ApplyButtonInteractable. The mediator hides both buttons
    /// as a tutorial opens, shows this one after the first choice, and shows both again when the
    /// window has gone.
    /// </summary>
    public void IsActiveSelectButton(bool value) => _applyButton.Node.Active = value;

    public void IsActiveCloseButton(bool value) => _closeButton.Node.Active = value;

    protected override BaseWindowMediator CreateMediator() => new RenovationWindowMediator();

    protected override void OnEnable()
    {
        _applyButton.AddClickListener(APPLY.Invoke);
        _closeButton.AddClickListener(CLOSE.Invoke);
    }

    // Only its own: a lesson that listens to these buttons keeps its ear while the window waits under another.
    protected override void OnDisable()
    {
        _applyButton.RemoveClickListener(APPLY);
        _closeButton.RemoveClickListener(CLOSE);
    }

    private static float Width(Node node) => node.Size.X;

    private void Slide(Node button, Vector2 to, float delay, Action? complete)
    {
        Tween.KillAll(button);
        // An instant HidePanel lands here, as it hides with no delay; ShowButtons still tweens
        // while DelayBeforeShow is above 0.
        if (_duration <= 0 && delay <= 0)
        {
            button.AnchoredPosition = to;
            complete?.Invoke();
            return;
        }

        button.TweenAnchoredPosition(to, _duration).Delay(delay).Id(button).OwnedBy(this).OnComplete(complete);
    }

    /// <summary>
    /// The mediator rebuilds the list inside this call, so the item that raised it is already back
    /// in the pool when Invoke returns.
    /// </summary>
    private void OnItemToggle(int index) => CHOOSE.Invoke(index);
}
