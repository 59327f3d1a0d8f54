/*
 * Keeps a character's latest animation data and turns it into tasks for the command system.
 * InitializeData comes first; GetReset then gives the task that clears the previous animation, and
 * GetTask the one that plays the new one. The work itself is done by the controller behind the
 * helper.
 */
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>The subsystem that plays a character's body animations.</summary>
public sealed class CharacterAnimation(Component monoBehaviour) : ICharacterSubsystem
{
    private CharacterAnimationData? _data;
    private readonly CharacterAnimationHelper _helper = new(monoBehaviour);

    public CharacterAnimatorController Controller => _helper.Controller;

    public void Stop()
    {
        Log.Info(Channel.Renovation, "STOP!");
        Controller.ToIdleFast();
    }

    /// <summary>
    /// The data is taken now, but the game mode is applied only when the task's routine starts to
    /// run. Null data is allowed.
    /// </summary>
    public CharacterCommandTask GetReset(GameMode gameMode)
    {
        var task = _helper.GetResetTask(_data, gameMode);
        task.name = "ANIMATION RESETING";
        return task;
    }

    public CharacterCommandTask? GetTask()
    {
        if (_data == null)
            return null;

        var task = _helper.GetActionTask(_data);
        task.name = "ANIMATION ACTION";
        return task;
    }

    public CharacterActionType GetActionType() => CharacterActionType.animation;

    /// <summary>
    /// A package without animation data leaves the earlier data in place.
    /// </summary>
    public void InitializeData(CharacterActionsPackage actionsData)
    {
        if (actionsData.GetActionData(CharacterActionType.animation) is CharacterAnimationData data)
            _data = data;
    }
}
