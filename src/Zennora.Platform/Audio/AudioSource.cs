using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Platform.Audio;

/// <summary>
/// Plays one clip at a time. It keeps time by the engine's real clock, so it answers the same with or without a sound device.
/// Disabling it stops it. Like the device, it stands still while the game is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private enum State { Stopped, Running, Paused }

    private State _state;
    private IVoice? _voice;
    private long _markedAt;
    private float _timeAtMark;
    private bool _isHeld;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.SetVolume(field);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            if (field == value)
                return;

            if (HasEnded)
                Stop();
            Mark(Time);
            field = value;
            _voice?.SetLoop(value);
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _state == State.Running && !HasEnded;

    public bool IsPaused => _state == State.Paused;

    /// <summary>Seconds into the clip; 0 when it is stopped or has ended.</summary>
    public float Time => _state == State.Stopped || HasEnded || Clip is not { Length: > 0 } ? 0 : Played % Clip.Length;

    private float Played => _timeAtMark + (_state == State.Running && !_isHeld ? (Clock.Milliseconds - _markedAt) / 1000f : 0);

    private bool HasEnded => _state == State.Running && !Loop && Played >= Clip?.Length;

    /// <summary>Starts the clip from its beginning, also when it is playing or paused.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;

        Mark(0);
        (_state, _isHeld) = (State.Running, App.IsPaused);
        _voice = Speakers.Output?.Play(Clip, Volume, Loop);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Mark(Time);
        _state = State.Paused;
        _voice?.Pause();
    }

    /// <summary>Goes on from where it was paused; otherwise does nothing.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;

        Mark(Time);
        _state = State.Running;
        _voice?.Resume();
    }

    public void Stop()
    {
        _state = State.Stopped;
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnAppPause(bool paused)
    {
        Mark(Played);
        _isHeld = paused;
    }

    private void Mark(float time) => (_timeAtMark, _markedAt) = (time, Clock.Milliseconds);
}
