/*
 * Builds commands by collecting one task from each subsystem concerned. The compiler first calls
 * InitData to hand over the package, then asks for a reset command and an actions command. Both
 * are put together before either is run, so a subsystem supplies its action task before its reset
 * has been carried out.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>Asks a character's subsystems for the tasks of a package.</summary>
public sealed class CharacterCommandsCreator(List<ICharacterSubsystem> subsystems)
{
    private readonly List<ICharacterSubsystem> _subsystems = subsystems;

    /// <summary>
    /// Types listed in exceptions are not given the package; the others receive it even if it holds
    /// no action for them.
    /// </summary>
    public void InitData(CharacterActionsPackage package, IReadOnlyCollection<CharacterActionType> exceptions)
    {
        foreach (var subsystem in _subsystems)
        {
            if (!exceptions.Contains(subsystem.GetActionType()))
                subsystem.InitializeData(package);
        }
    }

    /// <summary>The resets of the subsystems that the package uses; these are always asked for no game mode.</summary>
    public CharacterCommand GetResetCommand(CharacterActionsPackage package) =>
        Command(_subsystems.Where(subsystem => package.Contains(subsystem.GetActionType())).Select(static subsystem =>
            (CharacterCommandTask?)subsystem.GetReset(GameMode.none)));

    /// <summary>
    /// Asks every subsystem, whatever any package contains, and passes the mode on.
    /// </summary>
    public CharacterCommand GetResetCommand(GameMode gameMode) =>
        Command(_subsystems.Select(subsystem => (CharacterCommandTask?)subsystem.GetReset(gameMode)));

    public CharacterCommand GetActionsCommand(CharacterActionsPackage package) =>
        Command(_subsystems.Where(subsystem => package.Contains(subsystem.GetActionType())).Select(static subsystem => subsystem.GetTask()));

    public ICharacterSubsystem? GetSubsystem(CharacterActionType type) => _subsystems.Find(subsystem => subsystem.GetActionType() == type);

    public void Stop() => _subsystems.ForEach(static subsystem => subsystem.Stop());

    /// <summary>
    /// OfType drops the nulls of subsystems with nothing to do. AddRange runs the query here, so
    /// tasks are requested once, while the command is built.
    /// </summary>
    private static CharacterCommand Command(IEnumerable<CharacterCommandTask?> tasks)
    {
        var command = new CharacterCommand();
        command.tasks.AddRange(tasks.OfType<CharacterCommandTask>());
        return command;
    }
}
