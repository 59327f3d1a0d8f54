namespace Zennora.Game.Match3.Views.Rigs;

/// <summary>Lets a clip's event or a control play a state of another animator.</summary>
public sealed class ZNAnimatorStatesPlayer : Component
{
    /// <summary>The one on its own node, unless it is given.</summary>
    public Animator TargetAnimator { get => field ??= Node.Require<Animator>(); init; }

    public void PlayState(string name) => TargetAnimator.Play(name);
}
