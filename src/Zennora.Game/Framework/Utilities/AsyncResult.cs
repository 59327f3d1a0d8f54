namespace Zennora.Game.Framework.Utilities;

public interface IAsyncResult<out T>
{
    event Action<IAsyncResult<T>> COMPLETE;

    T Result { get; }

    bool IsCompleted { get; }

    bool IsError { get; }
}

/// <summary>A result that is complete when it is made, so no handler is ever called.</summary>
public class AsyncResult<T>(T result, bool isError) : IAsyncResult<T>
{
    public event Action<IAsyncResult<T>> COMPLETE { add { } remove { } }

    public T Result { get; set; } = result;

    public bool IsCompleted { get; set; } = true;

    public bool IsError { get; set; } = isError;
}

/// <inheritdoc/>
public sealed class AsyncResult(object? result, bool isError) : AsyncResult<object?>(result, isError);
