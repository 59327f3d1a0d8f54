/*
 * Wraps the play and reset routines in command tasks, and gives the play task a completion
 * callback that may send the character back to idle.
 */
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Makes the animation subsystem's tasks.</summary>
public sealed class CharacterAnimationHelper(Component monoBehaviour)
{
    private readonly CharacterAnimationCoroutines _coroutines = new(monoBehaviour);
    /// <summary>
    /// Taken from the action task made last, because OnCommandComplete receives no data of its own.
    /// </summary>
    private bool _toIdle;

    public CharacterAnimatorController Controller => _coroutines.Controller;

    public CharacterCommandTask GetActionTask(CharacterAnimationData data)
    {
        _toIdle = data.toIdle;
        return new CharacterCommandTask(_coroutines.Play(data), data.wait, static () => { }, OnCommandComplete);
    }

    public CharacterCommandTask GetResetTask(CharacterAnimationData? data, GameMode gameMode) =>
        new(_coroutines.Reset(data, gameMode));

    public string GetCurrentAnimation() => Controller.GetCurrentAnimation();

    /// <summary>
    /// Starts the smooth return and does not wait for it; without toIdle the last state stays on.
    /// </summary>
    private void OnCommandComplete()
    {
        if (_toIdle)
            Controller.ToIdleLong();
    }
}
