/*
 * Makes the icon for a flight, sets its path, and starts the matching ScreenEffect. Apart from the
 * quest key, which is a lasting object, an icon comes from a template through Make, Place or
 * FlyTo, is put at its start under the panels container, and is destroyed after landing. The
 * effect then runs the tween, the sounds and the counter. Counters read the balance as the flight
 * starts, so a change must be booked before the call. Bare nodes and the world origin stand in for
 * missing templates and anchors.
 */
namespace Zennora.Game.UI.Screens.Effects;

/// <summary>What the main screen's flights are made of, where they land, and how long they take.</summary>
public sealed class ScreenEffectsManager
{
    /// <summary>Where every flying object is made.</summary>
    public required Node _panelsContainer { get; init; }

    /// <summary>The one key that flies when keys are spent on a quest. It is used again and again.</summary>
    public Node? _decreaseKeysForQuestGO { get; init; }

    /// <summary>Shows a minus and the number of keys spent, in a label among its children.</summary>
    public Node? _minusOneKey { get; init; }

    /// <summary>
    /// In seconds, as are the other flying times.
    /// </summary>
    public float _keyFlyTime { get; init; } = 1;

    public Func<Node, Node>? _coinIconTemplate { get; init; }

    public Animator? _coinPanelAnimator { get; init; }

    /// <summary>
    /// Where gained coins land and spent ones set off.
    /// </summary>
    public Node? _coinIconTransform { get; init; }

    /// <summary>
    /// The coin counter waits this long before it starts, and then runs for as long again.
    /// </summary>
    public float _coinsFlyingTime { get; init; } = 1;

    public Func<Node, Node>? _livesIconTemplate { get; init; }

    /// <summary>
    /// Plays for unlimited lives as well, which have no panel animator of their own.
    /// </summary>
    public Animator? _livesPanelAnimator { get; init; }

    public Node? _livesIconTransform { get; init; }

    public float _livesFlyingTime { get; init; } = 1;

    /// <summary>A booster's picture, given its sprite.</summary>
    public Func<Node, Sprite?, Node>? _rewardTemplate { get; init; }

    public Node? _playIconTransform { get; init; }

    public float _rewardFlyingTime { get; init; } = 1;

    public Func<Node, Node>? _vipIconTemplate { get; init; }

    public Node? _vipIconTransform { get; init; }

    public float _vipFlyingTime { get; init; } = 1;

    public Func<Node, Node>? _hiddenItemTemplate { get; init; }

    /// <summary>
    /// Where a hidden item sets off; its goal comes from the caller.
    /// </summary>
    public Node? _hiddenItemAppearTransform { get; init; }

    public float _hiddenItemFlyingTime { get; init; } = 0.65f;

    public Func<Node, Node>? _starItemTemplate { get; init; }

    public float _starItemFlyingTime { get; init; } = 1;

    public Func<Node, Node>? _diamondItemTemplate { get; init; }

    public float _diamondItemFlyingTime { get; init; } = 1;

    public ScreenEffect DecreaseKeyForQuest(Vector2 fromPosition, Vector2 toPosition, int value)
    {
        var key = _decreaseKeysForQuestGO ?? _panelsContainer.AddNode("QuestKey");
        key.LocalPosition = Vector2.Zero;
        // The last flight switched the key off when it landed.
        key.Active = true;
        MinusKeyLabel(value);
        MinusOneKey();
        SoundController.PlaySound(SoundsUIName.Star_used);
        // Not destroyed after landing, since the next quest flies the same node.
        var effect = new ScreenEffect(key, new PathPointArray(fromPosition, toPosition), destroyableGo: false);
        effect.DecreaseKeyVisualEffect(_keyFlyTime);
        return effect;
    }

    public ScreenEffect IncreaseCoin(Vector2 fromPosition, int startValue)
    {
        // The counter runs from startValue to the balance held now: with 150 already booked, a
        // startValue of 100 counts from 100 to 150 once the coin lands. A balance not yet raised
        // would make it count to the old number.
        var effect = Make(_coinIconTemplate, fromPosition, At(_coinIconTransform));
        effect.IncreaseCoinVisualEffect(_coinsFlyingTime, startValue, _coinPanelAnimator);
        return effect;
    }

    public ScreenEffect DecreaseCoin(Vector2 toPosition, int startValue)
    {
        // The reverse way, from the coin icon to the caller's point. Here startValue is the
        // balance before the spending, and the count down also waits for the landing.
        var effect = Make(_coinIconTemplate, At(_coinIconTransform), toPosition);
        effect.DecreaseCoinVisualEffect(_coinsFlyingTime, startValue);
        return effect;
    }

    public ScreenEffect IncreaseEnergy(Vector2 fromPosition, int startValue)
    {
        var effect = Make(_livesIconTemplate, fromPosition, At(_livesIconTransform));
        effect.IncreaseLiveEffect(_livesFlyingTime, startValue, _livesPanelAnimator);
        return effect;
    }

    public ScreenEffect DecreaseLive(Vector2 toPosition, int startValue)
    {
        var effect = Make(_livesIconTemplate, At(_livesIconTransform), toPosition);
        effect.DecreseLiveEffect(_livesFlyingTime, startValue);
        return effect;
    }

    public ScreenEffect SetUnlimitedLives(Vector2 fromPosition, int startValue)
    {
        // Flies the VIP icon for the VIP time, but lands as a gain of lives: the lives counter
        // runs and the lives panel plays.
        var effect = Make(_vipIconTemplate, fromPosition, At(_vipIconTransform));
        effect.IncreaseLiveEffect(_vipFlyingTime, startValue, _livesPanelAnimator);
        return effect;
    }

    /// <summary>
    /// Boosters have no counter: the picture flies to the play icon, then hides with a sound.
    /// </summary>
    public ScreenEffect IncreaseBooster(Sprite? sprite, Vector2 fromPosition)
    {
        var item = _rewardTemplate?.Invoke(_panelsContainer, sprite) ?? _panelsContainer.AddNode("Booster");
        var effect = Place(item, fromPosition, At(_playIconTransform));
        effect.IncreaseRewardEffect(_rewardFlyingTime);
        return effect;
    }

    public ScreenEffect FlyHiddenItemsEffect(Vector2 toPosition, float delay)
    {
        // Made at once, but switched off until the delay has passed.
        var effect = Make(_hiddenItemTemplate, At(_hiddenItemAppearTransform), toPosition);
        effect.FlyHiddenItemVisualEffect(_hiddenItemFlyingTime, delay);
        return effect;
    }

    public ScreenEffect FlyStarsItemsEffect(Node target, Vector2 fromPosition, Vector2 toPosition, float delay) =>
        FlyTo(_starItemTemplate, target, fromPosition, toPosition, delay, _starItemFlyingTime);

    public ScreenEffect FlyDiamondItemsEffect(Node target, Vector2 fromPosition, Vector2 toPosition, float delay) =>
        FlyTo(_diamondItemTemplate, target, fromPosition, toPosition, delay, _diamondItemFlyingTime);

    /// <summary>
    /// A missing anchor counts as the world origin, so the flight still runs and reports its end.
    /// </summary>
    private static Vector2 At(Node? anchor) => anchor?.Position ?? Vector2.Zero;

    /// <summary>
    /// Stars and diamonds read the target's position as they set off, after the delay, so a target
    /// that moves meanwhile is still met. The point given by the caller serves only if the target
    /// is gone by then.
    /// </summary>
    private ScreenEffect FlyTo(Func<Node, Node>? template, Node target, Vector2 from, Vector2 to, float delay, float time)
    {
        var item = template?.Invoke(_panelsContainer) ?? _panelsContainer.AddNode("Item");
        // Unlike Place, this keeps the scale that the template gave.
        item.Position = from;
        var effect = new ScreenEffect(item, new PathPointArray(target, from, to), destroyableGo: true);
        effect.FlyStarsVisualEffect(time, delay);
        return effect;
    }

    /// <summary>
    /// A missing template, or one that returns null, leaves an empty node to fly, so callers that
    /// wait for the end are still called back.
    /// </summary>
    private ScreenEffect Make(Func<Node, Node>? template, Vector2 from, Vector2 to) =>
        Place(template?.Invoke(_panelsContainer) ?? _panelsContainer.AddNode("Item"), from, to);

    private static ScreenEffect Place(Node item, Vector2 from, Vector2 to)
    {
        item.Position = from;
        // Replaces any scale set by the template, so the icon flies at the container's own scale.
        item.LocalScale = Vector2.One;
        // Made for one flight, so the effect destroys the item two seconds after it lands.
        return new ScreenEffect(item, new PathPointArray(from, to), destroyableGo: true);
    }

    private void MinusKeyLabel(int value)
    {
        // Inactive children count, because the label is hidden between uses and is switched on
        // only after this step. Without a label the error is logged and the key flies all the
        // same.
        if (_minusOneKey?.GetInChildren<Label>(includeInactive: true) is { } label)
            label.Text = $"-{value}";
        else
            Log.Error(Channel.Error, "[ScreenEffectsManager][MinusStarLabel] Not found star text label!");
    }

    private void MinusOneKey()
    {
        if (_minusOneKey is not { } minus)
            return;

        minus.Active = true;
        // The minus shows for one second. Its node may have been destroyed by then, hence the
        // check.
        Tween.Call(1, () =>
        {
            if (minus.IsAlive)
                minus.Active = false;
        });
    }
}
