/*
 * Shows a cart with three chests to choose from, a parrot, and a bubble holding a description with
 * a button, a progress bar or a row of prizes. The constructor builds everything with the cart
 * parked at StartX; SetData applies a whole entity, and AnimateAppear drives the cart in. A choice
 * passes through ShowSelected whether it comes from a tap or from ActiveCase, so toggles and chest
 * animations stay in step, and SELECT_CASE then reports it.
 */
using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>The treasure cart beside the pre-level window: three cases to look into, a parrot, and what the parrot has to say.</summary>
public sealed class TreasureChestView : Component
{
    private const float MoveDuration = 0.3f, StartX = -900;

    public OneListener APPEAR_COMPLETE = new(), OPEN = new();
    public OneListener<int> SELECT_CASE = new();

    /// <summary>
    /// The order matters: a chest's place here is the index used by StartIndexToShow, ActiveCase
    /// and SELECT_CASE, so 0 is the small one and 2 the big one.
    /// </summary>
    private static readonly (string Sprite, float X, float Width)[] Cases =
    [
        ("chests/treasure_chest_small", -200, 170), ("chests/treasure_chest_medium", -20, 200), ("chests/treasure_chest_big", 200, 250),
    ];

    private readonly Node _popupContainer, _progressContainer, _cartContainer;
    private readonly ButtonLabel _button;
    private readonly Label _description, _progressText, _timerText;
    private readonly Image _keyImage;
    private readonly SliderOverride _progress;
    private readonly MultiplyComponentBasePoolFactory _rewardsPool;
    private readonly ToggleOverride[] _toggles;
    private readonly Animator _cartAnimator, _parrotAnimator;

    public TreasureChestView(Node node)
    {
        node.Sized(680, 1100).Add(this);
        _popupContainer = node.AddBubble("Bubble").At(0, 370).Sized(660, 400).Node;
        _popupContainer.AddPicture("Tail", "kit/bubble_tail").At(Anchor.Bottom, -150, -1);
        _description = _popupContainer.AddText("Description", 46).Across(Anchor.Top, -110, 140, margin: 100);
        _button = _popupContainer.AddButton("Open", Tone.Gold).At(0, -70).Sized(380, 150);
        _button.AddClickListener(OPEN);

        _progressContainer = _popupContainer.AddNode("Progress").At(0, -70);
        _progress = _progressContainer.AddBar("Bar").At(-40, 0).Sized(420, 56);
        _progressText = _progress.AddCaption("Count", 48).OneLine().Stretched(-12);
        _keyImage = _progressContainer.AddPicture("Key", "chests/chest_key_bronze").At(200, 4).Sized(130);

        var rewards = _popupContainer.AddRow("Rewards", spacing: 4).At(0, -70).Sized(580, 150).Node;
        // One pool serves both kinds of item and puts them in the same row, so prizes and pluses
        // can alternate.
        _rewardsPool = node.Add(new MultiplyComponentBasePoolFactory(
            [Template.Of(() => new TreasureChestRewardView()), Template.Of(() => new TreasureChestRewardPlusView())], rewards));

        _cartContainer = node.AddNode("Cart").At(StartX, -270);
        var cart = _cartContainer.AddPicture("Body", "chests/cart");
        _toggles = [.. Cases.Select((box, index) => AddCase(cart, index, box.Sprite, box.X, box.Width))];
        _parrotAnimator = Parrot.AddTo(cart.AddNode("Parrot").At(-215, 196).Scaled(0.85f));
        Node[] wheels = [AddWheel(-240), AddWheel(240)];
        _timerText = cart.AddCounter("Timer", "kit/clock", 280).At(14, -140).Label;

        _cartAnimator = _cartContainer.Add<Animator>();
        // Timed to the drive of 0.3: the cart leans at 3 degrees until it stops, rocks to -2 at
        // 0.45 and settles at 0.7. The wheels make one turn and come to rest at 0.35.
        _cartAnimator.Add("Appear", 0.7f).Angle(cart.Node, 3, (0.3f, 3), (0.45f, -2), (0.7f, 0))
            .Angle(wheels[0], 360, (0.35f, 0, Ease.OutQuad)).Angle(wheels[1], 360, (0.35f, 0, Ease.OutQuad));

        Node AddWheel(float x) => _cartContainer.AddPicture("Wheel", "chests/wheel").At(x, -200).Node;
    }

    public IReadOnlyList<string> ParrotIdleClipNames => Parrot.IdleClips;

    public float ParrotIdleDuration => 4;

    public float ParrotIdleDelay => 3;

    public string TimerText { set => _timerText.Text = value; }

    public bool PopupActive { set => _popupContainer.Active = value; }

    /// <summary>
    /// Hides the chests below the given index: 1 leaves the medium and the big one, 0 shows all
    /// three, and 3 hides them all.
    /// </summary>
    public int StartIndexToShow
    {
        set
        {
            foreach (var (index, toggle) in _toggles.Index())
                toggle.Node.Active = index >= value;
        }
    }

    /// <summary>-1 for none. Setting a case is as if the player had tapped it.</summary>
    public int ActiveCase
    {
        get => Array.FindIndex(_toggles, toggle => toggle.IsOn);
        set
        {
            // Setting the case that is already active raises no event, so SetData can be repeated
            // with the same case without reporting a choice.
            if (value == ActiveCase)
                return;

            ShowSelected(value);
            // ActiveCase is read again after the change. An index without a chest, such as -1 or
            // 3, has turned every toggle off, so it reads -1 and nothing is reported.
            if (ActiveCase >= 0)
                SELECT_CASE.Invoke(value);
        }
    }

    /// <summary>
    /// An entity with a different valid case raises SELECT_CASE from inside this method. The last
    /// tuple assigns from left to right, so listeners run after the chests are shown or hidden but
    /// before the key sprite is set.
    /// </summary>
    public void SetData(TreasureChestViewEntity entity)
    {
        Node.Active = entity.Active;
        (_button.Node.Active, _button.Text, _description.Text) = (entity.ButtonActive, entity.ButtonText, entity.Description);
        _progressContainer.Active = entity.ProgressActive;
        (_progress.ValueInstant, _progressText.Text) = (entity.ProgressValue, entity.ProgressText);
        _rewardsPool.Content.Active = entity.RewardsActive;
        ShowRewards(entity.Rewards);
        (StartIndexToShow, ActiveCase, _keyImage.Sprite) = (entity.StartIndexToShow, entity.ActiveCase, entity.KeySprite);
    }

    public void ShowRewards(List<TreasureChestRewardEntity> rewards)
    {
        _rewardsPool.ReleaseAllInstances();
        foreach (var (index, reward) in rewards.Index())
        {
            // A plus goes before each prize but the first, so three prizes make five items and an
            // empty list leaves the row empty.
            if (index > 0)
                _rewardsPool.Get<TreasureChestRewardPlusView>();
            _rewardsPool.Get<TreasureChestRewardView>()?.Show(reward);
        }
    }

    /// <summary>Drives the cart in, the same way whichever case is next.</summary>
    public void AnimateAppear()
    {
        // Ends a drive still under way, so that two tweens do not pull the cart at once.
        // APPEAR_COMPLETE is raised when the move ends at 0.3, while the rocking clip still runs
        // until 0.7.
        _cartContainer.KillTweens();
        _cartContainer.TweenAnchoredX(0, MoveDuration).From(StartX).OnComplete(APPEAR_COMPLETE.Invoke);
        _cartAnimator.Play("Appear");
    }

    public void AnimateParrotAppear() => _parrotAnimator.Play(Parrot.Appear);

    /// <summary>
    /// Takes one of ParrotIdleClipNames for a single gesture that leads back to Idle, or by default
    /// plays the loop itself.
    /// </summary>
    public void AnimateParrotIdle(string clip = Parrot.Idle) => _parrotAnimator.Play(clip);

    public void AnimateParrotSelect() => _parrotAnimator.Play(Parrot.Talk);

    protected override void OnDisable() => _cartContainer.KillTweens();

    private ToggleOverride AddCase(Image cart, int index, string sprite, float x, float width)
    {
        var height = width * 0.85f;
        // Half the height less 50 puts the lower edge of each chest at -50, whatever its size. The
        // medium one is 200 wide and 170 high, so its centre is at 35.
        var toggle = cart.AddControl($"Case{index + 1}", new ToggleOverride(), Art.Get(sprite)).Sized(width, height).At(x, height / 2 - 50);
        var animator = toggle.Node.Add<Animator>();
        // An empty clip, which gives ShowSelected something to play in place of the looping
        // Select.
        animator.Add("Idle");
        animator.Add("Select", 0.7f).Loop().Y(toggle.Look.Node, 8, 30, 8).Angle(toggle.Look.Node, -4, 4, -4);
        // Acts when a toggle turns on and ignores its turning off. ShowSelected then clears the
        // other chests, and the event goes out last, so listeners already read the new ActiveCase.
        toggle.AddToggleListener(isOn =>
        {
            if (!isOn)
                return;

            ShowSelected(index);
            SELECT_CASE.Invoke(index);
        });
        return toggle;
    }

    private void ShowSelected(int selected)
    {
        foreach (var (index, toggle) in _toggles.Index())
        {
            // Set silently, because a normal change would call the toggle's listener, which calls
            // this method again and raises SELECT_CASE. With -1 no index matches, so all toggles
            // go off and play Idle.
            toggle.SetIsOnSilently(index == selected);
            toggle.Node.Require<Animator>().Play(index == selected ? "Select" : "Idle");
        }
    }
}
