using Zennora.Game.Features.Rewards.Items;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>Opens a chest, throws its rewards to their slots one by one, and then brings in the window's buttons.</summary>
public sealed class ChestRewardsAnimator : Component
{
    // Where the rewards may lie, about the middle of their row: the window's paper between the title and the chest.
    private static readonly Vector2 Room = new(1320, 420);

    private const float ProjectileFlyDuration = 0.3f, RewardItemShowDuration = 0.15f, DelayBetweenActions = 0.1f, ButtonSeconds = 1;

    public OneListener ON_APPEAR_COMPLETE = new(), ON_REWARDS_COMPLETE = new();

    private readonly ChestRewardsWindowChestView _chestView;
    private readonly List<ChestRewardsWindowAreaView> _areaViews = [];
    private readonly CanvasGroup _buttonGroup;
    private readonly List<ChestRewardsWindowItemView> _itemViews = [];
    private readonly List<Node> _projectiles = [];
    private RewardsConfigurator? _configurator;

    /// <param name="node">The middle of the row of rewards.</param>
    public ChestRewardsAnimator(Node node, ChestRewardsWindowChestView chestView, CanvasGroup buttonGroup)
    {
        node.Add(this);
        (_chestView, _buttonGroup) = (chestView, buttonGroup);
        buttonGroup.Alpha = 0;
    }

    public void Initialize(RewardsConfigurator configurator)
    {
        _configurator = configurator;
        Dispose();
    }

    public void Dispose()
    {
        EngineLog.Info("[ChestRewardsAnimator][Dispose]");
        Reset();
    }

    public void AnimateAppear()
    {
        _chestView.AnimateAppear();
        Tween.Call(_chestView.AppearDuration, ON_APPEAR_COMPLETE.Invoke).OwnedBy(this);
    }

    public void AnimateDisappear() => _chestView.AnimateDisappear();

    /// <summary>Gives the items in the rewards' order, for the window to lock some. A count met for the first time gets its slots.</summary>
    /// <param name="fill">How an item shows its reward in a slot; the configurator's picture and count unless given.</param>
    public List<ChestRewardsWindowItemView> AnimateRewards(List<Reward> rewards, Func<Reward, Node, RewardsWindowItemViewEntity>? fill = null)
    {
        var configurator = _configurator ?? throw new InvalidOperationException($"{nameof(Initialize)} comes first.");
        Reset();
        _buttonGroup.Scaled(0.5f);

        var area = _areaViews.Find(area => area.SlotsCount == rewards.Count) ?? AddArea(rewards.Count);
        var sequence = Tween.Sequence();
        foreach (var (index, reward) in rewards.Index())
        {
            if (index >= area.SlotsCount)
            {
                Log.Info(Channel.Renovation,
                    "[ChestRewardsAnimator][RewadrsSequence] reward == null || projectile == null || itemView == null || slot == null");
                continue;
            }

            var slot = area.Slots[index];
            AppendReward(sequence, fill?.Invoke(reward, slot) ?? new RewardsWindowItemViewEntity(reward, configurator, slot), area.Scale);
        }

        sequence.Wait(DelayBetweenActions)
            .Append(_buttonGroup.TweenAlpha(1, ButtonSeconds).Ease(Ease.InQuad))
            .Join(_buttonGroup.Node.TweenScale(1, ButtonSeconds).Ease(Ease.InQuad))
            .Wait(ButtonSeconds)
            .OnComplete(ON_REWARDS_COMPLETE.Invoke)
            .RealTime()
            .OwnedBy(this);
        return _itemViews;
    }

    /// <summary>A call after <paramref name="delay"/>, and then a pause of <paramref name="duration"/>, in real time.</summary>
    public static Sequence GenerateContiniousDelayedCallSequence(float delay, float duration, Action callback) =>
        Tween.Sequence().Wait(delay).Call(callback).Wait(duration).RealTime();

    public static void Loop<T>(IEnumerable<T> items, Action<T> callback)
    {
        foreach (var item in items)
            callback(item);
    }

    private ChestRewardsWindowAreaView AddArea(int count)
    {
        var area = ChestRewardsWindowAreaView.Within(count, Node, Room);
        _areaViews.Add(area);
        return area;
    }

    private void AppendReward(Sequence sequence, RewardsWindowItemViewEntity data, float scale)
    {
        var item = new ChestRewardsWindowItemView(Node);
        item.Node.LocalScale = new Vector2(scale);
        var projectile = Node.AddPicture("Projectile", "kit/sparkle").Sized(170).Tinted(Tone.Gold.Body).Hidden().Node;
        item.SetData(data);
        projectile.Position = _chestView.Node.Position;
        _itemViews.Add(item);
        _projectiles.Add(projectile);

        sequence.Wait(DelayBetweenActions)
            .Call(() => projectile.Active = true)
            .Append(projectile.TweenPosition(data.Position, ProjectileFlyDuration))
            .Wait(DelayBetweenActions)
            .Call(() => (projectile.Active, item.Node.Active) = (false, true))
            .Wait(RewardItemShowDuration);
    }

    // A run starts from nothing: the items and projectiles of the one before are removed, not reused.
    private void Reset()
    {
        Tween.KillAll(this);
        _itemViews.ForEach(item => item.Hidden().Node.Destroy());
        _projectiles.ForEach(projectile => projectile.Hidden().Destroy());
        _itemViews.Clear();
        _projectiles.Clear();
        _buttonGroup.Alpha = 0;
    }
}
