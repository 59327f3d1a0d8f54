namespace Zennora.Game.Match3.Views.Rigs;

/// <summary>Rolls a parameter of the animator whenever a state is entered, to vary what follows it.</summary>
public sealed record ZNStateMachineBehaviour(string ParameterName, int MinValue, int MaxValue)
{
    public Clip AttachTo(Clip state, Animator animator) =>
        state.OnEnter(() => animator.SetInt(ParameterName, Chance.Decoration.Range(MinValue, MaxValue + 1)));
}
