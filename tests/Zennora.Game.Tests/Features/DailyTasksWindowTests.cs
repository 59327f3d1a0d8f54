/*
 * Checks the daily-tasks window and its button on the main screen against the tasks behind them.
 * StartWithTasks creates the tasks, a test then opens the window and steps time until the cards
 * have faded in, and after that it either taps or raises task events and looks at the card of the
 * same index. Cards are built when the window opens, so they are taken from the mediator only once
 * it is open, and again after it was reopened.
 */
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

/// <summary>The cards of the daily-tasks window follow their tasks.</summary>
public sealed class DailyTasksWindowTests() : GameTest(boot: false)
{
    private static DailyTasksManager Tasks => Managers.DailyTasksManager;

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Single fails when the stage holds no such view or more than one, so a window left behind
    /// twice would show up here.
    /// </summary>
    private static DailyTasksWindowMediator Mediator =>
        (DailyTasksWindowMediator)Stage.FindAll<DailyTasksWindowView>().Single().BaseWindowMediator;

    [Fact]
    public void ThreeCardsAppearOneAfterAnotherEachInTheFaceOfItsTask()
    {
        StartWithTasks();
        // Reached before the window opens, so the third card has to start with its face for a
        // complete task.
        DailyTasksTests.Reach(Tasks.Handlers[2]);
        Windows.ForceOpen(WindowType.DailyTasks);
        Step();
        var cards = Mediator.Items;
        Assert.Equal(Tasks.Handlers, cards.Select(card => card.Handler));
        Assert.All(cards, card => Assert.Equal(0, card.Alpha));

        // The cards start one after another: after 0.15 seconds the first is already fading in
        // while the third is still invisible.
        StepSeconds(0.15f);
        Assert.True(cards[0].Alpha > 0);
        Assert.Equal(0, cards[2].Alpha);
        StepSeconds(1);
        Assert.All(cards, card => Assert.Equal(1, card.Alpha));

        // With no progress yet the card carries the mark of a new task, and the slider stays
        // hidden until the first step.
        Assert.Equal((true, true, false), (cards[0].InProgress.NewTaskShown, cards[0].PanelShown, cards[0].InProgress.SliderShown));
        Assert.False(cards[0].InProgress.RefreshShown);
        Assert.Same(cards[2].Complete, cards[2].ActiveState);
    }

    [Fact]
    public void ClaimingShowsTheRewardWindowAndTheCardWaitsAndThenSwapsToItsNewTask()
    {
        StartWithTasks();
        var hard = Tasks.Handlers[2];
        DailyTasksTests.Reach(hard);
        Windows.ForceOpen(WindowType.DailyTasks);
        StepSeconds(1);
        var card = Mediator.Items[2];

        Hand.Tap(card.Complete.Claim.Node);
        Hand.Finish();
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.RewardWindow));
        // The reward window has taken the place of the tasks window, so it is opened again and the
        // card is fetched anew below.
        Windows.ForceOpen(WindowType.DailyTasks);
        StepSeconds(1);
        card = Mediator.Items[2];
        Assert.Same(card.Wait, card.ActiveState);
        Assert.False(card.PanelShown);
        // Compared with the same formatter on the handler's own time, so the text is checked
        // without fixing a number of seconds.
        Assert.Equal(Managers.TimeFormatManager.FormatTimer(hard.TimeToNextUpdate, withLetters: true), card.Wait.Timer);

        var swaps = new List<bool>();
        hard.OnStateChanged += (_, isNew) => swaps.Add(isNew);
        // The window stays open while the wait ends, so the card has to change in front of the
        // player.
        Clock.Skip(TimeSpan.FromSeconds(hard.TimeToNextUpdate + 1));
        Harness.StepUntil(() => swaps.Count > 0, 2);
        StepSeconds(0.2f);
        // The change is a fade: shortly after the new task arrives the card is partly transparent,
        // and a second later it is whole again with the new face.
        Assert.True(card.Alpha < 1);
        StepSeconds(1);
        // One entry, flagged as new, shows that the slot changed state just once.
        Assert.Equal([true], swaps);
        Assert.Same(card.InProgress, card.ActiveState);
        Assert.Equal((true, 1f), (card.InProgress.NewTaskShown, card.Alpha));
    }

    [Fact]
    public void ACardReactsOnceToItsHandlerHoweverOftenTheWindowOpens()
    {
        StartWithTasks();
        // Three rounds of opening and closing come before the opening that is checked; a card that
        // subscribed each time without letting go would react several times.
        for (var i = 0; i < 3; i++)
        {
            Windows.ForceOpen(WindowType.DailyTasks);
            StepSeconds(0.5f);
            Windows.Close();
            StepSeconds(0.5f);
        }

        Windows.ForceOpen(WindowType.DailyTasks);
        StepSeconds(1);
        var easy = Tasks.Handlers[0];
        var card = Mediator.Items[0];
        Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        Assert.Equal($"1/{easy.Config!.targetCount}", card.InProgress.ProgressText);
        Assert.True(card.InProgress.SliderShown);
        Assert.Equal(1, Tasks.GetProgress(easy.Type));
    }

    [Fact]
    public void ACardGivenAnotherTaskNoLongerFollowsTheOneBefore()
    {
        StartWithTasks();
        Windows.ForceOpen(WindowType.DailyTasks);
        StepSeconds(1);
        var (easy, medium) = (Tasks.Handlers[0], Tasks.Handlers[1]);
        var card = Mediator.Items[0];

        // Binds the easy slot's card to the medium task while it still listens to the easy one.
        card.Init(medium, Managers);
        Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        // The easy task itself has moved to 1, but the card shows the untouched medium task, so
        // the old subscription is gone.
        Assert.Equal((1, $"0/{medium.Config!.targetCount}"), (easy.Progress, card.InProgress.ProgressText));
        Match2DailyTasksEvents.TaskProgressChange(medium.Type);
        Assert.Equal($"1/{medium.Config!.targetCount}", card.InProgress.ProgressText);
    }

    [Fact]
    public void PlayInTheWindowOfThePopupsRunsTheirCallbackOnce()
    {
        StartWithTasks();
        var played = 0;
        Windows.ForceOpen(WindowType.DailyTasks, new DailyTasksWindowData(() => played++));
        StepSeconds(1);
        Hand.Tap("DailyTasks/Panel/Paper/Bottom/Play");
        Hand.Finish();
        StepSeconds(1);
        Assert.Equal(1, played);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.DailyTasks));
    }

    [Fact]
    public void TheMainScreenShowsTheTasksOnceTheyAreSetWithABubbleWhileARewardWaitsAndOpensTheWindow()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        var item = Stage.FindAll<MainScreen>().Single().Items.OfType<MainScreenDailyTasksItemView>().Single().Node;
        // Below level 39 there are no tasks and the item is hidden; it has to appear as soon as
        // they are set, without a frame in between.
        Assert.False(item.Active);
        Managers.GameValuesManager.SetLevel(39);
        Assert.True(item.Active);
        var badge = item.Find("Button/Look/Badge")!;
        Assert.False(badge.Active);
        DailyTasksTests.Reach(Tasks.Handlers[0]);
        // A reached task that is not yet claimed turns the badge on, with an exclamation mark in
        // place of a number.
        Assert.Equal((true, "!"), (badge.Active, badge.Find("Count")!.Require<Label>().Text));

        Harness.TapWhenThere("MainScreen/Right/DailyTasks/Button");
        Step(2);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.DailyTasks));
    }

    [Fact]
    public void ATaskClaimedFromTheMainScreenIsGrantedOnceAndStillWaitsAfterAKill()
    {
        StartWithTasks();
        var hard = Tasks.Handlers[2];
        DailyTasksTests.Reach(hard);
        // The expected balance is fixed before the claim: what the player holds now plus the coins
        // of the hard task.
        var coins = Managers.GameValuesManager.Coins + hard.Config!.rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count);
        Harness.TapWhenThere("MainScreen/Right/DailyTasks/Button");
        StepSeconds(1);
        Hand.Tap(Mediator.Items[2].Complete.Claim.Node);
        Hand.Finish();
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.RewardWindow));

        // The game dies with the reward window still open, so both the coins and the waiting slot
        // must have been saved by the claim and not by the closing of the window.
        Harness.Kill();
        Harness.Start();
        Assert.Equal((coins, DailyTaskState.WaitForUpdate, 0), (Managers.GameValuesManager.Coins, Tasks.Handlers[2].State, Tasks.CompletedTasksCount));
    }

    private void StartWithTasks()
    {
        // Starts one level short, because the tasks are created by the step to 39.
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
    }
}
