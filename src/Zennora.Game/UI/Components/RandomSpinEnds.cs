namespace Zennora.Game.UI.Components;

/// <summary>Picks one of a spin's two endings each time the animator on its node enters <paramref name="state"/>.</summary>
public sealed class RandomSpinEnds(string state) : Component
{
    protected override void OnCreate()
    {
        var animator = Node.Require<Animator>();
        animator.StateEntered += entered =>
        {
            if (IsActiveAndEnabled && entered.Name == state)
                animator.SetInt("EndIndex", Chance.Decoration.Range(0, 2));
        };
    }
}
