using System.Collections;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>
/// Runs a character's commands one after the other, each command's tasks side by side, as routines on the character's
/// component. A command is over when its waiting tasks are; tasks that do not wait are told so then, and run on. A reset
/// forgets the commands, but the work that their tasks began runs to its own end.
/// </summary>
public sealed class CharacterCommandsInvoker(Component host)
{
    private readonly Component _host = host;
    private readonly List<Routine> _taskRoutines = [];
    private readonly Queue<CharacterCommand> _commands = new();
    private Routine? _commandRoutine;
    private CharacterCommand? _currentCommand;

    public OneListener OnCommandsDone = new();

    /// <summary>Forgets every callback and command, and stops the routines started for them.</summary>
    public void Reset()
    {
        OnCommandsDone.RemoveAll();
        _commands.Clear();
        _taskRoutines.ForEach(static routine => routine.Stop());
        _taskRoutines.Clear();
        StopCurrentCommand();
    }

    public void StopCurrentCommand()
    {
        if (_commandRoutine == null)
            return;

        _commandRoutine.Stop();
        _commandRoutine = null;
        _currentCommand = null;
    }

    public void AddCommandToQueue(CharacterCommand command) => _commands.Enqueue(command);

    public void InvokeCommands(Action? onDone)
    {
        if (onDone != null)
            OnCommandsDone.Add(onDone);
        StartCommandRoutine();
    }

    public bool IsAvailable() => _currentCommand == null || (_commands.Count == 0 && _currentCommand.IsComplete());

    public void ExpandCurrentCommand(CharacterCommand command)
    {
        if (_currentCommand == null)
        {
            Log.Error("Failed to add tasks. Command is NULL");
            return;
        }

        _currentCommand.tasks.AddRange(command.tasks);
        foreach (var task in _currentCommand.tasks)
            StartTask(task);
    }

    private void StartCommandRoutine()
    {
        if (!_host.IsAlive || !_host.Node.ActiveInHierarchy)
            return;

        _commandRoutine = _host.StartRoutine(CommandRoutine());
    }

    private IEnumerator CommandRoutine()
    {
        while (_commands.Count > 0)
        {
            var command = _currentCommand = _commands.Dequeue();
            foreach (var task in command.tasks)
                StartTask(task);

            // Task completion moves the queue on from here, also when it already has, unless there was nothing to wait for.
            if (_currentCommand != command || command.tasks.Exists(static task => task.waitForComplete))
                yield break;
        }

        OnAllDone();
    }

    private void StartTask(CharacterCommandTask task)
    {
        if (_host.IsAlive && _host.Node.ActiveInHierarchy)
            _taskRoutines.Add(_host.StartRoutine(TaskRoutine(task)));
    }

    // The task's own work is a routine of its own, which stopping this one leaves running: a turn under way ends where it
    // was going. The subsystems' resets stop what must stop.
    private IEnumerator TaskRoutine(CharacterCommandTask task)
    {
        if (task.taskAction != null && _host.StartRoutine(task.taskAction) is { IsDone: false } work)
            yield return work;

        task.SetTaskComplete();
        if (task.waitForComplete)
            OnTaskComplete();
    }

    private void OnTaskComplete()
    {
        if (_currentCommand is not { } command || !command.IsComplete())
            return;

        foreach (var task in command.tasks.ToList())
        {
            if (!task.isComplete)
                task.SetTaskComplete();
            task.OnCommandComplete?.Invoke();
        }

        if (_commands.Count == 0)
            OnAllDone();
        else
            StartCommandRoutine();
    }

    // Once, also for a command with nothing to wait for, so that the character does not stay busy. A callback may start
    // the next package, whose own callback must survive.
    private void OnAllDone()
    {
        _taskRoutines.RemoveAll(static routine => routine.IsDone);
        var done = OnCommandsDone;
        OnCommandsDone = new OneListener();
        done.Invoke();
    }
}
