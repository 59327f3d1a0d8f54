/*
 * Runs the window before a level: it shows the goals, keeps the choice of start boosters and turns
 * a press of the button into a start. OnStartClick checks lives and level, spends the boosters and
 * calls the subclass's OnClose; the end of hiding then leads to StartLevel. The choice is kept in
 * Boosters.NeedSelectForStartLevel, outside the window, so that ShowEnd can restore it.
 * SignInBoosters and SignOutBoosters belong in pairs, since they decide whether a toggle's change
 * is recorded.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Flow.Events;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Level.Start;

/// <summary>Lets the player pick start boosters, and hands them to the puzzle. A subclass says what follows once it has hidden.</summary>
public abstract partial class PreLevelStartBaseWindowMediator<TView> : LevelWindowMediator<TView>
    where TView : PreLevelStartBaseWindowView
{
    // Off while the window resets its own toggles, so that the player's choice outlasts a window opened over it.
    private bool _remembersSelection;

    /// <summary>
    /// A new list at each read, taken from the toggles as they stand, so it is empty again once
    /// SignOutBoosters has run.
    /// </summary>
    protected List<BoosterType> SelectIds => [.. Target.StartPowerUps.Where(item => item.IsSelected).Select(item => item.Id)];

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // The close button drops the remembered choice, whereas merely hiding the window leaves it
        // for SelectRemembered.
        Target.CLOSE_BUTTON_CLICK += () => Boosters.NeedSelectForStartLevel.Clear();
        Target.StartButton.AddClickListener(OnStartClick);
        foreach (var item in Target.StartPowerUps)
        {
            item.ON_ADD_CLICK += OnAddBoosterClick;
            item.ON_DISABLE_CLICK += OnDisableBoosterClick;
            item.ON_SELECT_BOOSTER += OnSelectBooster;
        }

        MediatePanels();
    }

    protected override void ShowStart()
    {
        // The look and the goals are those of the level that is loaded.
        var isLoaded = Bridge.LoadCurrentLevel();
        base.ShowStart();
        Target.InputLevelField.Node.Active = _managersContexts.CheatsManager.IsMatch2On;
        // If the level cannot be loaded, the window still opens, with no goals; the error is
        // reported when the player presses start.
        Target.Goals.SetGoals(isLoaded ? Bridge.LevelGoals : []);
        Target.TitleLabel = Bridge.State == Match2FlowState.RoyalRush
            ? LocalizationKeys.UI.TITLE_LEVEL
            : $"{LocalizationKeys.UI.TITLE_LEVEL} {Bridge.UIMatch2Level}";
        SignInBoosters();
        ShowPanels();
        WhileShown.Add(_managersContexts.TutorialManager.OnBoostersUpdatedEvent, SetBoosters);
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        // Selecting here goes through OnSelectBooster with _remembersSelection already on, so a
        // restored booster is passed to SelectForStart again and the tap sound plays.
        if (Status == StatusWindow.Open)
            SelectRemembered();
    }

    protected override void HideStart()
    {
        base.HideStart();
        SignOutBoosters();
        // Otherwise a waiting idle or the end of a case preview could still run on the hidden
        // cart.
        _parrotDelay?.Kill();
    }

    /// <summary>The window is about to close for a start.</summary>
    protected abstract void OnClose();

    /// <summary>The window has hidden after a start.</summary>
    protected abstract void StartLevel();

    protected void SignInBoosters()
    {
        // Must run while _remembersSelection is off. Init reports each toggle through
        // ON_SELECT_BOOSTER, and a reported false would remove the booster from the remembered
        // choice.
        SetBoosters();
        foreach (var item in Target.StartPowerUps)
            item.SignIn();
        _remembersSelection = true;
    }

    protected void SignOutBoosters()
    {
        // Lowered before the loop, because deselecting an item is reported as well and would erase
        // what SelectRemembered needs later.
        _remembersSelection = false;
        foreach (var item in Target.StartPowerUps)
        {
            item.IsSelected = false;
            item.SignOut();
        }
    }

    protected void SelectRemembered()
    {
        // A remembered booster whose stock has dropped to 0 in the meantime is passed over.
        foreach (var item in Target.StartPowerUps)
            if (Boosters.NeedSelectForStartLevel.Contains(item.Id) && Values.GetMatch2BoosterCount(item.Id) > 0)
                item.IsSelected = true;
    }

    /// <summary>Moves to the level that a tester typed, if any.</summary>
    protected void ApplyDebugLevel()
    {
        // Typed levels count from 1 and stored ones from 0, so 12 is stored as 11. Empty text,
        // words, 0 and negative numbers change nothing.
        if (int.TryParse(Target.InputLevelField.Text, out var level) && level > 0)
            Values.SetLevelValue(level - 1);
    }

    private void SetBoosters()
    {
        foreach (var item in Target.StartPowerUps)
        {
            item.IsSelected = false;
            item.Init();
        }
    }

    private void OnStartClick()
    {
        if (!Values.IsEnoughLives)
        {
            OpenNoLivesWindow();
            return;
        }

        // Asked before anything is spent: a level that is missing or broken costs nothing.
        ApplyDebugLevel();
        if (!Bridge.LoadCurrentLevel())
        {
            _managersContexts.NotificationManager.NotifyError("TXT_LEVEL_BROKEN");
            return;
        }

        // One list serves the spending, the puzzle and the analytics, so that all three name the
        // same boosters.
        var selected = SelectIds;
        selected.ForEach(booster => Values.RemoveMatch2BoosterCount(booster, 1));
        Boosters.NeedSelectForStartLevel.Clear();
        Match2Events.SetStartPowerUps(selected.Select(booster => booster.ToPowerUp()));
        // Subscribed before OnClose, which begins the hiding, so that its end cannot be missed. A
        // plain close does not subscribe and therefore starts no level.
        ON_HIDE_END += OnHideEnd;
        Match2AnalyticsEvents.OnPlayButtonClick(selected);
        OnClose();
    }

    private void OpenNoLivesWindow()
    {
        // The video variant can replace only m2_LevelNoLivesPopup. A view that names another
        // window, as StartLevelWindowView does with LivesShop, gets that window even when a video
        // is available.
        var hasVideo = Target.NoLivesWindow == WindowType.m2_LevelNoLivesPopup
            && _managersContexts.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.ExtraLives);
        WindowsManager.Open(hasVideo ? WindowType.m2_WatchLevelNoLivesPopup : Target.NoLivesWindow);
    }

    private void OnHideEnd()
    {
        // Removed at once, so that a later hiding without a start does not launch a level.
        ON_HIDE_END -= OnHideEnd;
        StartLevel();
    }

    private void OnSelectBooster(BoosterType booster, bool selected)
    {
        if (!_remembersSelection)
            return;

        if (selected)
            Boosters.SelectForStart(booster);
        else
            Boosters.NeedSelectForStartLevel.Remove(booster);
        SoundController.PlaySound(SoundsUIName.ButtonTap);
    }

    private void OnAddBoosterClick(BoosterType booster) =>
        WindowsManager.Open(WindowType.m2_LevelBoosterPopup, new LevelNoBoosterData(booster, WindowType));

    private void OnDisableBoosterClick(BoosterType booster, Node item)
    {
        // Without an unlock level there is no number to put in the text, so no tooltip opens.
        if (Boosters.UnlockLevel(booster) is not { } level)
            return;

        var text = string.Format(LocalizationKeys.UI.TXT_AVAILABLE_LEVEL, level);
        _managersContexts.TooltipsManager.Open(ToolTipType.Text_ToolTip_Top, new TextToolTipData(text, item, TextTooltipPosition.Top));
    }
}
