/*
 * Gathers a piece's sprite renderers once, at construction, and tweens their colours in a looping
 * sequence. Play always begins with Stop, so two sequences never compete for the same renderers.
 * Stop leaves the renderers white, and changes nothing when no sequence is playing.
 */
using Zennora.Game.UI.Components.Motion;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Pulses a piece between grey and white while the renovation window previews it.</summary>
public sealed class BlinkAnimation : ITweenAnimation
{
    public const float Duration = 0.75f;

    public static readonly Color GreyColor = new(180 / 255f, 176 / 255f, 173 / 255f);

    private readonly SpriteRenderer[] _spriteRenderer;
    private Sequence? _sequence;

    public BlinkAnimation(Node node)
    {
        // The piece's own picture is listed twice, as the pictures below include it.
        var own = node.Get<SpriteRenderer>();
        _spriteRenderer = [.. node.GetAllInChildren<SpriteRenderer>(includeInactive: true), .. own == null ? [] : new[] { own }];
    }

    public bool IsPlaying => _sequence is { IsPlaying: true };

    public void Play()
    {
        Stop();
        var sequence = Tween.Sequence();
        foreach (var renderer in _spriteRenderer)
        {
            // A renderer may have been destroyed since construction, and masks are left out here
            // and in Stop.
            if (renderer is not { IsAlive: true } || renderer is SpriteMask)
                continue;

            // Inserting at fixed times makes all renderers pulse together: to grey from 0 to 0.75
            // s, to white until 1.5 s, then again.
            sequence.Insert(0, renderer.TweenColor(GreyColor, Duration));
            sequence.Insert(Duration, renderer.TweenColor(Color.White, Duration));
        }

        _sequence = sequence.Loop().Late();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        _sequence!.Kill(complete: true);
        _sequence = null;
        foreach (var renderer in _spriteRenderer)
            if (renderer is { IsAlive: true } and not SpriteMask)
                renderer.Color = Color.White;
    }
}
