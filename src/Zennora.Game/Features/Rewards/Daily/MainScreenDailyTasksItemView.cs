/*
 * Puts the daily tasks entry on the main screen: a button that opens the tasks window, a bubble
 * with the number of completed tasks, and a countdown. The view builds the nodes, and its mediator
 * fills them from DailyTasksManager. If tasks are available when it is mediated, ShowTasks runs at
 * once; if not, the item hides and ShowTasks waits for OnTasksCreated. From then on the bubble and
 * the timer follow the manager's events through subscriptions made with WhileMediated.
 */
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>The day's tasks on the main screen, with a bubble while a reward waits to be claimed and the time left of the cycle.</summary>
public sealed class MainScreenDailyTasksItemView : BaseMainScreenItemView
{
    public OneListener CLICK = new();

    public MainScreenDailyTasksItemView(Node root) : base(root)
    {
        Button = root.AddPictureButton("Button", "daily/daily_box_03").Sized(200);
        Button.AddClickListener(CLICK);
        CompletedTasksBubble = new BubbleView(Button.Look.AddBadge("Badge").At(Anchor.TopRight, -10, -10));
        var timer = Button.Look.AddPicture("Timer", "kit/pill").At(0, -120).Sized(260, 76);
        Timer = timer.AddText("Value", 40).OneLine().Stretched(new Insets(16, 6));
    }

    public ButtonBehaviour Button { get; }

    /// <summary>Calls for attention while a task's reward waits to be claimed.</summary>
    public BubbleView CompletedTasksBubble { get; }

    public Label Timer { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenDailyTasksItemMediator();
}

public sealed class MainScreenDailyTasksItemMediator : BaseMainScreenItemMediator<MainScreenDailyTasksItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.DailyTask;

    private DailyTasksManager Tasks => _managersContexts.DailyTasksManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        // Bound before the availability check, so that both the early return and the waiting path
        // have a working button.
        WhileMediated.Add(Target.CLICK, () => Open(WindowType.DailyTasks));
        if (Tasks.IsAvailable)
        {
            ShowTasks();
            return;
        }

        Target.Hide();
        WhileMediated.Add(Tasks.OnTasksCreated, ShowTasks);
    }

    private void ShowTasks()
    {
        // If the event comes while tasks are still unavailable, the item stays hidden and keeps
        // listening, because the removal comes after this check.
        if (!Tasks.IsAvailable)
            return;

        // Once shown, a later creation of tasks must not run this method again, or the two
        // subscriptions below would be added twice.
        Tasks.OnTasksCreated.Remove(ShowTasks);
        SetCompletedTasks();
        UpdateTimer(Tasks.TimeToUpdate);
        WhileMediated.Add(Tasks.OnTaskStateChanged, SetCompletedTasks);
        WhileMediated.Add(Tasks.OnTimeToUpdateChanged, UpdateTimer);
        Target.Show();
    }

    private void SetCompletedTasks() => Target.CompletedTasksBubble.Set(Tasks.CompletedTasksCount);

    private void UpdateTimer(int seconds) => Target.Timer.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);
}
