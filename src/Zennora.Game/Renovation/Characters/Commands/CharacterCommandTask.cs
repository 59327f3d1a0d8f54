using System.Collections;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>One subsystem's part of a command: a routine, and whether the command waits for it.</summary>
public sealed class CharacterCommandTask(IEnumerator? taskAction, bool waitForComplete = true, Action? OnTaskComplete = null,
    Action? OnCommandComplete = null)
{
    public IEnumerator? taskAction = taskAction;
    public bool waitForComplete = waitForComplete;
    public bool isComplete;
    public Action? OnTaskComplete = OnTaskComplete;
    public Action? OnCommandComplete = OnCommandComplete;

    /// <summary>A label for diagnostics only.</summary>
    public string name = "";

    /// <summary>Runs the task's own completion once.</summary>
    public void SetTaskComplete()
    {
        isComplete = true;
        var onComplete = OnTaskComplete;
        OnTaskComplete = null;
        onComplete?.Invoke();
    }

    public void Clear() => OnTaskComplete = null;
}
