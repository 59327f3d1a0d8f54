using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>Turns a package into a reset command and an actions command, and queues them on a fresh invoker.</summary>
public sealed class CharacterCommandsCompiler(CharacterCommandsInvoker invoker, CharacterCommandsCreator creator)
{
    private readonly CharacterCommandsInvoker _invoker = invoker;
    private readonly CharacterCommandsCreator _creator = creator;

    /// <summary>A package without actions, or with no reset, does nothing; it is still reported done, so nobody waits on it.</summary>
    public void CompileAndInvoke(CharacterActionsPackage package, Action? onDone, GameMode gameMode)
    {
        _creator.InitData(package, []);
        if (package.actions.Count == 0 || package.reset == ResetType.None)
        {
            onDone?.Invoke();
            return;
        }

        StartNew(package, onDone, gameMode);
    }

    public void StartNew(CharacterActionsPackage package, Action? onDone, GameMode gameMode)
    {
        var reset = _creator.GetResetCommand(package);
        var actions = _creator.GetActionsCommand(package);
        _invoker.Reset();
        _invoker.AddCommandToQueue(reset);
        _invoker.AddCommandToQueue(actions);
        _invoker.InvokeCommands(onDone);
    }

    public void ApplyResetCommand(GameMode gameMode)
    {
        var reset = _creator.GetResetCommand(gameMode);
        _invoker.Reset();
        _invoker.AddCommandToQueue(reset);
        _invoker.InvokeCommands(null);
    }
}
