using System.Collections.Concurrent;
using Zennora.Platform.Time;

namespace Zennora.Platform;

/// <summary>
/// One running game. The host makes it, feeds it input and calls <see cref="Step"/> sixty times a second.
/// The static facades (<c>Clock</c>, <c>Stage</c>, <c>Tween</c>, ...) keep their state in its modules,
/// so a new engine starts from nothing.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private static int _moduleCount;

    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<IDisposable> _disposables = [];
    private object?[] _modules = new object?[64];

    public Engine(EngineOptions options)
    {
        if (_current != null)
            throw new InvalidOperationException("An engine is already running in this process.");

        Options = options;
        _current = this;
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => _current != null;

    public EngineOptions Options { get; }

    /// <summary>The running engine's one instance of a piece of state, made at first use. Main thread only.</summary>
    public static T Module<T>() where T : class, new()
    {
        var engine = Current;
        var slot = Slot<T>.Index;
        if (slot >= engine._modules.Length)
            Array.Resize(ref engine._modules, slot * 2);

        return (T?)engine._modules[slot] ?? engine.AddModule<T>(slot);
    }

    /// <summary>Runs <paramref name="work"/> in every frame from now on.</summary>
    public void On(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    /// <summary>Runs <paramref name="work"/> on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Runs one frame: every <see cref="FramePhase"/>, in order.</summary>
    public void Step()
    {
        var time = Module<FrameTime>();
        time.Advance();

        // What is posted by posted work waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            EngineLog.Guard(work);

        for (var phase = FramePhase.Loads; phase <= FramePhase.EndOfFrame; phase++)
        {
            if (phase != FramePhase.FixedUpdate)
                Run(phase);
            else
                while (time.TakeFixedTick())
                    Run(phase);
        }
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Lets go of files and threads. No hook runs: quitting is <see cref="App.NotifyQuit"/>.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        for (var i = _disposables.Count - 1; i >= 0; i--)
            EngineLog.Guard(_disposables[i].Dispose);
        _current = null;
    }

    private void Run(FramePhase phase)
    {
        var work = _phases[(int)phase];
        for (var i = 0; i < work.Count; i++)
            EngineLog.Guard(work[i]);
    }

    private T AddModule<T>(int slot) where T : class, new()
    {
        var module = new T();
        _modules[slot] = module;
        if (module is IDisposable disposable)
            _disposables.Add(disposable);
        return module;
    }

    private static class Slot<T>
    {
        public static readonly int Index = System.Threading.Interlocked.Increment(ref _moduleCount);
    }
}
