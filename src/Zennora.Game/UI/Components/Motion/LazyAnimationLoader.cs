namespace Zennora.Game.UI.Components.Motion;

/// <summary>Loads a clip when its state is first entered, in place of the blank one that the animator on this node holds.</summary>
/// <param name="animName">The clip's path in the resources; the blank is named after it.</param>
public sealed class LazyAnimationLoader(string stateName, string animName) : Component
{
    public const string AnimBlankSufix = "_blank";

    private Clip? _clip;

    protected override void OnCreate() => Node.Require<Animator>().StateEntered += OnStateEnter;

    private void OnStateEnter(AnimatorState state)
    {
        if (_clip != null || state.Name != stateName)
            return;

        _clip = Resources.Load<Clip>(animName);
        if (_clip != null)
            Node.Require<Animator>().Override(animName + AnimBlankSufix, _clip);
    }
}
