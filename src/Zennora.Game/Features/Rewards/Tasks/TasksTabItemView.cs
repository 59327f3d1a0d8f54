/*
 * Draws one card of the task list, a quest or a video offer, and reports taps and the ends of its
 * animations through two listeners. SetData fills the card but leaves it transparent, and Appear
 * then brings it in. TaskComplete swaps the button for a check mark, and Disappear slides the card
 * out. A tap counts only while the group is interactable, which Enable and Disable switch, and the
 * quest is not completed. The ribbon is a small helper that SetData fills with the gift.
 */
namespace Zennora.Game.Features.Rewards.Tasks;

/// <summary>A quest of the day on its card, with its price in keys; or the offer of a video with its gift.</summary>
public sealed class TasksTabItemView : Component
{
    public const string APPEAR = "Appear", DISAPPEAR = "Disappear";
    /// <summary>
    /// Sent through ANIMATION_STATE when the card has come in or gone out; a listener tells the two
    /// apart by these strings.
    /// </summary>
    private const string AppearIsOver = "AppearIsOver", DisappearIsOver = "DisappearIsOver";
    /// <summary>
    /// Right-hand insets of the title, without and with the reward's plate. Moving the button or
    /// the plate means adjusting these as well.
    /// </summary>
    private const float TitleEnd = 480, TitleEndBesideReward = 720;

    public OneListener<int> ITEM_CLICK = new();
    public OneListener<string> ANIMATION_STATE = new();

    private readonly Label _title;
    private readonly Image _icon, _buttonImage;
    private readonly ButtonLabel _mainButton, _videoButton;
    private readonly CanvasGroup _buttonGroup, _group;
    private readonly Animator _buttonAnimator, _animator, _checkAnimator;
    private readonly Node _checkMark, _rewardContainer;
    /// <summary>
    /// Kept so that a second TaskComplete can stop the sequence still running from the first.
    /// </summary>
    private Tween? _buttonTween;

    public TasksTabItemView()
    {
        var card = new Node(nameof(TasksTabItemView)).Sized(1500, 210).Add(this).Node;
        // Covers the whole card and also decides whether taps count; _buttonGroup covers the main
        // button alone.
        _group = card.Add<CanvasGroup>();
        var body = card.AddCard("Card").Stretched();
        var frame = body.AddPicture("IconFrame", "kit/inset").At(Anchor.Left, 120, 0).Sized(170);
        _icon = frame.AddPicture("Icon", (Sprite?)null).Sized(150);
        _title = body.AddText("Title", 50).Aligned(TextAlign.Left).Stretched(new Insets(230, 20, TitleEnd, 20));

        _mainButton = body.AddButton("Button", Tone.Go).At(Anchor.Right, -200, 0).Sized(340, 150);
        _mainButton.Label!.Stretched(new Insets(150, 20, 30, 8));
        _buttonImage = _mainButton.Look;
        KeyIcon = _mainButton.Look.AddPicture("Key", "kit/key").At(Anchor.Left, 90, 8).Sized(110).Node;
        _buttonGroup = _mainButton.Node.Add<CanvasGroup>();
        _buttonAnimator = _mainButton.Node.Add(new Animator { DefaultState = null });
        _buttonAnimator.Add(APPEAR, 0.35f).Scale(_mainButton.Look.Node, 0.6f, (0.35f, 1, Ease.OutBack));
        _mainButton.AddClickListener(OnClick);

        _checkMark = body.AddPicture("Check", "kit/check").At(Anchor.Right, -200, 0).Sized(140).Node;
        _checkAnimator = _checkMark.Add(new Animator { DefaultState = null });
        _checkAnimator.Add(APPEAR, 0.4f).Scale(_checkMark, 0, (0.4f, 1, Ease.OutBack));

        _rewardContainer = body.AddNode("Reward").At(Anchor.Right, -560, 0).Sized(280, 170);
        Ribbon = new TasksTabRewardRibbonView(_rewardContainer);
        _videoButton = body.AddButton("Video", Tone.Gold).At(Anchor.Right, -200, 0).Sized(340, 150);
        // Both buttons share one handler, so a tap on a video offer reports its quest id, -1, by
        // which the listener can know it.
        _videoButton.AddClickListener(OnClick);

        _animator = card.Add(new Animator { DefaultState = null });
        // The fade is over at 0.25 seconds while the slide goes on to 0.4, where the end is
        // reported.
        _animator.Add(APPEAR, 0.4f)
            .Alpha(_group, 0, (0.25f, 1))
            .X(body.Node, 120, (0.4f, 0, Ease.OutBack))
            .At(0.4f, () => AnimationStateHandler(AppearIsOver));
        _animator.Add(DISAPPEAR, 0.4f)
            .Alpha(_group, 1, 0)
            .X(body.Node, 0, (0.4f, -160, Ease.InBack))
            .At(0.4f, () => AnimationStateHandler(DisappearIsOver));
    }

    public int DayId { get; private set; }

    public int QuestId { get; private set; }

    public bool NewItem { get; private set; }

    public bool IsDayProgress { get; private set; }

    public bool Completed { get; private set; }

    public ButtonLabel MainButton => _mainButton;

    /// <summary>Where the key lands that pays for the quest.</summary>
    public Node KeyIcon { get; }

    public TasksTabRewardRibbonView Ribbon { get; }

    public string Title => _title.Text;

    public void SetData(TasksTabItemEntity entity)
    {
        (DayId, QuestId) = (entity.DayId, entity.QuestId);
        _title.Text = entity.Title;
        _mainButton.Label!.Text = entity.ButtonLabel;
        _icon.Sprite = entity.Icon;
        // A completed quest hides its gift even when the entity asks to show it. This has to be
        // settled before the title is laid out, which reads the plate's state.
        _rewardContainer.Active = entity.ShowReward && !entity.Completed;
        // The title ends before the reward's plate where there is one, and wraps rather than runs under it.
        _title.Stretched(new Insets(230, 20, _rewardContainer.Active ? TitleEndBesideReward : TitleEnd, 20));
        _videoButton.Node.Active = entity.ShowRewardVideoButton;
        _videoButton.Label!.Text = entity.RewardVideoButtonLabel;
        (Completed, NewItem, IsDayProgress) = (entity.Completed, entity.NewItem, entity.IsDayProgress);
        // Must follow the setting of the video button, from which the main button takes its own
        // state.
        SetDefaultItemValues();
        // Runs even when the plate is hidden, so an item without a gift still needs a Reward that
        // is not null.
        Ribbon.SetData(entity.Reward);
        // Transparent until Appear fades it in, so that a freshly filled card does not flash up
        // before its animation.
        _group.Alpha = 0;
    }

    public void SetDefaultItemValues()
    {
        // The two buttons stand in the same place, so just one of them is active at a time.
        _mainButton.Node.Active = !_videoButton.Node.Active;
        _checkMark.Active = false;
    }

    /// <summary>
    /// Drops the listeners of both events together, so that a card put to use again does not report
    /// to earlier ones. Whoever still wants its events must subscribe again afterwards.
    /// </summary>
    public void ResetEvents()
    {
        ITEM_CLICK.RemoveAll();
        ANIMATION_STATE.RemoveAll();
    }

    public void Appear()
    {
        _buttonGroup.Alpha = 1;
        _animator.Play(APPEAR);
        _buttonAnimator.Play(APPEAR);
        // A new quest sounds 0.2 seconds into its entrance. The call is owned by the card, so
        // OnDestroy cancels it if the card goes first.
        if (NewItem)
            Tween.Call(0.2f, () => SoundController.PlaySound(SoundsUIName.Task_manager_quest_new)).OwnedBy(this);
    }

    /// <summary>
    /// Returns at once, while the card is still sliding; wait for "DisappearIsOver" before removing
    /// or refilling it.
    /// </summary>
    public void Disappear()
    {
        _animator.Play(DISAPPEAR);
        SoundController.PlaySound(SoundsUIName.Task_manager_quest_done);
    }

    /// <summary>The button shrinks away, and a check mark takes its place.</summary>
    public void TaskComplete()
    {
        // Remembered before the fade takes the alpha to 0, and put back once the button is hidden.
        var color = _buttonImage.Color;
        _buttonTween?.Kill();
        // Join runs the fade alongside the shrinking, so the swap to the check mark comes after
        // 0.2 seconds, not 0.4.
        _buttonTween = Tween.Sequence()
            .Append(_mainButton.Node.TweenScale(0.3f, 0.2f).Ease(Ease.InSine))
            .Join(_buttonImage.TweenAlpha(0, 0.2f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                // The button may have been destroyed while the tween ran, and then there is
                // nothing left to swap.
                if (!_mainButton.IsAlive)
                    return;

                _mainButton.Node.Active = false;
                _checkMark.Active = true;
                _checkAnimator.Play(APPEAR);
                // The button is inactive by now, so its scale returns from 0.3 to 1 unseen, ready
                // for the next SetData to show it again.
                _mainButton.Node.LocalScale = Vector2.One;
                _buttonImage.Color = color;
            })
            .OwnedBy(this);
    }

    /// <summary>
    /// Allows taps only. The alpha that Disable sets to 0 is brought back by Appear, not here.
    /// </summary>
    public void Enable() => _group.Interactable = true;

    public void Disable()
    {
        _group.Interactable = false;
        _group.Alpha = 0;
    }

    /// <summary>Called by the item's animations at their ends.</summary>
    public void AnimationStateHandler(string state) => ANIMATION_STATE.Invoke(state);

    /// <summary>
    /// Stops the tweens owned by this card, the delayed sound and the completion among them, so
    /// that none acts on a destroyed card.
    /// </summary>
    protected override void OnDestroy() => Tween.KillAll(this);

    // A done quest still shows its button while it plays out its completion; a tap on it then asks for nothing.
    private void OnClick()
    {
        if (_group.Interactable && !Completed)
            ITEM_CLICK.Invoke(QuestId);
    }
}

/// <summary>The gift that goes with an item.</summary>
public sealed class TasksTabRewardRibbonView
{
    private readonly Label _title, _count;
    private readonly Image _icon;

    /// <summary>
    /// Builds the plate inside a node that the card owns; the card shows or hides the gift by
    /// switching that node.
    /// </summary>
    public TasksTabRewardRibbonView(Node parent)
    {
        var plate = parent.AddPicture("Plate", "kit/inset").Stretched();
        _title = plate.AddText("Title", 40).OneLine().Across(Anchor.Top, -30, 56, 10);
        _icon = plate.AddPicture("Icon", (Sprite?)null).At(-50, -25).Sized(100);
        _count = plate.AddCaption("Count", 54).OneLine().At(60, -25).Sized(140, 80);
    }

    public string Count => _count.Text;

    public void SetData(TasksTabRewardEntity entity) => (_title.Text, _count.Text, _icon.Sprite) = (entity.Title, entity.CountLabel, entity.Icon);
}
