using System.Collections;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// Turns a body to an angle, at once or at a speed. Angles count in whole degrees: a turn also ends, snapping to its target,
/// as soon as a frame's step leaves the whole angle as it was. A turn under way runs to its end even when stopped.
/// </summary>
public sealed class CharacterRotationCoroutines(Node characterTransform)
{
    private bool _stop;

    public bool IsStopped => _stop;

    public IEnumerator RotateToAngle(CharacterRotationData data)
    {
        _stop = false;
        return data.rotationType == RotationType.overTime ? RotateOverTime(data.angle, data.rotationSpeed) : InstantRotate(data.angle);
    }

    public IEnumerator InstantRotate(float angle)
    {
        characterTransform.LocalAngle = angle;
        yield break;
    }

    public IEnumerator RotateOverTime(float angle, float rotationSpeed)
    {
        var last = (int)Current;
        while ((int)angle != (int)Current)
        {
            var current = characterTransform.LocalAngle;
            characterTransform.LocalAngle = current + Math.Clamp(Maths.DeltaAngle(current, angle), -rotationSpeed * Clock.Delta, rotationSpeed * Clock.Delta);
            if ((int)Current == last)
            {
                characterTransform.LocalAngle = angle;
                yield break;
            }

            last = (int)Current;
            yield return null;
        }
    }

    public void Stop() => _stop = true;

    // As the engine reads a turn: from 0 up to 360.
    private float Current => Maths.Repeat(characterTransform.LocalAngle, 360);
}
