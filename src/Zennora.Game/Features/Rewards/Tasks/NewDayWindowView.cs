/*
 * Announces a new quest day and closes without the player's help. The view builds the banner and
 * its animators; the mediator writes the day's number as showing starts, plays the entrance after
 * a delay and counts one-second ticks until it may close. The tick handler is added in ShowStart
 * and removed in HideEnd, and the two must stay paired.
 */
namespace Zennora.Game.Features.Rewards.Tasks;

/// <summary>A banner across the screen with the number of the day that has begun. It goes by itself.</summary>
public sealed class NewDayWindowView : BaseWindowView
{
    private const string Appearing = "Appearing";

    private readonly Animator _showAnimator;

    public NewDayWindowView()
    {
        var banner = Node.AddNode("Banner").Sized(1500, 420);
        Group = Node.Add<CanvasGroup>();
        var rays = banner.AddRays(900);
        var ribbon = banner.AddRibbon("Ribbon", 1200, Tone.Gold).At(0, 0);
        NewLabel = ribbon.Label;
        NewLabel.Style = NewLabel.Style with { Size = 110 };
        var sun = banner.AddPicture("Sun", "kit/star").At(0, 190).Sized(170);

        _showAnimator = Node.Add(new Animator { DefaultState = null });
        // The pieces arrive in turn: the key (0.3f, 0) holds the sun at scale 0 until 0.3 seconds,
        // when the ribbon and the rays are already growing.
        _showAnimator.Add(Appearing, 0.8f)
            .Scale(ribbon.Node, 0.3f, (0.5f, 1.08f, Ease.OutBack), (0.8f, 1))
            .Scale(rays.Node, 0, (0.6f, 1, Ease.OutQuad))
            .Scale(sun.Node, 0, (0.3f, 0), (0.8f, 1, Ease.OutBack));
        WindowAnimator = Node.Add(new Animator { DefaultState = null });
        WindowAnimator.Add("Appear", 0.3f).Alpha(Group, 0, 1);
        WindowAnimator.Add("Disappear", 0.3f).Alpha(Group, 1, 0);
    }

    /// <summary>The day's title.</summary>
    public Label NewLabel { get; }

    /// <summary>Seconds after which the window closes itself.</summary>
    public float TimeToHide { get; init; } = 4.7f;

    public void AnimateAppear() => _showAnimator.Play(Appearing);

    protected override BaseWindowMediator CreateMediator() => new NewDayWindowMediator();
}

public sealed class NewDayWindowMediator : BaseWindowMediator<NewDayWindowView>
{
    private const float AppearDelay = 2;

    private int _timer;

    private TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.NewLabel.Text = string.Format("TITLE_DAY_NEW".Localize(LocalesCategory.UI), _managersContexts.QuestDataManager.CurrentQuestDayId);
        Tween.Call(AppearDelay, () =>
        {
            Target.AnimateAppear();
            SoundController.PlaySound(SoundsSFXName.New_day);
        }).OwnedBy(Target);
        _timer = 0;
        Ticks.ONE_SECOND_TICK += OnTimerTick;
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
    }

    /// <summary>
    /// Empty on purpose of timing: the back button does not cut the banner short, and the tick
    /// handler closes it.
    /// </summary>
    protected override void BackButtonClick() { }

    private void OnTimerTick()
    {
        _timer++;
        // The count is in whole seconds and the comparison is strict, so the default of 4.7 is
        // first passed at the fifth tick. If the window is not yet open then, the count runs on
        // and the next tick tries again.
        if (_timer > Target.TimeToHide && Status == StatusWindow.Open)
            Close();
    }
}
