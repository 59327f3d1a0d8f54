/*
 * Builds the treasure chest window and offers its mediator the moves, clips and properties of the
 * show, while the mediator decides when each is used. SetData writes the starting state, MoveCart
 * slides the cart and AnimateProgress glides the bar. The view answers through three listeners:
 * SLIDER_UPDATED for the bar, CASE_COMPLETE when an opened case has played its clip, and CLIME for
 * the button. Enabling puts the cart back at its start and connects the bar; disabling disconnects
 * it and kills the view's own tweens.
 */
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Features.Rewards.Panels;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>The cart drives in with its parrot, the bar fills; a reached chest then bursts open and its rewards fly to their slots.</summary>
public sealed class TreasureChestWindowView : KitWindowView
{
    private const int MostRewards = 6;
    private const float StartX = -1500, EndX = 0, CartY = -340, CartScale = 0.85f;

    public OneListener<float> SLIDER_UPDATED = new();
    public OneListener CASE_COMPLETE = new(), CLIME = new();

    /// <summary>
    /// Runs from small to big, because StartIndexToShow hides cases by their index in this order.
    /// </summary>
    private static readonly (string Sprite, float X, float Width)[] Cases =
    [
        ("chests/treasure_chest_small", -200, 170), ("chests/treasure_chest_medium", -20, 200), ("chests/treasure_chest_big", 200, 250),
    ];

    private readonly Node _cartContainer, _popupContainer, _progressContainer, _fillLight, _rewardsContainer, _projectilesContainer;
    private readonly Node _startPoint, _endPoint;
    private readonly List<Node> _cases;
    private readonly Label _popupDescription, _progressText;
    private readonly SliderOverride _progress;
    private readonly Image _keyImage;
    private readonly ButtonLabel _buttonClime;
    private readonly List<ChestRewardsWindowAreaView> _areaViews;
    private Tween? _caseTimer;

    public TreasureChestWindowView() : base(1500, 1240, "TITLE_TREASURE_CHEST", closable: false)
    {
        Window.Recolor(Tone.Gold, Tone.Purple);
        Window.AddInset("Showcase").At(0, 290).Sized(1360, 400);

        _popupContainer = Window.AddBubble("Bubble").At(0, 300).Sized(1000, 240).Node;
        _popupDescription = _popupContainer.AddText("Description", 54).Aligned(TextAlign.Center).Stretched(new Insets(60, 40, 60, 60));

        _progressContainer = Window.AddNode("Progress").At(0, 50).Sized(900, 140);
        _progress = _progressContainer.AddBar("Bar").At(-60, 0).Sized(700, 64);
        _fillLight = _progress.Node.AddRays(260).Tinted(Tone.Gold.Body).Hidden().Node;
        _progressText = _progress.AddCaption("Count", 52).OneLine().Stretched(-12);
        _keyImage = _progressContainer.AddPicture("Key", "chests/chest_key_bronze").At(370, 4).Sized(140);

        // Lies almost where the bubble is, so the mediator hides the popup before the rewards
        // come.
        _rewardsContainer = Window.AddNode("Rewards").At(0, 310);
        _areaViews = ChestRewardsWindowAreaView.UpTo(MostRewards, _rewardsContainer);
        // Placed exactly like the rewards container, so that the same local position means the
        // same point in both.
        _projectilesContainer = Window.AddNode("Projectiles").At(0, 310);

        CasesContainer = Window.AddNode("Cases").At(0, -200);
        AnimatedCases =
        [
            new(CasesContainer, ChestType.SmallCase, "chests/treasure_chest_small", 330),
            new(CasesContainer, ChestType.MediumCase, "chests/treasure_chest_medium", 380),
            new(CasesContainer, ChestType.BigCase, "chests/treasure_chest_big", 430),
        ];

        _startPoint = Window.AddNode("StartPoint").At(StartX, CartY);
        _endPoint = Window.AddNode("EndPoint").At(EndX, CartY);
        _cartContainer = Window.AddNode("Cart").At(StartX, CartY).Scaled(CartScale);
        var cart = _cartContainer.AddPicture("Body", "chests/cart");
        // The height is 0.85 of the width, and half of it less 50 puts each bottom edge at -50: a
        // width of 200 gives a height of 170 and a centre at 35. Cases of different sizes thus
        // stand on one line.
        _cases = [.. Cases.Select((box, index) =>
            cart.AddPicture($"Case{index + 1}", box.Sprite).Sized(box.Width, box.Width * 0.85f).At(box.X, box.Width * 0.85f / 2 - 50).Node)];
        ParrotAnimator = Parrot.AddTo(cart.AddNode("Parrot").At(-215, 196).Scaled(0.85f));
        // Wheels hang on the container and not on the body, so the body can tilt in the clips
        // below without turning them.
        Node[] wheels = [AddWheel(-240), AddWheel(240)];

        CartAnimator = _cartContainer.Add<Animator>();
        // Clips of one direction share the same motion and differ only in name.
        foreach (var (index, clip) in CartAppearClipNames.Index())
            CartAnimator.Add(clip, 0.7f).Angle(cart.Node, 3, (0.3f, 3), (0.45f, -2), (0.7f, 0))
                .Angle(wheels[0], 360, (0.35f, 0, Ease.OutQuad)).Angle(wheels[1], 360, (0.35f, 0, Ease.OutQuad));
        // These last 0.6 s against a slide of 0.3 s, so a cart hidden after its clip has already
        // reached the start point.
        foreach (var clip in CartDisappearClipNames)
            CartAnimator.Add(clip, 0.6f).Angle(cart.Node, 0, (0.15f, -3), (0.6f, -3))
                .Angle(wheels[0], 0, (0.6f, -360)).Angle(wheels[1], 0, (0.6f, -360));

        var button = Window.AddNode("Claim").At(Anchor.Bottom, 0, 110).Sized(520, 168);
        // The group sits on the outer node, so fading and scaling take the whole button along;
        // whether it can be pressed is set on the inner one.
        ClimeButtonGroup = button.Add<CanvasGroup>();
        _buttonClime = button.AddButton("Button", Tone.Go, "BTN_CLAIM").Sized(520, 168);
        _buttonClime.AddClickListener(CLIME);

        Node AddWheel(float x) => _cartContainer.AddPicture("Wheel", "chests/wheel").At(x, -200).Node;
    }

    /// <summary>
    /// Indexed by chest number less one, as are the disappear clips, so the order must stay small,
    /// medium, big.
    /// </summary>
    public IReadOnlyList<string> CartAppearClipNames { get; } = ["CartAppearSmall", "CartAppearMedium", "CartAppearBig"];

    public IReadOnlyList<string> CartDisappearClipNames { get; } = ["CartDisappearSmall", "CartDisappearMedium", "CartDisappearBig"];

    public IReadOnlyList<string> ParrotIdleClipNames => Parrot.IdleClips;

    public string ParrotAppearClipName => Parrot.EndLevelAppear;

    public string ParrotDisappearClipName => Parrot.EndLevelDisappear;

    public float MoveDuration => 0.3f;

    public float ParrotIdleDuration => 4;

    public float ParrotIdleDelay => 3;

    public Animator CartAnimator { get; }

    public Animator ParrotAnimator { get; }

    public Node CasesContainer { get; }

    public IReadOnlyList<TreasureChestAnimatedCaseView> AnimatedCases { get; }

    public CanvasGroup ClimeButtonGroup { get; }

    public Node ClimeButtonTransform => ClimeButtonGroup.Node;

    public Node RewardsContainer => _rewardsContainer;

    public Node ProjectilesContainer => _projectilesContainer;

    public IReadOnlyList<ChestRewardsWindowAreaView> AreaViews => _areaViews;

    /// <summary>Shown, and also in a shown hierarchy.</summary>
    public bool CartActive
    {
        // False also while a parent is hidden, so it can read false straight after being set to
        // true.
        get => _cartContainer.Active && _cartContainer.ActiveInHierarchy;
        set => _cartContainer.Active = value;
    }

    public int StartIndexToShow
    {
        set
        {
            // Sets each case both ways, so those hidden by an earlier show return. For chest 2 the
            // value is 1: the small case goes, the other two stay.
            foreach (var (index, box) in _cases.Index())
                box.Active = index >= value;
        }
    }

    public bool PopupActive { set => _popupContainer.Active = value; }

    public string PopupDescription
    {
        get => _popupDescription.Text;
        set => _popupDescription.Text = value;
    }

    public string ProgressText
    {
        get => _progressText.Text;
        set => _progressText.Text = value;
    }

    /// <summary>Moves the bar at once, without telling anyone.</summary>
    public float ProgressValue
    {
        get => _progress.Value;
        set => _progress.Value = value;
    }

    public bool FillLightActive { set => _fillLight.Active = value; }

    public bool ClimeButtonInteractable
    {
        get => _buttonClime.Interactable;
        set => _buttonClime.Interactable = value;
    }

    public string ClimeButtonText { set => _buttonClime.Text = value; }

    public Sprite? KeySprite { set => _keyImage.Sprite = value; }

    /// <summary>
    /// Overwrites everything the entity holds, so no text or value of the last show remains. The
    /// fill light and the button's alpha are not in it; the mediator resets those itself.
    /// </summary>
    public void SetData(TreasureChestWindowEntity entity)
    {
        (CartActive, StartIndexToShow, PopupActive, PopupDescription) =
            (entity.CartActive, entity.StartIndexToShow, entity.PopupActive, entity.PopupDescription);
        (ProgressText, ProgressValue, ClimeButtonText, ClimeButtonInteractable, KeySprite) =
            (entity.ProgressText, entity.ProgressValue, entity.ClimeButtonText, entity.ClimeButtonInteractable, entity.KeySprite);
    }

    /// <summary>Glides the bar; <see cref="SLIDER_UPDATED"/> tells its final value.</summary>
    public void AnimateProgress(float value, float seconds) => _progress.ValueByInertiaCustomDuration(value, seconds);

    /// <summary>
    /// Owned by the view and not the mediator, so it is OnDisable that stops a slide still running.
    /// </summary>
    public void MoveCart(bool toEnd) => _cartContainer.TweenPosition((toEnd ? _endPoint : _startPoint).Position, MoveDuration).OwnedBy(this);

    /// <summary>Shows the case of that chest and opens it; the others are hidden.</summary>
    public void AnimateCase(int chest)
    {
        // Drops the timer of an earlier call, which would otherwise raise CASE_COMPLETE for a case
        // no longer shown.
        _caseTimer?.Kill();
        // Relies on the numbers of ChestType: SmallCase is 1, so chest 2 matches MediumCase.
        foreach (var box in AnimatedCases)
            box.Active = (int)box.Type == chest;
        // A number with no case leaves them all hidden and starts no timer, so CASE_COMPLETE is
        // not raised.
        if (AnimatedCases.FirstOrDefault(box => (int)box.Type == chest) is not { } opened)
            return;

        opened.Animate();
        _caseTimer = Tween.Call(opened.ClipDuration, CASE_COMPLETE.Invoke).OwnedBy(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so a disabled view passes on no bar reports.
        _progress.OnValueChangedByInertia.Add(SLIDER_UPDATED.Invoke);
        // A show without rewards ends with the cart still at the end point, so the next one must
        // bring it back before it can drive in.
        _cartContainer.Position = _startPoint.Position;
        _buttonClime.Interactable = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _progress.OnValueChangedByInertia.Remove(SLIDER_UPDATED.Invoke);
        // Ends the case timer too, so CASE_COMPLETE cannot start the rewards of a window that is
        // gone.
        Tween.KillAll(this);
    }

    protected override BaseWindowMediator CreateMediator() => new TreasureChestWindowMediator();
}
