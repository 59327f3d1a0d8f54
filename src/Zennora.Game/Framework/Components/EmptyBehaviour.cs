using System.Collections;

namespace Zennora.Game.Framework.Components;

/// <summary>Runs one routine for code that has no component of its own, then destroys its object.</summary>
public sealed class EmptyBehaviour : Component
{
    public static void CreateAndStartRoutine(IEnumerator routine) =>
        Stage.Spawn<EmptyBehaviour>("CoroutineObject").LaunchRoutine(routine);

    public void LaunchRoutine(IEnumerator routine) => StartRoutine(RunOnce(routine));

    private IEnumerator RunOnce(IEnumerator routine)
    {
        yield return StartRoutine(routine);
        Node.Destroy();
    }
}
