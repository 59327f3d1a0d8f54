/*
 * Shows the time left until a claimed slot takes its next task. The handler's one-second check
 * sends the seconds while at least one is left; after that it replaces the task, and the card
 * leaves this face.
 */
namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>A claimed slot, counting down to its next task.</summary>
public sealed class DailyTaskWaitStateView : DailyTaskStateView
{
    private readonly Label _label, _timer;

    public DailyTaskWaitStateView(Node parent) : base(parent.AddNode("Wait").Stretched())
    {
        _label = Node.AddText("Label", 52).OneLine().At(-140, 0).Sized(700, 90);
        _timer = Node.AddCaption("Timer", 60, Tone.Teal).OneLine().At(Anchor.Right, -250, 0).Sized(360, 100);
    }

    public string Timer => _timer.Text;

    protected override void OnActivate()
    {
        _label.Text = "TXT_NEXT_TASK_TIMER".Localize(LocalesCategory.UI);
        // Written at once, or the timer would keep its earlier text until the next tick.
        OnTimeToUpdateChanged(_taskHandler!.TimeToNextUpdate);
        _taskHandler.OnTimeToUpdateChanged.Add(OnTimeToUpdateChanged);
    }

    protected override void OnDeactivate() => _taskHandler!.OnTimeToUpdateChanged.Remove(OnTimeToUpdateChanged);

    private void OnTimeToUpdateChanged(int seconds) => _timer.Text = _managers!.TimeFormatManager.FormatTimer(seconds, withLetters: true);
}
