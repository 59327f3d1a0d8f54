namespace Zennora.Platform.Animation;

/// <summary>One property of one object, as all the clips of an animator share it.</summary>
internal abstract class Channel(object target, string property)
{
    private readonly (object Target, string Property) _identity = (target, property);

    public bool IsSameAs(Channel other) => _identity == other._identity;

    /// <summary>Puts back the value from before the clips, unless code has set another since.</summary>
    public abstract void Release();
}

internal sealed class Channel<T>(object target, string property, Func<T> read, Action<T> write) : Channel(target, property)
{
    private T _written = default!;
    private bool _isHeld;

    /// <summary>The value that the template or the code gave it.</summary>
    public T Rest { get; private set; } = default!;

    private bool IsUntouched => _isHeld && EqualityComparer<T>.Default.Equals(read(), _written);

    public void Hold()
    {
        if (!IsUntouched)
            Rest = _written = read();
        _isHeld = true;
    }

    public void Write(T value)
    {
        write(value);
        _written = read();
    }

    public override void Release()
    {
        var restores = IsUntouched;
        _isHeld = false;
        if (restores)
            write(Rest);
    }
}
