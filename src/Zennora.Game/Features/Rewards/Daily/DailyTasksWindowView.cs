/*
 * Builds the daily tasks popup and runs it while it is open. The view lays out its nodes once, in
 * the constructor, and its mediator fills them in ShowStart from DailyTasksManager, then listens
 * to that manager and to the play button until HideStart. Cards are pooled: SetTasks gives the old
 * ones back, takes one for each handler and schedules a coroutine that makes them appear one by
 * one. A press on play goes to the window data, which holds the callback of whoever opened the
 * window.
 */
using System.Collections;
using Zennora.Game.Level.Lives;
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>The day's three tasks on their cards, the time left of the cycle, and the way into a level.</summary>
public sealed class DailyTasksWindowView : KitWindowView
{
    private const string MainMenuAppear = "MainMenuAppear", MainMenuDisappear = "MainMenuDisappear";

    public DailyTasksWindowView() : base(1800, 1340)
    {
        var timer = Window.AddNode("Timer").At(Anchor.Top, 0, -110).Sized(1200, 90);
        var row = timer.AddRow("Row", 24);
        CountdownLabel = row.AddText("Label", 50).OneLine().Sized(600, 90);
        CountdownText = row.AddCaption("Value", 56, Tone.Teal).OneLine().Sized(320, 90);
        var list = Window.AddColumn("Cards", 24).Node.At(0, 20).Sized(1600, 800);
        Cards = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new DailyTaskItemView()), list));

        var bottom = Window.AddNode("Bottom").Across(Anchor.Bottom, 115, 180, 60);
        // The property has the same name as its type, so the right-hand side calls the static
        // AddTo of the type, not a member of the property, which is still null here.
        LivesHudItem = LivesHudItem.AddTo(bottom);
        LivesHudItem.Node.Pin(Anchor.Left, 0, 0);
        PlayMatch2HudItem = new PlayMatch2HudItem(bottom).Pin(Anchor.Right, 0, 0);

        // The panel drops in from -200 with an overshoot while the group fades in, and the second
        // clip takes it back to -200 while fading out. The clip names are the ones
        // ShowAnimationName and HideAnimationName return, so they must change together.
        WindowAnimator!.Add(MainMenuAppear, 0.3f).Alpha(Group!, 0, 1).Y(Window.Panel, -200, (0.3f, 0, Ease.OutBack));
        WindowAnimator.Add(MainMenuDisappear, 0.25f).Alpha(Group!, 1, 0).Y(Window.Panel, 0, (0.25f, -200, Ease.InQuad));
    }

    public override string ShowAnimationName => MainMenuAppear;

    public override string HideAnimationName => MainMenuDisappear;

    public Label CountdownLabel { get; }

    public Label CountdownText { get; }

    public ComponentBasePoolFactory Cards { get; }

    public LivesHudItem LivesHudItem { get; }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    protected override BaseWindowMediator CreateMediator() => new DailyTasksWindowMediator();
}

public sealed class DailyTasksWindowMediator : BaseWindowMediator<DailyTasksWindowView, DailyTasksWindowData>
{
    private const float AppearStep = 0.1f;

    private readonly List<DailyTaskItemView> _cards = [];

    private DailyTasksManager Tasks => _managersContexts.DailyTasksManager;

    public IReadOnlyList<DailyTaskItemView> Items => _cards;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Link reads Target and _managersContexts, so it follows the base call that is given both.
        Link();
    }

    public void SetTasks(IReadOnlyList<DailyTaskHandler> handlers)
    {
        // The old cards go back to the pool before new ones are taken, so a repeated call does not
        // pile up cards in the column.
        Target.Cards.ReleaseAllInstances();
        _cards.Clear();
        foreach (var handler in handlers)
        {
            var card = Target.Cards.Get<DailyTaskItemView>()!;
            card.Init(handler, _managersContexts);
            _cards.Add(card);
        }

        // The coroutine gets a copy of the list: it spans several ticks, and a later SetTasks
        // clears and refills _cards, which would break a foreach over the list itself.
        _managersContexts.TaskManager.TaskScheduler.Execute(ActivateItems([.. _cards]));
    }

    public void TimeToUpdateChange(int seconds) =>
        Target.CountdownText.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);

    /// <summary>
    /// Without data a press does nothing. With data, a second press does nothing either, because
    /// the first one empties the listener.
    /// </summary>
    public void PlayPressed() => Data?.PlayClicked();

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.LivesHudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.TitleLabel = "TITLE_DAILY_TASKS".Localize(LocalesCategory.UI);
        Target.CountdownLabel.Text = "TXT_REFRESH_TASKS_TIMER".Localize(LocalesCategory.UI);
        SetTasks(Tasks.Handlers);
        Target.PlayMatch2HudItem.CLICK.Add(PlayPressed);
        // The time is written once by hand, so the label does not wait for the manager's next
        // change to show a value.
        TimeToUpdateChange(Tasks.TimeToUpdate);
        Tasks.OnTimeToUpdateChanged.Add(TimeToUpdateChange);
    }

    /// <summary>
    /// Mirrors ShowStart: listeners are added on each show, so each must be removed here or a
    /// reopened window would react twice. Named methods are used, not lambdas, so that Remove is
    /// given a delegate equal to the one added.
    /// </summary>
    protected override void HideStart()
    {
        Target.LivesHudItem.Deactivate();
        Target.PlayMatch2HudItem.Deactivate();
        Target.PlayMatch2HudItem.CLICK.Remove(PlayPressed);
        Tasks.OnTimeToUpdateChanged.Remove(TimeToUpdateChange);
        base.HideStart();
    }

    private static IEnumerator ActivateItems(List<DailyTaskItemView> cards)
    {
        foreach (var card in cards)
        {
            // The wait comes before each card, so three cards appear after about 0.1, 0.2 and 0.3.
            yield return new TaskWait(AppearStep);
            card.Appear();
        }

        yield return new TaskNextTick();
    }

    private void Link() => _managersContexts.UILinkStorageManager.Link(UILinkKey.DailyTasks_Play_Button, Target.PlayMatch2HudItem.Button);
}
