using Zennora.Game.Framework.Tasks;
using Zennora.Game.Framework.Timers;

namespace Zennora.Game.Match3.Tasks;

/// <summary>
/// The puzzle's scheduler, stepped by the puzzle's own timer, so that its tasks live and die with the board. It has no way to
/// start a prebuilt task past its queue.
/// </summary>
public sealed class TaskScheduler(ITimer timer, EnvironmentThread environment)
    : BaseTaskScheduler(Match2, timer, environment)
{
    /// <summary>The puzzle's tasks and instructions.</summary>
    public static readonly TaskFamily Match2 = new("Match2");

    protected internal override Framework.Tasks.TaskAbort AbortMarker => TaskAbort.Instance;

    protected override Framework.Tasks.TaskWait Wait(int milliseconds) => new TaskWait(milliseconds);
}
