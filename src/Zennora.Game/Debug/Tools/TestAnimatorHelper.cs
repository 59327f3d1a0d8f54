namespace Zennora.Game.Debug.Tools;

/// <summary>Plays one named state of an animation from its start, with its first pose shown at once: for trying clips out.</summary>
public sealed class TestAnimatorHelper(Animator animator, string animationName) : Component
{
    public string AnimationName { get; set; } = animationName;

    public Animator Animator => animator;

    public void Play()
    {
        animator.Rebind();
        animator.Play(AnimationName, 0);
    }
}
