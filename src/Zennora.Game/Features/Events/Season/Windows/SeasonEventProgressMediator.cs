/*
 * Drives the season track window. ShowStart raises the locker if rewards wait, Fill creates the
 * stage views and sets the bar to the last claimed stage, and a delayed ClaimCheck moves the bar
 * on and opens the rewards window. _stageViewsMap leads from a stage's id to its view for
 * scrolling, animation and tooltips, and is valid from ShowStart to HideStart. HideStart undoes
 * the timer subscription, the tweens and the item handlers, because the next showing sets them up
 * again.
 */
using Zennora.Game.Content;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Features.Events.Season;

/// <summary>
/// Builds the track from the season on every showing. With rewards waiting, moves the bar to the newest complete stage and
/// hands over to the rewards window, which claims them.
/// </summary>
public sealed class SeasonEventProgressMediator : BaseWindowMediator<SeasonEventProgressView, SeasonEventProgressWindowData>
{
    public const string PurchaiseId = SeasonEventManager.PurchaiseId;

    private const float ClaimCheckDelay = 0.5f, BarSeconds = 1, FocusMargin = 20;

    /// <summary>
    /// Holds only stages that pass IsCounted, so a lookup by id may miss and has to be checked.
    /// </summary>
    private readonly Dictionary<Guid, SeasonEventStageView> _stageViewsMap = [];
    private Tween? _barTween, _scrollTask, _claimCheckTask;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.OnInfoClick += OnInfoClick;
        Target.OnPreviewLocationClick += OnPreviewLocationClick;
        Target.OnBuyButtonClick += OnBuyClick;
    }

    /// <summary>Where the content goes to show the item of stage <paramref name="index"/>.</summary>
    public static float FocusPosition(float itemX, float itemWidth, int index) =>
        index < 3 ? 0 : FocusMargin - (itemX + SeasonEventScrollView.LeftPadding - 0.5f * itemWidth);

    /// <summary>The last stage, in list order, that is complete and whose free side is claimed.</summary>
    public static int LastClaimedStageIndex(SeasonEventManager season, List<SeasonEventStage> stages) => stages.FindLastIndex(stage =>
        IsCounted(stage) && season.IsStageComplete(stage) && season.IsRewardClaimed(stage.FreeRewards[0]));

    /// <summary>The bar's value with stage <paramref name="index"/> reached: full for the last.</summary>
    public static float BarValue(int index, int count) => index < 0 || count == 0 ? 0 : index == count - 1 ? 1 : (float)index / count;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SetLockerActve(Season.HasFreeRewardsForClaim || Season.HasPremiumRewardsForClaim);
        // A bar tween left running would overwrite the value that Fill is about to set.
        _barTween?.Kill();
        _stageViewsMap.Clear();
        Season.OnTimeToUpdateChanged += SetTimer;
        Fill();
        _claimCheckTask?.Kill();
        // Scheduled after Fill, so the bar already stands at the last claimed stage and the
        // animation starts from there.
        _claimCheckTask = Tween.Call(ClaimCheckDelay, ClaimCheck).OwnedBy(Target);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.ScrollView.ReleaseAll();
        // The map must still be full here, as it is the way to the items whose handlers have to
        // come off. An item handed out again with its old handler would answer one click twice.
        foreach (var stage in _stageViewsMap.Values)
        {
            stage.FreeItem.OnClick -= OnFreeItemClick;
            stage.PremiumItem.OnClick -= OnPremiumItemClick;
        }

        Season.OnTimeToUpdateChanged -= SetTimer;
        _barTween?.Kill();
        _scrollTask?.Kill();
        _claimCheckTask?.Kill();
        _stageViewsMap.Clear();
    }

    /// <summary>
    /// Back is ignored while free, premium or bonus rewards wait, so that the player does not leave
    /// before the rewards window has claimed them.
    /// </summary>
    protected override void BackButtonClick()
    {
        if (!Season.HasFreeRewardsForClaim && !Season.HasPremiumRewardsForClaim && !Season.HasBonusRewardsForClaim)
            base.BackButtonClick();
    }

    /// <summary>
    /// Guards the code that takes element 0 of both reward lists. It has to be tested first in a
    /// condition, because an empty list would throw there.
    /// </summary>
    private static bool IsCounted(SeasonEventStage stage) => stage.FreeRewards.Count > 0 && stage.PremiumRewards.Count > 0;

    private void Fill()
    {
        Target.TitleLabel = Season.SeasonEventLocalization.Localize(LocalesCategory.UI);
        Target.SetFreeText("TITLE_FREE".Localize(LocalesCategory.UI));
        Target.SetPremiumText("TITLE_PREMIUM".Localize(LocalesCategory.UI));
        Target.SetCompletePremiumRewardText("TXT_SEASON_EVENT_REWARD_BONUS".Localize(LocalesCategory.UI));
        // The same button sells the pass or starts a level; OnBuyClick branches on the same flag,
        // so caption and action must change together.
        if (Season.SeasonEventPremium)
        {
            Target.SetBottomDescriptionText("");
            Target.SetPriceText("BTN_PLAY".Localize(LocalesCategory.UI).ToUpperInvariant());
        }
        else
        {
            Target.SetBottomDescriptionText("BTN_BUY_PREMIUM_PASS".Localize(LocalesCategory.UI));
            Target.SetPriceText(_managersContexts.PurchasingManager.GetFormattedPrice(PurchaiseId));
        }

        var stages = Season.ChestRewards;
        Target.ScrollView.SetStageCount(stages.Count);
        foreach (var (index, stage) in stages.Index())
        {
            if (IsCounted(stage))
                _stageViewsMap[stage.Id] = CreateStage(stage, index);
        }

        var last = LastClaimedStageIndex(Season, stages);
        // With five stages, a last index of -1 gives 0, index 2 gives 2 / 5 = 0.4, and index 4,
        // the last, gives 1.
        Target.ScrollView.SliderValue = BarValue(last, stages.Count);

        _scrollTask?.Kill();
        // Scroll reads the position and size of items that were added only just now, so it is put
        // off through a tween call instead of running inside Fill.
        _scrollTask = Tween.Call(0, () => Scroll(stages, last)).OwnedBy(Target);
        SetTimer(Season.RemainingTime);
    }

    /// <summary>
    /// Needs a stage with a reward on both sides and shows just the first of each. Both items carry
    /// the stage's id, by which ShowTooltip finds the stage and its view again.
    /// </summary>
    private SeasonEventStageView CreateStage(SeasonEventStage stage, int index)
    {
        var scroll = Target.ScrollView;
        var (free, premium) = (stage.FreeRewards[0], stage.PremiumRewards[0]);
        var complete = Season.IsStageComplete(stage);

        var freeItem = scroll.AddFreeItemView();
        freeItem.Id = stage.Id;
        var freeIsFurniture = free.Type == RewardType.SeasonEventRenovation;
        var freeClaimed = Season.IsRewardClaimed(free);
        freeItem.SetPreserveAspect(!freeIsFurniture);
        // Furniture shows its own icon; a free reward of another type is hidden behind a chest,
        // closed until it is claimed.
        freeItem.SetIcon(freeIsFurniture ? Season.GetRewardIcon(free.Type, free.Value)
            : _managersContexts.SpriteManager.GetSprite(freeClaimed ? SpriteName.CHEST_OPEN : SpriteName.CHEST_CLOSED));
        freeItem.SetCount("");
        freeItem.OpenChestShine(freeClaimed && !freeIsFurniture);
        freeItem.SetFrame(complete && freeClaimed);
        freeItem.OnClick += OnFreeItemClick;

        var premiumItem = scroll.AddPremiumItemView();
        premiumItem.Id = stage.Id;
        premiumItem.SetPreserveAspect(premium.Type != RewardType.SeasonEventRenovation);
        premiumItem.SetIcon(Season.GetRewardIcon(premium.Type, premium.Value));
        premiumItem.SetFrame(complete && Season.IsRewardClaimed(premium));
        premiumItem.SetCount(premium.Type is RewardType.SeasonEventRenovation or RewardType.ExtraLives
            ? "" : _managersContexts.RewardsManager.Configurator.GetCount(premium.Type, premium.Value));
        premiumItem.OpenChestShine(false);
        premiumItem.SetLock(!Season.SeasonEventPremium);
        premiumItem.OnClick += OnPremiumItemClick;

        var point = scroll.AddProgressPointItemView();
        // A stage that is complete but not yet claimed still shows its star target, since the
        // claim decides here, not the completion.
        if (freeClaimed)
        {
            point.SetCompleteMode();
        }
        else
        {
            point.SetValueMode();
            point.SetStarCount(stage.TargetStars);
        }

        // Comes after the mode chosen above, so the first point ends in star mode whether or not
        // its stage is claimed.
        if (index < 1)
            point.SetStarMode();
        return new SeasonEventStageView(freeItem, premiumItem, point);
    }

    private void Scroll(List<SeasonEventStage> stages, int last)
    {
        // With nothing claimed the first stage is the goal. A stage with an empty side has no
        // view, and then the content stays where it is.
        var index = last >= 0 ? last : 0;
        if (stages.Count == 0 || !_stageViewsMap.TryGetValue(stages[index].Id, out var view))
            return;

        var item = view.FreeItem.Node;
        var content = Target.ScrollView.Content;
        // FocusPosition adds LeftPadding back, so the two cancel out. An item at X 900 and 200
        // wide with index 3 gives 20 - (900 - 100) = -780; indices 0 to 2 give 0.
        var x = FocusPosition(item.LocalPosition.X - SeasonEventScrollView.LeftPadding, item.Size.X, index);
        content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
    }

    private void SetTimer(int seconds) =>
        Target.SetTimerText(_managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, withLetters: true, maxCounter: 2, minCounter: 2));

    private void ClaimCheck()
    {
        var stages = Season.ChestRewards;
        // Looks at the free side alone. If that is claimed on each complete stage but premium
        // rewards wait, the branch below opens the rewards window without moving the bar.
        var waiting = stages.Where(stage => IsCounted(stage) && Season.IsStageComplete(stage) && !Season.IsRewardClaimed(stage.FreeRewards[0])).ToList();
        if (waiting.Count > 0)
        {
            // The list keeps stage order, so its last entry is the furthest: with stages 2 and 3
            // waiting, the bar goes straight to 3.
            AnimateTo(stages, stages.IndexOf(waiting[^1]));
        }
        else if (Season.HasPremiumRewardsForClaim)
        {
            WindowsManager.ForceOpen(WindowType.SeasonEventRewardsWindow);
            Target.SetLockerActve(false);
        }
    }

    private void AnimateTo(List<SeasonEventStage> stages, int index)
    {
        // The first stage's bar value is 0, so there is nothing to animate; its items are marked
        // at once instead. For index 2 of 5 the bar runs to 0.4.
        if (index == 0)
        {
            if (_stageViewsMap.TryGetValue(stages[0].Id, out var first))
            {
                first.FreeItem.SetFrame(true);
                first.PointItem.SetCompleteMode();
                if (Season.SeasonEventPremium)
                    first.PremiumItem.SetFrame(true);
            }

            FinishAnimation();
            return;
        }

        _barTween?.Kill();
        var scroll = Target.ScrollView;
        _barTween = Tween.To(() => scroll.SliderValue, value => scroll.SliderValue = value, (float)index / stages.Count, BarSeconds)
            .OnComplete(FinishAnimation).OwnedBy(Target);
    }

    private void FinishAnimation()
    {
        // The locker drops only after the rewards window has been asked to open, so the track
        // takes no taps before that.
        WindowsManager.ForceOpen(WindowType.SeasonEventRewardsWindow);
        Target.SetLockerActve(false);
    }

    private void OnInfoClick() => WindowsManager.Open(WindowType.SeasonEventRulesWindow);

    private void OnPreviewLocationClick() { }

    private void OnBuyClick()
    {
        if (!Season.SeasonEventPremium)
        {
            Season.TryBuyPremium();
            return;
        }

        WindowsManager.ForceOpen(WindowType.m2_PreLevelPopup);
        Data?.OnPlayMatch2?.Invoke();
    }

    private void OnFreeItemClick(Guid id) => ShowTooltip(id, premium: false);

    private void OnPremiumItemClick(Guid id) => ShowTooltip(id, premium: true);

    private void ShowTooltip(Guid id, bool premium)
    {
        // The id comes from a clicked item; without a matching stage or view there is nothing to
        // attach a tooltip to.
        if (Season.ChestRewards.Find(stage => stage.Id == id) is not { } stage || !_stageViewsMap.TryGetValue(id, out var view))
            return;

        var side = premium ? stage.PremiumRewards : stage.FreeRewards;
        if (side.Count == 0 || Season.IsRewardClaimed(side[0]))
            return;

        // The free side has one text, the premium side two, depending on whether the player holds
        // the pass.
        var key = !premium ? "TXT_SEASON_EVENT_REWARD"
            : Season.SeasonEventPremium ? "TXT_SEASON_EVENT_PREMIUM_REWARD_HINT" : "TXT_SEASON_EVENT_REWARD_PREMIUM";
        var target = premium ? view.PremiumItem.Node : view.FreeItem.Node;
        _managersContexts.TooltipsManager.Open(ToolTipType.Text_ToolTip_Top,
            new TextToolTipData(key.Localize(LocalesCategory.UI), target, TextTooltipPosition.Top));
    }
}
