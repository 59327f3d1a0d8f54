using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Platform.Time;

namespace Zennora.Platform.Web;

/// <summary>
/// Something asked of another computer. It sets out in the next frame, and ends on the main thread at the start of one.
/// </summary>
public abstract class PendingCall
{
    // How far game time may run ahead of a real socket: more than a host ever catches up at once.
    private const float Lead = 0.25f;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Stopwatch _realSilence = new();
    private readonly float _timeout;
    private Task? _work;
    private int _silentFrames;

    private protected PendingCall(float timeout)
    {
        _timeout = timeout;
        Engine.Module<CallLoop>().Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Null while the call runs, and after one that went well.</summary>
    public string? Error { get; private protected set; }

    private protected abstract bool IsOnNetwork { get; }

    /// <summary>Ends the call at once, without its callback.</summary>
    public void Abort()
    {
        if (!IsDone)
            End("Request aborted");
    }

    internal void Poll()
    {
        if (IsDone)
            return;

        _work ??= CallLoop.Inline(() => Run(_cancellation.Token));
        if (TakeProgress() || _silentFrames == 0)
        {
            _silentFrames = 0;
            _realSilence.Restart();
        }

        var silence = (float)++_silentFrames / Clock.FramesPerSecond;
        var isLate = _timeout > 0 && silence >= _timeout;

        // A stepped run has no pace of its own, so it is held to real time while a real socket is waited for.
        var ahead = silence - (isLate ? 0 : Lead) - _realSilence.Elapsed.TotalSeconds;
        if (IsOnNetwork && ahead > 0)
            Task.WaitAny([_work], TimeSpan.FromSeconds(ahead));

        if (_work.IsCompletedSuccessfully)
            End(null);
        else if (_work.IsCompleted)
            End(_work.Exception?.GetBaseException().Message ?? "Request aborted");
        else if (isLate && !TakeProgress())
            End("Request timeout");
        else if (isLate)
            _silentFrames = 0;

        if (IsDone)
            Report();
    }

    /// <summary>May go on on another thread, so it keeps what it gets to itself until <see cref="Publish"/>.</summary>
    private protected abstract Task Run(CancellationToken cancellation);

    private protected abstract void Publish();

    private protected virtual void Report()
    {
    }

    /// <summary>Whether anything has arrived since the last look; if so, the time-out starts again.</summary>
    private protected virtual bool TakeProgress() => false;

    private void End(string? error)
    {
        IsDone = true;
        Error = error;
        if (error == null)
            Publish();
        else
            CallLoop.Inline(_cancellation.Cancel);
    }
}
