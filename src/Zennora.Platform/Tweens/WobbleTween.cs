using Zennora.Platform.Geometry;
using Zennora.Platform.Time;

namespace Zennora.Platform.Tweens;

/// <summary>
/// A shake or a punch: swings through offsets and back to none. It adds to the value rather than owning it, so that
/// wobbles which overlap still end where the first began.
/// </summary>
internal sealed class WobbleTween : Tween
{
    private readonly Func<Vector2> _read;
    private readonly Action<Vector2> _write;
    private readonly Vector2[] _offsets;
    private Vector2 _rest;
    private Vector2? _written;

    public WobbleTween(object target, Func<Vector2> read, Action<Vector2> write, IEnumerable<Vector2> swings, float seconds)
        : base(target, seconds)
    {
        (_read, _write, _offsets) = (read, write, [default, .. swings, default]);
        Easing = Ease.Linear;
    }

    public static IEnumerable<Vector2> Shake(float strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var count = SwingsIn(seconds, vibrato);
        var angle = Chance.Decoration.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            yield return Maths.Direction(angle) * strength * (fadeOut ? 1 - (float)i / count : 1);
            angle += 180 + Chance.Decoration.Range(-randomness, randomness);
        }
    }

    public static IEnumerable<Vector2> Punch(Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        var count = SwingsIn(seconds, vibrato);
        for (var i = 0; i < count; i++)
            yield return punch * (1 - (float)i / count) * (i % 2 == 0 ? 1 : -elasticity);
    }

    private protected override void Show(float time, float progress, int round, bool callbacks)
    {
        var place = Maths.Clamp01(Easing.At(progress)) * (_offsets.Length - 1);
        var i = Math.Min((int)place, _offsets.Length - 2);
        _rest = _written is { } written ? _rest + (_read() - written) : _read();
        _write(_rest + Vector2.Lerp(_offsets[i], _offsets[i + 1], Ease.InOutSine.At(place - i)));
        _written = _read();
    }

    private protected override void OnEnd()
    {
        if (!IsOrphaned && _written == _read())
            _write(_rest);
    }

    // The way back to rest counts as the last swing.
    private static int SwingsIn(float seconds, int vibrato) => Math.Max(1, (int)(seconds * vibrato + 1e-3f) - 1);
}
