namespace Zennora.Platform.Tweens;

/// <summary>Takes one value from where it is to a goal.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private T? _from;
    private T _to;

    internal ValueTween(object? target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds) => (_read, _write, _to, _blend) = (read, write, to, blend);

    /// <summary>Starts from <paramref name="value"/>, which shows at once, even through a delay.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _write(value);
        return this;
    }

    /// <summary>Heads for a new goal from the present value. The tween's clock goes on as it was.</summary>
    public void Aim(T to)
    {
        _to = to;
        if (_from != null)
            _from = _read();
    }

    private protected override void Begin() => _from ??= _read();

    private protected override void Show(float time, float progress, int round, bool callbacks)
    {
        var way = Easing.At(progress) + (LoopMode == LoopMode.Incremental ? round : 0);
        _write(_blend(_from ??= _read(), _to, way));
    }
}
