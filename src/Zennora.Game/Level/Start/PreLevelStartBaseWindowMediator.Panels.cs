/*
 * Drives what stands beside a pre-level window: the star chest or, while a season runs, the
 * season's panel in its place, and the treasure cart with its parrot. MediatePanels binds the
 * clicks; ShowPanels fills the panels and follows the managers' changes through WhileShown. The
 * two virtual openers let a subclass replace the way a chest is opened. The parrot's idles and the
 * end of a case preview share one delayed call, so starting either cancels the other.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Level.Start;

// What stands beside the window: the star chest or the season's track, and the treasure cart.
public abstract partial class PreLevelStartBaseWindowMediator<TView>
{
    /// <summary>
    /// Lies outside the case indices, which start at 0. RewardEntities and ActiveCase receive it
    /// too while no case is previewed.
    /// </summary>
    private const int NoCase = -1;
    private const float CaseSeconds = 3, TreasureRewardsDelay = 3;

    private int _caseIndex = NoCase;
    /// <summary>
    /// The idle clip drawn last, null before the first. It is left out of the next draw, so the
    /// same idle is not drawn twice running.
    /// </summary>
    private string? _lastClipName;
    /// <summary>
    /// The single pending call of the cart: either the next idle or the end of a case preview.
    /// DelayParrot replaces it and HideStart kills it.
    /// </summary>
    private Tween? _parrotDelay;

    /// <summary>
    /// The property pattern also fails on a null manager, so the code behind this check can use
    /// TreasureChest directly.
    /// </summary>
    protected bool TreasureChestActive => TreasureChest is { IsEventAvailableByLevel: true, IsEventActive: true };

    private StarChestManager StarChest => _managersContexts.StarChestManager;

    private TreasureChestManager TreasureChest => _managersContexts.TreasureChestManager;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    private bool IsSeasonRunning => Season is { EventExist: true, EventIsActive: true };

    private TreasureChestView Cart => Target.TreasureChestView;

    private KeysConfigurator Keys => field ??= new KeysConfigurator(_managersContexts);

    /// <summary>
    /// Shows the rewards first; the chest itself is opened later, in the callback
    /// CallStarChestRewardsAction. LevelRetryWindowMediator overrides this and queues a flow that
    /// is handed its way back to the house.
    /// </summary>
    protected virtual void StartOpeningStarChest()
    {
        WindowsManager.ForceOpen(WindowType.StarChestRewards,
            new ChestRewardsWindowData(StarChest.ClaimRewards, RewardSource.StarChest, CallStarChestRewardsAction));
        Match2AnalyticsEvents.OnStarChestReady();
    }

    protected virtual void OnTreasureChestOpenClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        WindowsManager.ForceOpen(WindowType.TreasureChestRewards,
            new ChestRewardsWindowData(TreasureRewards(), RewardSource.TreasureChest, OnTreasureChestCallback));
    }

    /// <summary>
    /// The cast comes before the division to keep the fraction: 3 of 4 gives 0.75, where whole
    /// numbers would give 0. A whole of 0 gives 0 instead of NaN or infinity.
    /// </summary>
    private static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    private void MediatePanels()
    {
        // Bound from Mediate and not from ShowStart, so that showing the window again does not add
        // the handlers again.
        Target.StarChestView.CLICK += OnStarChestClick;
        Target.SeasonEventView.CLICK += OnSeasonEventClick;
        Cart.OPEN += OnTreasureChestOpenClick;
        Cart.SELECT_CASE += OnTreasureChestSelectCase;
        // With immediate: false no clip plays yet; the first idle is only scheduled,
        // ParrotIdleDelay after the cart has appeared.
        Cart.APPEAR_COMPLETE += () => AnimateParrotNextIdle(immediate: false);
    }

    private void ShowPanels()
    {
        SetStarChestValues();
        SetSeasonEventValues();
        UpdateTreasureChest();
        if (TreasureChestActive)
        {
            // Called by hand once, so that the timer has its text before the first OnTick arrives.
            TreasureChestOnTick();
            Cart.AnimateAppear();
            Cart.AnimateParrotAppear();
        }

        WhileShown.Add(StarChest.OnChange, SetStarChestValues);
        WhileShown.Add(TreasureChest.OnChange, UpdateTreasureChest);
        WhileShown.Add(TreasureChest.OnTick, TreasureChestOnTick);
    }

    private void SetStarChestValues()
    {
        var (panel, isReady) = (Target.StarChestView, StarChest.ReadyToOpen);
        // Both panels stand at the same point, so the star chest gives way while a season runs;
        // SetSeasonEventValues makes the opposite test.
        panel.Node.Active = !IsSeasonRunning;
        if (IsSeasonRunning)
            return;

        panel.SetProgress(StarChest.Stars, StarChest.NeedStars);
        (panel.ShowOpenButton, panel.ShowProgress, panel.ShowProgressSlider) = (isReady, !isReady, false);
        panel.OpenButtonText = LocalizationKeys.UI.BTN_OPEN;
        if (isReady)
            panel.Open();
        else
            panel.Close();
    }

    private void OnStarChestClick()
    {
        if (StarChest.ReadyToOpen)
            StartOpeningStarChest();
        else
            ShowStarChestTutorial("TXT_STAR_CHEST_DESC");
    }

    private void CallStarChestRewardsAction()
    {
        // Subscribed before the second rewards window opens, so that OnCloseRewards can bring the
        // pre-level window back when everything is closed. ClaimRewards is read before
        // OpenStarChest runs.
        WindowsManager.CLOSE_ALL += OnCloseRewards;
        WindowsManager.Open(WindowType.AchieveRewards, new AchieveRewardWindowData(StarChest.ClaimRewards, 0, null, true, WindowType.None));
        StarChest.OpenStarChest();
    }

    private void OnCloseRewards()
    {
        // Unsubscribes first, so that it answers one CLOSE_ALL. Left in place, it would force the
        // pre-level window open after later ones as well.
        WindowsManager.CLOSE_ALL -= OnCloseRewards;
        WindowsManager.ForceOpen(WindowType.m2_PreLevelPopup);
    }

    private void ShowStarChestTutorial(string key)
    {
        _managersContexts.TooltipsManager.Open(ToolTipType.Hero_ToolTip_MiddleCenter,
            new HeroToolTipRenovationPopUpData(key.Localize(LocalesCategory.UI), isCloseByClick: true, blockRaycasts: false));
        // The darkening is raised to the notifications layer for the tooltip, and
        // OnStarChestInfoClose puts it back. The two must stay paired, or the darkening would keep
        // the raised layer.
        _managersContexts.DarkeningManager.ChangeLayer(UISortingLayer.UI_NOTIFICATIONS);
        _managersContexts.TooltipsManager.CLOSE += OnStarChestInfoClose;
    }

    private void OnStarChestInfoClose(ToolTipType _)
    {
        _managersContexts.TooltipsManager.CLOSE -= OnStarChestInfoClose;
        _managersContexts.DarkeningManager.ResetLayer();
    }

    private void SetSeasonEventValues()
    {
        var panel = Target.SeasonEventView;
        panel.Node.Active = IsSeasonRunning;
        if (!IsSeasonRunning)
            return;

        panel.SetProgress(Season.CurrentStarsForHud, Season.TotalStarsForHud);
        (panel.OpenButtonText, panel.SetTicketView, panel.ReadyToClaim) = (LocalizationKeys.UI.BTN_OPEN, Season.SeasonEventPremium, false);
    }

    private void OnSeasonEventClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // During a level a click only explains the reward. Elsewhere the star total decides: below
        // StarsForCompleteChest the progress window opens, from exactly that number on the rewards
        // window.
        if (_managersContexts.GameStateManager.Current == GameState.Match2)
            ShowStarChestTutorial("TXT_SEASON_EVENT_REWARD");
        else if (Season.TotalStars < Season.StarsForCompleteChest)
            WindowsManager.Open(WindowType.SeasonEventProgressWindow);
        else
            WindowsManager.Open(WindowType.SeasonEventRewardsWindow);
    }

    /// <summary>
    /// Also runs on TreasureChest.OnChange, so a change of the chest ends a case preview before its
    /// time is up.
    /// </summary>
    private void UpdateTreasureChest() => SetTreasureChestValues(NoCase);

    /// <summary>
    /// Fills the cart in one of two modes. NoCase shows the current chest, with either its progress
    /// or its open button; a case index shows that case's rewards and hides both.
    /// </summary>
    private void SetTreasureChestValues(int caseIndex)
    {
        _caseIndex = caseIndex;
        if (!TreasureChestActive)
        {
            Cart.Node.Active = false;
            return;
        }

        var (chest, hasCase, isReady) = (TreasureChest.ActualChestLevel, _caseIndex != NoCase, TreasureChest.IsChestReadyToOpen);
        // Capped at the length of the step, so that neither the bar nor the text runs past full: 7
        // of 5 is shown as 5/5.
        var progress = Math.Min(TreasureChest.LevelProgress, TreasureChest.LevelDifference);
        // The opening level counts levels won, from 0; the player sees the level that comes next, from 1.
        var levelToOpen = TreasureChest.GetChestOpenLevelIndex(hasCase ? _caseIndex + 1 : chest) + 1;
        // Case 0 stands for chest level 1, so a preview of case 2 asks for chest level 3. If
        // GetChestOpenLevelIndex then returns 9, the description names level 10.
        Cart.SetData(new TreasureChestViewEntity
        {
            Active = true,
            ButtonActive = isReady && !hasCase,
            ButtonText = LocalizationKeys.UI.BTN_OPEN,
            Description = isReady && !hasCase
                ? LocalizationKeys.UI.TXT_TREASURE_CHEST_REWARD
                : string.Format(LocalizationKeys.UI.TXT_TREASURE_CHEST_TARGET, levelToOpen),
            ProgressActive = !isReady && !hasCase,
            ProgressValue = Share(progress, TreasureChest.LevelDifference),
            ProgressText = $"{progress}/{TreasureChest.LevelDifference}",
            RewardsActive = hasCase,
            Rewards = TreasureChest.RewardEntities(_caseIndex),
            StartIndexToShow = chest - 1,
            ActiveCase = _caseIndex,
            KeySprite = Keys.GetSprite((ChestType)chest),
        });
    }

    private void TreasureChestOnTick() =>
        Cart.TimerText = _managersContexts.TimeFormatManager.FormatTimer((float)TreasureChest.TimeLeft.TotalSeconds, withLetters: true);

    /// <summary>
    /// Keeps the parrot moving by scheduling itself again with immediate: true. The chain goes on
    /// until _parrotDelay is killed or replaced.
    /// </summary>
    private void AnimateParrotNextIdle(bool immediate)
    {
        // The last of the candidates is never drawn, unless it is the only one.
        if (immediate && Cart.ParrotIdleClipNames.Where(clip => clip != _lastClipName).ToList() is [_, ..] clips)
            Cart.AnimateParrotIdle(_lastClipName = clips[Chance.Decoration.Range(0, clips.Count - 1)]);

        // The wait includes the clip's own time if one is due now: with a delay of 2 and a
        // duration of 1 it is 3 seconds, otherwise 2. When the filter leaves no clip, the next
        // round is scheduled all the same.
        DelayParrot(Cart.ParrotIdleDelay + (immediate ? Cart.ParrotIdleDuration : 0), () => AnimateParrotNextIdle(immediate: true));
    }

    private void DelayParrot(float seconds, Action next)
    {
        // Without the kill, an idle that was already waiting would cut into a case preview, and
        // several chains of idles could run side by side.
        _parrotDelay?.Kill();
        _parrotDelay = Tween.Call(seconds, next).OwnedBy(Target);
    }

    private void OnTreasureChestSelectCase(int index)
    {
        SetTreasureChestValues(index);
        Cart.AnimateParrotSelect();
        // Choosing another case within the three seconds starts the count again, because
        // DelayParrot drops the earlier call. When it runs out, the idles resume and the cart
        // returns to the current chest.
        DelayParrot(CaseSeconds, () =>
        {
            AnimateParrotNextIdle(immediate: false);
            UpdateTreasureChest();
        });
    }

    private List<Reward> TreasureRewards() => TreasureChest.GetRewardsByChestType(TreasureChest.ActualChestLevel);

    // The window only shows the rewards; opening the chest is what grants them.
    private void OnTreasureChestCallback()
    {
        // TreasureRewards depends on ActualChestLevel, so the list is taken before OpenChest,
        // which may change what that level is.
        WindowsManager.ForceOpen(WindowType.AchieveRewards,
            new AchieveRewardWindowData(TreasureRewards(), TreasureRewardsDelay, null, true, WindowType.None));
        TreasureChest.OpenChest();
    }
}
