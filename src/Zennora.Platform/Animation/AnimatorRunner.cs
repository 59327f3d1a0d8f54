using Zennora.Platform.Time;

namespace Zennora.Platform.Animation;

/// <summary>Steps the animators that have something to do. One whose clip has ended drops out until it is played again.</summary>
internal sealed class AnimatorRunner
{
    private readonly List<Animator> _animators = [];

    public AnimatorRunner() => Engine.Current.On(FramePhase.Animators, Run);

    public void Add(Animator animator)
    {
        animator.IsListed = true;
        _animators.Add(animator);
    }

    private void Run()
    {
        var delta = Clock.Delta;
        int count = _animators.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var animator = _animators[i];
            animator.IsListed = animator.HasWork;
            if (!animator.IsListed)
                continue;

            _animators[kept++] = animator;
            EngineLog.Guard((animator, delta), static step => step.animator.Advance(step.delta));
        }

        // One that a clip has just switched on must not show its rest pose for a frame.
        for (var i = count; i < _animators.Count; i++)
            if (_animators[i].HasWork)
                EngineLog.Guard(_animators[i], static animator => animator.Advance(0));

        _animators.RemoveRange(kept, count - kept);
    }
}
