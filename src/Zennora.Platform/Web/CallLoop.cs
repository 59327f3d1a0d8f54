using System.Threading;
using System.Threading.Tasks;
using Zennora.Platform.Time;

namespace Zennora.Platform.Web;

/// <summary>Moves every call on at the start of a frame, in the order in which they were made.</summary>
internal sealed class CallLoop : IDisposable
{
    private readonly List<(PendingCall Call, long Frame)> _calls = [];
    private readonly List<(TaskCompletionSource Signal, long DueFrame)> _delays = [];

    public CallLoop() => Engine.Current.On(FramePhase.Loads, Step);

    /// <summary>
    /// With no synchronisation context about, awaits go on inside this call and not on some pool thread, some frames later.
    /// </summary>
    public static T Inline<T>(Func<T> work)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            return work();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    public static void Inline(Action work) => Inline(() =>
    {
        work();
        return true;
    });

    public void Add(PendingCall call) => _calls.Add((call, Clock.Frame));

    public Task Delay(float seconds, CancellationToken cancellation)
    {
        var signal = new TaskCompletionSource();
        if (float.IsFinite(seconds))
            _delays.Add((signal, Clock.Frame + (long)MathF.Round(seconds * Clock.FramesPerSecond)));
        return signal.Task.WaitAsync(cancellation);
    }

    public void Dispose() => _calls.ForEach(entry => entry.Call.Abort());

    private void Step()
    {
        for (var i = 0; i < _delays.Count; i++)
            if (_delays[i].DueFrame <= Clock.Frame)
                Inline(_delays[i].Signal.SetResult);
        _delays.RemoveAll(delay => delay.Signal.Task.IsCompleted);

        for (var i = 0; i < _calls.Count && _calls[i].Frame < Clock.Frame; i++)
            EngineLog.Guard(_calls[i].Call, static call => call.Poll());
        _calls.RemoveAll(entry => entry.Call.IsDone);
    }
}
