/*
 * Wraps the turning of one node in command tasks, for an action or a reset.
 */
using System.Collections;
using Zennora.Game.Renovation.Characters.Commands;

namespace Zennora.Game.Renovation.Characters.Paths;

public sealed class CharacterRotationHelper(Node turned)
{
    private readonly CharacterRotationCoroutines _rotationCoroutines = new(turned);

    /// <summary>
    /// RotateToAngle is no iterator itself, so the stopped flag is cleared as the task is made, not
    /// when it runs.
    /// </summary>
    public CharacterCommandTask CreateActionTask(CharacterRotationData data) =>
        new(_rotationCoroutines.RotateToAngle(data), data.wait, OnComplete);

    public CharacterCommandTask CreateHardResetTask() => new(StopAtOnce());

    public void Stop() => _rotationCoroutines.Stop();

    public void OnComplete() => Stop();

    private IEnumerator StopAtOnce()
    {
        Stop();
        yield break;
    }
}
