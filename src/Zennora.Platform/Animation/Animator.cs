using Zennora.Platform.Scenes;

namespace Zennora.Platform.Animation;

/// <summary>
/// Plays one named state at a time, in game time. A clip that is left half way jumps to its last keys; a looping one gives
/// its nodes their rest pose back. Disabling the component pauses it; deactivating its node is a <see cref="Rebind"/>.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly OrderedDictionary<string, AnimatorState> _states = [];
    private readonly List<Channel> _channels = [];
    private AnimatorState? _state;
    private double _time;
    private int _nextEvent;
    private bool _isStopped, _hasEnded, _isSwitching;

    // Goes up whenever playback jumps, which tells a step that one of its callbacks has taken over.
    private int _take;

    public event Action<AnimatorState>? StateEntered;

    public event Action<AnimatorState>? StateExited;

    /// <summary>Plays by itself, if there is such a state and nothing else was asked for.</summary>
    public string? DefaultState { get; set; } = "Idle";

    /// <summary>Stays in its state and pose while its node is inactive.</summary>
    public bool KeepsState { get; set; }

    public float Speed { get; set => field = Math.Max(0, value); } = 1;

    public IReadOnlyList<AnimatorState> States => _states.Values;

    public AnimatorState? Current => _state ?? (DefaultState == null ? null : _states.GetValueOrDefault(DefaultState));

    /// <summary>Seconds of the current state at speed 1; 0 with none.</summary>
    public float Length => Current?.Length ?? 0;

    public bool IsPlaying => Current != null && !_isStopped && !_hasEnded;

    /// <summary>Seconds into the current clip. Setting it shows that moment at once and skips the events before it.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            if (_state != null)
                Seek(_state.Clip, value);
            else if (Current is { } state)
                Enter(state, value);
        }
    }

    internal bool IsListed { get; set; }

    internal bool HasWork => IsActiveAndEnabled && !_isStopped && (IsPlaying || _transitions.Count > 0);

    /// <summary>Declares a state; chain its tracks and events onto the result.</summary>
    public Clip Add(string state, float length = 0) => Add(state, new Clip(state, length));

    /// <summary>A second state of the same name replaces the first, so that a template can vary a shared set.</summary>
    public Clip Add(string state, Clip clip)
    {
        _states[state] = new AnimatorState(state, clip);
        Wake();
        return clip;
    }

    public bool Has(string state) => _states.ContainsKey(state);

    public bool IsIn(string state) => Current?.Name == state;

    public float LengthOf(string state) => Find(state)?.Length ?? 0;

    /// <summary>Enters the state anew and shows its first pose at once. An unknown name is logged and changes nothing.</summary>
    /// <param name="progress">Where to start, in lengths of the clip.</param>
    public void Play(string state, float progress = 0)
    {
        if (Find(state) is { } found)
            Enter(found, progress * found.Length);
    }

    /// <summary>Plays a clip that need not have been declared as a state.</summary>
    public void Play(Clip clip) =>
        Enter(_states.Values.FirstOrDefault(state => state.Clip == clip) ?? new AnimatorState(clip.Name, clip), 0);

    /// <summary>Holds the present pose until the next <see cref="Play(string, float)"/>.</summary>
    public void Stop()
    {
        _isStopped = true;
        _take++;
    }

    /// <summary>Undoes what the clips changed, clears the parameters and returns to the default state. No callback runs.</summary>
    public void Rebind()
    {
        (_state, _time, _isStopped, _hasEnded) = (null, 0, false, false);
        _take++;
        ClearParameters();
        for (var i = _channels.Count - 1; i >= 0; i--)
            _channels[i].Release();
        Wake();
    }

    /// <summary>Puts another clip into the states that play the one named <paramref name="clipName"/>.</summary>
    public void Override(string clipName, Clip clip)
    {
        foreach (var state in _states.Values.Where(state => state.Clip.Name == clipName && state.Clip != clip))
        {
            if (state == _state)
                LeavePose(state.Clip);
            (state.Next, state.Clip) = (state.Next, clip);
            if (state == _state)
                Seek(clip, _time);
        }
    }

    /// <summary>Moves on by hand, even while disabled. Each frame does this by itself.</summary>
    public void Advance(float seconds)
    {
        if (_isStopped)
            return;

        if (_state == null && Current is { } first)
            Enter(first, 0);
        if (TakeTransition() is { } next)
            Play(next);
        if (_state != null && IsPlaying)
            Run(_state, seconds * Speed);
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        if (!Node.ActiveInHierarchy && !KeepsState)
            Rebind();
    }

    private AnimatorState? Find(string name)
    {
        if (_states.TryGetValue(name, out var state))
            return state;

        EngineLog.ErrorOnce($"The animator of '{(IsAlive ? Node.Name : "nothing")}' has no state '{name}'.");
        return null;
    }

    private void Enter(AnimatorState state, float time)
    {
        // An exit callback may play something else, and must not be told of the same exit again.
        if (_state is { } left && !_isSwitching)
        {
            var take = _take;
            _isSwitching = true;
            LeavePose(left.Clip);
            EngineLog.Guard(left.Clip.Exited);
            EngineLog.Guard(left, StateExited);
            _isSwitching = false;
            if (take != _take)
                return;
        }

        (_state, _isStopped) = (state, false);
        Seek(state.Clip, time);
        EngineLog.Guard(state.Clip.Entered);
        EngineLog.Guard(state, StateEntered);
    }

    private void LeavePose(Clip clip)
    {
        if (clip.IsLooping)
            clip.Tracks.ForEach(static track => track.Channel.Release());
        else if (!_hasEnded)
            Show(clip, clip.Length);
    }

    private void Seek(Clip clip, double time)
    {
        _take++;
        _hasEnded = false;
        _time = clip.IsLooping ? Math.Max(0, time) % clip.Length : Math.Clamp(time, 0, clip.Length);
        _nextEvent = 0;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < _time)
            _nextEvent++;

        foreach (var track in clip.Tracks)
            track.Hold(_channels);
        Show(clip, Time);
        Wake();
    }

    private void Run(AnimatorState state, float seconds)
    {
        var (clip, take) = (state.Clip, _take);
        var repeats = clip.IsLooping && state.Next == null;
        for (_time += seconds; repeats && _time >= clip.Length - Clip.Margin; _nextEvent = 0)
        {
            RaiseEvents(clip, take);
            if (take != _take)
                return;
            _time -= clip.Length;
        }

        _hasEnded = !repeats && _time >= clip.Length - Clip.Margin;
        if (_hasEnded)
            _time = clip.Length;

        Show(clip, Time);
        RaiseEvents(clip, take);
        if (_hasEnded && take == _take && state.Next is { } next)
            Play(next);
    }

    private void RaiseEvents(Clip clip, int take)
    {
        while (take == _take && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Clip.Margin)
            EngineLog.Guard(clip.Events[_nextEvent++].Call);
    }

    // Switching a node on runs its hooks, and they may play something else.
    private void Show(Clip clip, float time)
    {
        for (int i = 0, take = _take; i < clip.Tracks.Count && take == _take; i++)
            clip.Tracks[i].Show(time);
    }

    private void Wake()
    {
        if (IsActiveAndEnabled && !IsListed)
            Engine.Module<AnimatorRunner>().Add(this);
    }
}
