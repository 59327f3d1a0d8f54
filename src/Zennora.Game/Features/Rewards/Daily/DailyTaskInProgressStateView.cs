/*
 * Draws a running task and keeps its count current while the face is shown. OnActivate reads the
 * icon, wording and progress from the handler once and then subscribes; from there ProgressChange
 * redraws the bar on each counted event. OnDeactivate undoes the same subscriptions, so a later
 * activation with another handler gets no calls from the earlier one.
 */
using Zennora.Game.Framework.Controls;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>The task's target, its wording and its progress; a task not begun wears a badge instead of the bar.</summary>
public sealed class DailyTaskInProgressStateView : DailyTaskStateView
{
    private readonly ButtonBehaviour _refresh;
    private readonly Label _task, _progress, _newTaskLabel;
    private readonly Image _icon;
    private readonly SliderOverride _slider;
    private readonly Node _newTask;

    public DailyTaskInProgressStateView(Node parent) : base(parent.AddNode("InProgress").Stretched())
    {
        _icon = Node.AddPicture("Target", (Sprite?)null).At(Anchor.Left, 110, 0).Sized(170);
        _task = Node.AddText("Task", 50).Aligned(TextAlign.Left).Stretched(new Insets(220, 110, 150, 20));
        _slider = Node.AddBar("Progress").At(Anchor.Left, 520, -50).Sized(600, 56);
        _progress = _slider.Node.AddCaption("Value", 40).OneLine().Stretched(new Insets(20, 2));
        var badge = Node.AddPlate("NewTask", Tone.Coral).At(Anchor.Left, 400, -50).Sized(360, 80);
        _newTask = badge.Node;
        _newTaskLabel = badge.AddCaption("Label", 44, Tone.Coral).OneLine().Stretched(new Insets(16, 6));
        _refresh = Node.AddRoundButton("Refresh", Tone.Blue, "kit/sign_play").At(Anchor.Right, -80, 0);
    }

    public string Task => _task.Text;

    public string ProgressText => _progress.Text;

    public bool SliderShown => _slider.Node.Active;

    public bool NewTaskShown => _newTask.Active;

    public bool RefreshShown => _refresh.Node.Active;

    protected override void OnActivate()
    {
        var handler = _taskHandler!;
        _newTaskLabel.Text = "TITLE_NEW_TASK".Localize(LocalesCategory.UI);
        _icon.Sprite = handler.TargetIcon;
        _task.Text = (handler.Config?.description ?? "").Localize(LocalesCategory.UI);
        // The handler reports only later changes, so the present count has to be drawn here.
        ProgressChange(handler.Progress);
        _refresh.Node.Active = false;
        _refresh.Clicked.Add(handler.RefreshTask);
        handler.OnProgressChanged.Add(ProgressChange);
        handler.OnCanRefreshChanged.Add(OnCanRefreshChanged);
    }

    protected override void OnDeactivate()
    {
        // The base class clears the handler only after this method returns, so this is still the
        // one subscribed to in OnActivate.
        var handler = _taskHandler!;
        _refresh.Clicked.Remove(handler.RefreshTask);
        handler.OnProgressChanged.Remove(ProgressChange);
        handler.OnCanRefreshChanged.Remove(OnCanRefreshChanged);
    }

    // Swapping a task is not offered, whether or not its cooldown has run.
    private void OnCanRefreshChanged(bool canRefresh) => _refresh.Node.Active = false;

    private void ProgressChange(int progress)
    {
        // A type without configuration has no target; it counts as 0 here, and the bar below then
        // stays at 0 instead of dividing by it.
        var target = _taskHandler?.Config?.targetCount ?? 0;
        _slider.Node.Active = progress > 0;
        _newTask.Active = progress == 0;
        _progress.Text = $"{progress}/{target}";
        // The cast keeps the fraction, which integer division would drop: 3 of 12 reads "3/12" and
        // fills 0.25, while 0 of 12 shows the badge and no bar.
        _slider.ValueInstant = target == 0 ? 0 : progress / (float)target;
    }
}
