/*
 * Plays a short scale punch on a node, one at a time.
 */
namespace Zennora.Game.UI.Components.Motion;

public interface ITweenAnimation
{
    void Play();

    void Stop();
}

/// <summary>The squash of something that was tapped.</summary>
public sealed class ClickAnimation(Node currentTransform) : ITweenAnimation
{
    public const float Duration = 0.4f;

    private Tween? _currentTweener;

    public void Play()
    {
        // Completing the old punch first keeps quick taps from starting on a half-squashed scale.
        Stop();
        _currentTweener = currentTransform.PunchScale(new Vector2(0.1f, -0.04f), Duration, vibrato: 0).RealTime();
    }

    public void Stop() => _currentTweener?.Kill(complete: true);
}
