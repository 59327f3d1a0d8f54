using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level.Windows;
using Zennora.Game.Tutorial;

namespace Zennora.Game.Level.Complete;

/// <summary>
/// Only shows a win, which the bridge has already saved. A tap sends the stars to the chest or the season's ticket and then the key
/// to its counter, and a second one skips that.
/// </summary>
public sealed class LevelCompleteMediator : LevelWindowMediator<LevelCompleteView>
{
    public const float KEY_ANIMATION_DURATION = 0.7f, STAR_ANIMATION_DURATION = 0.7f;

    private const float RestSeconds = 1;

    private readonly List<Node> _animatedStarts = [];
    private ActiveChest _activeChest;
    private int _winedStars, _hudStars;
    private bool _tutorialAppear, _lessonRuns;

    // After the chest's lesson, while another window covers this one: home when it is back, or at once when it goes.
    private LessonWindow? _wayHome;

    private enum ActiveChest { StarChest, SeasonEvent }

    [Flags]
    private enum AnimationFlags
    {
        AppearStarted = 0,
        AppearCompleted = 1,
        FlyObjectsStarted = 2,
        KeyCompleted = 4,
        StarsCompleted = 8,
        OpenChestCompleted = 16,
        AllForClosedChest = AppearCompleted | FlyObjectsStarted | KeyCompleted | StarsCompleted,
        AllForOpenedChest = AllForClosedChest | OpenChestCompleted,
    }

    protected override SoundsUIName OpenPopupSound => SoundsUIName.LevelComplete;

    private AnimationFlags Animations { get; set; }

    private bool IsRush => Bridge.State == Match2FlowState.RoyalRush;

    private StarChestManager StarChest => _managersContexts.StarChestManager;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    private TutorialManager Tutorial => _managersContexts.TutorialManager;

    private StarTrackView Widget => _activeChest == ActiveChest.SeasonEvent ? Target.SeasonEventView : Target.StarChestView;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.OnContinueClick += OnContinueClicked;
        Target.StarChestView.CLICK += OnIconClick;
        Target.SeasonEventView.CLICK += OnIconClick;
        managersContexts.UILinkStorageManager.Link(UILinkKey.LevelComplete_StarChest_Icon, Target.StarChestView);
    }

    public override void UnMediate()
    {
        Tutorial.ON_LEVEL_TUTORIAL_COMPLETE.Remove(OnLessonOver);
        _wayHome?.Stop();
        base.UnMediate();
    }

    protected override void ShowStart()
    {
        base.ShowStart();

        // Back on the way home: it stays as the lesson left it until it goes.
        if (_wayHome != null)
        {
            Target.MainContainerView = false;
            return;
        }

        SoundController.StopMusic(MusicName.Match2Gameplay);
        if (Season is { EventExist: true, EventIsActive: true })
            SetSeasonEvent();
        else
            SetStarChest();
        ShowWidget();

        // The key is counted already, but shows only when it lands.
        Target.UpdateKeysValue(Values.Keys - 1);
        Target.KeysPanel.Node.Active = !IsRush;
        Target.Reward.Show(IsRush);
        Target.StarsComponent.SetStarsCount(_winedStars);
        Target.MainContainerView = true;

        Animations = AnimationFlags.AppearStarted;
        Tween.Call(LevelCompleteView.AppearDuration, () => Animations |= AnimationFlags.AppearCompleted).OwnedBy(Target);

        // Back from under another window while the chest's lesson still runs: the window stays as the lesson left it.
        if (_lessonRuns)
        {
            Target.MainContainerView = false;
            Animations = AnimationFlags.AllForClosedChest;
        }
    }

    protected override void HideStart()
    {
        base.HideStart();
        Tween.KillAll(Target);
        _animatedStarts.ForEach(star => star.Destroy());
        _animatedStarts.Clear();
    }

    protected override void BackButtonClick() { }

    private void SetStarChest()
    {
        (_activeChest, _winedStars) = (ActiveChest.StarChest, StarChest.WinedStars);
        _hudStars = StarChest.TotalStars - StarChest.SpendStars - _winedStars;
        _tutorialAppear = Tutorial.LevelCompleteTutorial(_winedStars);
        Target.StarChestView.Close();
        (Target.StarChestView.ShowProgressSlider, Target.StarChestView.ShowOpenButton) = (false, false);
    }

    private void SetSeasonEvent()
    {
        (_activeChest, _winedStars) = (ActiveChest.SeasonEvent, Season.WinedStars);
        _hudStars = Season.CurrentStarsForHudWithoutWinnedStars;
        _tutorialAppear = false;
        (Target.SeasonEventView.ReadyToClaim, Target.SeasonEventView.SetTicketView) = (false, Season.SeasonEventPremium);
    }

    private void ShowWidget()
    {
        Target.StarChestView.Node.Active = _activeChest == ActiveChest.StarChest;
        Target.SeasonEventView.Node.Active = _activeChest == ActiveChest.SeasonEvent;
        (Widget.OpenButtonText, Widget.OpenButtonInteractable) = (LocalizationKeys.UI.BTN_OPEN, false);
        ShowProgress();
    }

    private void ShowProgress() =>
        Widget.SetProgress(_hudStars, _activeChest == ActiveChest.SeasonEvent ? Season.TotalStarsForHud : StarChest.NeedStars);

    /// <summary>Once stars that lead to the chest's lesson are off, the window hears no taps until it goes.</summary>
    private bool TapsAreOff => _tutorialAppear && Animations.HasFlag(AnimationFlags.FlyObjectsStarted);

    private void OnIconClick()
    {
        if (TapsAreOff)
            return;

        SoundController.PlaySound(SoundsUIName.ButtonTap);
        OnContinueClicked();
    }

    private void OnContinueClicked()
    {
        if (!Animations.HasFlag(AnimationFlags.AppearCompleted) || TapsAreOff)
            return;

        if (!Animations.HasFlag(AnimationFlags.FlyObjectsStarted))
        {
            // The flights end in the completion check. With neither a key nor a star to fly (a rush won
            // without stars) nothing ends, and the next tap completes the window.
            PlayKeyAnimation();
            PlayStarsAnimation();
            Animations |= AnimationFlags.FlyObjectsStarted;
        }
        else
        {
            CompleteAnimations();
            CheckComplete();
        }
    }

    /// <summary>Skips what is still flying: the key is counted now, and the stars that have not landed are not shown.</summary>
    private void CompleteAnimations()
    {
        AddKey();
        Animations = StarChest.ReadyToOpen ? AnimationFlags.AllForOpenedChest : AnimationFlags.AllForClosedChest;
    }

    private void PlayKeyAnimation()
    {
        if (IsRush)
        {
            Animations |= AnimationFlags.KeyCompleted;
            return;
        }

        var (reward, goal) = (Target.Reward, Target.KeysIcon.Position);
        Tween.Sequence()
            .Wait(_winedStars * STAR_ANIMATION_DURATION)
            .Call(reward.PlayToGoal)
            .Append(reward.Flyer.TweenX(goal.X, KEY_ANIMATION_DURATION).Ease(Ease.InQuart))
            .Join(reward.Flyer.TweenY(goal.Y, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(reward.Flyer.TweenScale(0.43f, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(reward.RewardIcon.TweenAlpha(0.3f, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Call(AddKey)
            .Wait(RestSeconds)
            .OnComplete(CheckComplete)
            .OwnedBy(Target);
    }

    private void AddKey()
    {
        if (Animations.HasFlag(AnimationFlags.KeyCompleted))
            return;

        SoundController.PlaySound(SoundsUIName.RewardCollected);
        Target.Reward.RewardIcon.Hidden();
        Target.AchieveKey();
        Target.UpdateKeysValue(Values.Keys);
        DataHandler.InvokeSaveData();
        Animations |= AnimationFlags.KeyCompleted;
    }

    private void PlayStarsAnimation()
    {
        if (_winedStars <= 0)
        {
            Animations |= AnimationFlags.StarsCompleted;
            return;
        }

        var flights = Tween.Sequence();
        for (var i = 0; i < _winedStars; i++)
            AppendFlight(flights, i);
        flights.OnComplete(() => Reach(AnimationFlags.StarsCompleted)).OwnedBy(Target);
    }

    private void AppendFlight(Sequence flights, int index)
    {
        var (image, goal) = (Target.AddFlyingStar(), Widget.StarPosition);
        var star = image.Node;
        _animatedStarts.Add(star);
        flights.Call(TakeOff)
            .Append(star.TweenX(goal.X, STAR_ANIMATION_DURATION).Ease(Ease.InOutQuart))
            .Join(star.TweenY(goal.Y, STAR_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(star.TweenAngle(7, STAR_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(star.TweenScale(0.7f, STAR_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(image.TweenAlpha(0.5f, 0.5f).Ease(Ease.InSine))
            .Call(Land);

        // A star that was never shown flies unseen, and still counts.
        void TakeOff()
        {
            if (Target.StarsComponent.StarPositions.ElementAtOrDefault(index)?.Hidden().Node is { } shown)
                (star.Position, star.LocalAngle, star.Size, star.Active) = (shown.Position, shown.LocalAngle, shown.Size, true);
        }

        void Land()
        {
            _animatedStarts.Remove(star);
            star.Destroy();
            if (!Animations.HasFlag(AnimationFlags.StarsCompleted))
                AchieveStar();
        }
    }

    private void AchieveStar()
    {
        _hudStars++;
        ShowProgress();
        SoundController.PlaySound(SoundsUIName.RewardCollected);
        Widget.AchieveStar();
    }

    private void Reach(AnimationFlags step)
    {
        Animations |= step;
        CheckComplete();
    }

    private void CheckComplete()
    {
        if (Animations is not (AnimationFlags.AllForOpenedChest or AnimationFlags.AllForClosedChest))
            return;

        if (!_tutorialAppear)
        {
            FinishFinalize();
            return;
        }

        Target.MainContainerView = false;
        if (_lessonRuns)
            return;

        // Heard for as long as the lesson runs, not only while the window shows: a window over this one hides it for a
        // while, and a closing of all takes it away, but the lesson goes on and its end leads home all the same.
        _lessonRuns = true;
        Tutorial.ON_LEVEL_TUTORIAL_COMPLETE.Add(OnLessonOver);
        Tutorial.StarChestCompleteTutorial();
    }

    private void OnLessonOver()
    {
        Tutorial.ON_LEVEL_TUTORIAL_COMPLETE.Remove(OnLessonOver);
        _lessonRuns = false;
        switch (_managersContexts.WindowsManager.PlaceOf(this))
        {
            case WindowPlace.Shown:
                FinishFinalize();
                break;
            case WindowPlace.Covered or WindowPlace.Queued:
                (_wayHome = new LessonWindow(Target, gone: () => HomeAfterAll(GoHome), back: () => HomeAfterAll(FinishFinalize))).Watch();
                break;
            default:
                GoHome();
                break;
        }
    }

    private void HomeAfterAll(Action way)
    {
        _wayHome?.Stop();
        _wayHome = null;
        way();
    }

    private void FinishFinalize()
    {
        Close();
        GoHome();
    }

    private void GoHome() => _managersContexts.ActionManager.AddAction(new OnCompleteMatch2Flow(
        () => _managersContexts.GameStateManager.Current = GameState.Renovation, withOrder: false, "StarChest"));
}
