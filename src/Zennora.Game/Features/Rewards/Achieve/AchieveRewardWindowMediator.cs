/*
 * Plays granted rewards as one timed sequence. ShowStart builds an item view for each reward that
 * can be shown, then chains the kinds one after another; every item shown shrinks, fades, flies
 * towards a HUD icon and lands, and the end of the sequence closes the window. HideStart kills the
 * sequence and lands the views still left, so a hide halfway through also brings the counters up
 * to date. The views in _items and the running _sequence link the two halves.
 */
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Features.Rewards.Achieve;

/// <summary>Flies rewards to the HUD, whose counters move as they land, and closes. It grants nothing.</summary>
public sealed class AchieveRewardWindowMediator : BaseWindowMediator<AchieveRewardWindowView, AchieveRewardWindowData>
{
    private const float ShowSeconds = 1.5f, MoveSeconds = 0.6f, RestSeconds = 0.7f;

    /// <summary>
    /// Holds all views built, including those that AppendGroup is not given, so that HideStart can
    /// remove them.
    /// </summary>
    private readonly List<(Kind Kind, ChestRewardsWindowItemView View)> _items = [];
    private Sequence? _sequence;

    /// <summary>In the order in which they are shown.</summary>
    private enum Kind { Lives, Coins, Booster, Unseen }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Null data and a null or empty list all end here, before the screen is locked and before
        // any view is built.
        if (Data is not { Rewards: [_, ..] rewards })
        {
            Close();
            return;
        }

        LockWindow.Instance?.SwitchLockScreen(true, this);
        GenerateItems(rewards);

        _sequence = Tween.Sequence();
        // Coins or lives share the single slot of a one-slot area, so only the last of each is
        // animated and the others wait for HideStart. Boosters have a slot each and are all shown:
        // Booster, Coins, Booster plays the coins first, then both boosters.
        foreach (var group in _items.GroupBy(item => item.Kind, item => item.View).OrderBy(group => group.Key))
            AppendGroup(_sequence, group.Key == Kind.Booster ? [.. group] : [group.Last()]);
        _sequence.Wait(RestSeconds).OnComplete(Close).OwnedBy(Target);
    }

    protected override void HideStart()
    {
        base.HideStart();
        // The sequence must die before the views do, or its later steps would work on destroyed
        // nodes. It is null if no rewards were ever shown.
        _sequence?.Kill();
        foreach (var (_, view) in _items.Where(item => item.View.Exists()))
            Land(view);
        _items.Clear();
        LockWindow.Instance?.SwitchLockScreen(false, this);
        if (Data is not { } data)
            return;

        // The callback goes first and may itself open the next popup, which is then not forced
        // open again.
        data.OnClosedWindow?.Invoke();
        if (data.NextShowPopup != WindowType.None && !WindowsManager.IsOpenedCurrentWindow(data.NextShowPopup))
            WindowsManager.ForceOpen(data.NextShowPopup);
    }

    protected override void BackButtonClick() { }

    private static Kind KindOf(RewardType type) => type switch
    {
        RewardType.Lives or RewardType.ExtraLives => Kind.Lives,
        RewardType.Coins => Kind.Coins,
        RewardType.UnlimitedLives or RewardType.SeasonEventRenovation => Kind.Unseen,
        _ => Kind.Booster,
    };

    private void GenerateItems(List<Reward> rewards)
    {
        // The boosters are counted beforehand because the count picks the area. With three
        // boosters and one coin reward, the boosters take slots 0, 1 and 2 of the three-slot area
        // and the coins take slot 0 of the one-slot area.
        var (groupSize, nextSlot) = (rewards.Count(reward => reward is not null && KindOf(reward.type) == Kind.Booster), 0);
        foreach (var reward in rewards)
        {
            if (reward is null)
            {
                Log.Error(Channel.Renovation, "[AchieveRewardWindowMediator][RewadrsSequence] reward == null");
                continue;
            }

            var kind = KindOf(reward.type);
            if (kind == Kind.Unseen)
                continue;

            var (size, index) = kind == Kind.Booster ? (groupSize, nextSlot++) : (1, 0);
            if (Target.AreaViews.Find(area => area.SlotsCount == size)?.Slots[index] is not { } slot)
            {
                Log.Error(Channel.Renovation, "[AchieveRewardWindowMediator][RewadrsSequence] slot == null");
                continue;
            }

            var view = new ChestRewardsWindowItemView(Target.Container);
            view.SetData(new RewardsWindowItemViewEntity(reward, _managersContexts.RewardsManager.Configurator, slot));
            _items.Add((kind, view));
        }
    }

    private void AppendGroup(Sequence sequence, List<ChestRewardsWindowItemView> items)
    {
        // A group appears together, but the loop chains its items, so they leave one by one.
        sequence.Call(() => items.ForEach(item => item.SetActive(true))).Wait(ShowSeconds);
        foreach (var item in items)
        {
            sequence
                .Append(item.Node.TweenScale(0.65f, MoveSeconds).Ease(Ease.InSine))
                .Join(item.Image.TweenAlpha(0, MoveSeconds).Ease(Ease.InExpo))
                .Join(item.Glow.TweenAlpha(0, MoveSeconds).Ease(Ease.InExpo))
                .Call(() => Fly(item))
                .Wait(MoveSeconds)
                .Call(() => Land(item));
        }
    }

    // The goal is read only now, because the HUD may still have been sliding in when the window opened.
    private void Fly(ChestRewardsWindowItemView item)
    {
        SoundController.PlaySound(SoundsUIName.RewardCollected);
        var key = KindOf(item.Type) switch
        {
            Kind.Coins => UILinkKey.MainScreen_Coins_Icon,
            Kind.Lives => UILinkKey.MainScreen_Lives_Icon,
            _ => UILinkKey.MainScreen_Play_Icon,
        };
        // Without a goal the item stays where it is, yet the sequence still lands it and its
        // counter is still updated.
        if (_managersContexts.UILinkStorageManager.GetComponent(key) is not { } goal || !goal.Exists())
            return;

        // X moves evenly while Y starts slowly and speeds up, which bends the path into a curve.
        item.Node.TweenX(goal.Node.Position.X, MoveSeconds).Ease(Ease.Linear);
        item.Node.TweenY(goal.Node.Position.Y, MoveSeconds).Ease(Ease.InCirc);
    }

    /// <summary>
    /// Runs from the sequence or from HideStart, but once per view: the node is destroyed here, and
    /// HideStart passes over views that no longer exist.
    /// </summary>
    private void Land(ChestRewardsWindowItemView item)
    {
        if (item.Type == RewardType.Coins)
            _managersContexts.GameValuesManager.UpdateUICoinsValue();
        else if (item.Type == RewardType.Lives)
            _managersContexts.GameValuesManager.UpdateUILivesValue();
        item.Hidden().Node.Destroy();
    }
}
