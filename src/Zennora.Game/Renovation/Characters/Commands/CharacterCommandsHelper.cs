/*
 * Wires together the parts that carry out one character's actions and offers a small front to
 * them. Requests go to the compiler, which has the creator build commands from the subsystems and
 * queues them on the invoker.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>A character's subsystems and the queue that runs their tasks; made anew each time the character is enabled.</summary>
public sealed class CharacterCommandsHelper
{
    private readonly CharacterCommandsInvoker _currentCommandsInvoker;
    private readonly CharacterCommandsCreator _currentCommandsCreator;
    private readonly CharacterCommandsCompiler _currentCommandsCompiler;
    private readonly List<ICharacterSubsystem> _subsystems;

    /// <summary>
    /// Creator and Subsystems share one list, and the compiler queues on the same invoker that
    /// IsAvailable asks.
    /// </summary>
    public CharacterCommandsHelper(CharacterGameObject character, ISubsystemFactory subsystemFactory)
    {
        _subsystems = subsystemFactory.GetSubsystems(character);
        _currentCommandsInvoker = new CharacterCommandsInvoker(character);
        _currentCommandsCreator = new CharacterCommandsCreator(_subsystems);
        _currentCommandsCompiler = new CharacterCommandsCompiler(_currentCommandsInvoker, _currentCommandsCreator);
    }

    public IReadOnlyList<ICharacterSubsystem> Subsystems => _subsystems;

    public bool IsAvailable() => _currentCommandsInvoker.IsAvailable();

    /// <summary>
    /// If the package has no actions or its reset is None, onDone is called at once and the queue
    /// is left alone.
    /// </summary>
    public void InvokeCharacterActions(CharacterActionsPackage package, Action? onDone, GameMode gameMode) =>
        _currentCommandsCompiler.CompileAndInvoke(package, onDone, gameMode);

    /// <summary>
    /// Replaces what is queued with the resets of all subsystems; no completion is reported.
    /// </summary>
    public void InvokeResetActions(GameMode gameMode) => _currentCommandsCompiler.ApplyResetCommand(gameMode);
}
