using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Settings;
using Zennora.Platform.Audio;

namespace Zennora.Game.UI.Sound;

/// <summary>Owns the meta game's audio sources, for the whole run. Callers go through <see cref="SoundController"/>.</summary>
public sealed class SoundManager : Component
{
    public float musicTimeFading = 0.5f;
    public int maxCountSourceInList = 3;

    private static SoundManager? _instance;

    private readonly List<AudioSource> _uiSourceList = [], _sfxSourceList = [];
    private readonly AudioSource _musicSource = new();
    private Tween? _tweenMusicFade;
    private AudioConfigItem? _currentMusicData;
    private SoundManagerData? _soundData;

    public SoundManagerData Data => _soundData ??= new SoundManagerData();

    // The manager outlives a restart, during which there is no context to ask.
    internal static GameSettingsData Switches => Context.IsInit ? Context.Managers.GameSettingsManager.GetGameSettings() : new();

    public void PlaySound(string name, bool loop, TypeSounds type)
    {
        if (!IsSoundOn() || Data.GetAudioData(name) is not { } item)
            return;

        var source = GetAudioSource(type == TypeSounds.sfx ? _sfxSourceList : _uiSourceList);
        source.Clip = item.audioClip;
        source.Volume = item.volume;
        source.Loop = loop;
        source.Play();
    }

    public void StopPlayingSound(string name, TypeSounds type)
    {
        try
        {
            if (Data.GetAudioData(name) is not { } item)
                return;

            // A source that has finished with the clip must not be stopped in place of one that still plays it.
            var sources = type == TypeSounds.ui ? _uiSourceList : _sfxSourceList;
            sources.Find(source => source.Clip == item.audioClip && (source.IsPlaying || source.IsPaused))?.Stop();
        }
        catch (Exception)
        {
            Log.Error(Channel.Error, "[SoundManager][StopPlayingSound] Stop playing sounr error!");
        }
    }

    /// <summary>
    /// Fades out what plays, then fades in the music that was asked for last. It is remembered while music is off.
    /// </summary>
    public void PlayMusic(string name)
    {
        if (Data.GetAudioData(name) is not { } item)
            return;

        _currentMusicData = item;
        _musicSource.Loop = item.loop;
        if (!IsMusicOn())
            _musicSource.Clip = item.audioClip;
        else if (_musicSource.IsPlaying)
            MakeMusicFade(0, () => StartMusic(_currentMusicData));
        else
            StartMusic(item);
    }

    public void StopPlayingMusic()
    {
        if (_musicSource.IsPlaying)
            MakeMusicFade(0, _musicSource.Pause);
    }

    public void ResumePlaingMusic()
    {
        if (!_musicSource.IsPlaying && _currentMusicData != null && IsMusicOn())
            StartMusic(_currentMusicData);
    }

    public void MakeMusicFade(float volumeTo, Action? complete = null)
    {
        _tweenMusicFade?.Kill();
        _tweenMusicFade = Tween.Float(_musicSource.Volume, volumeTo, musicTimeFading, volume => _musicSource.Volume = volume)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                _tweenMusicFade = null;
                complete?.Invoke();
            });
    }

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public float GetLenght(string name) => Data.GetAudioData(name)?.audioClip?.Length ?? 0;

    public void StopAllPlayingSounds() => ForAllSounds(source => source.Stop());

    public void PauseAllPlayingSounds() => ForAllSounds(source => source.Pause());

    public void ResumeAllPlayingSounds() => ForAllSounds(source => source.Resume());

    public bool IsSoundOn() => Switches.sound;

    public bool IsMusicOn() => Switches.music;

    public void SwitchSound(bool enable)
    {
        if (!enable)
            StopAllPlayingSounds();
        Context.Managers.GameSettingsManager.SetSoundEnable(enable);
        Match2AnalyticsEvents.OnSoundOn();
    }

    public void SwitchMusic(bool enable)
    {
        Context.Managers.GameSettingsManager.SetMusicEnable(enable);
        if (enable && _currentMusicData != null)
            PlayMusic(_currentMusicData.Id);
        else
            StopPlayingMusic();
        Match2AnalyticsEvents.OnMusicOn();
    }

    /// <summary>An idle source, else a new one, else the first, which is cut off: sounds never queue.</summary>
    public AudioSource GetAudioSource(List<AudioSource> sources)
    {
        if (sources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        if (sources.Count >= maxCountSourceInList)
            return sources[0];

        sources.Add(CreateAudioSource());
        return sources[^1];
    }

    public AudioSource CreateAudioSource() => Node.Add<AudioSource>();

    protected override void OnCreate()
    {
        // A restart loads the first scene again, with another manager in it.
        if (_instance.Exists() && _instance != this)
        {
            Remove();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
        SoundController.Init(this);
        _uiSourceList.Add(CreateAudioSource());
        _sfxSourceList.Add(CreateAudioSource());
        Node.Add(_musicSource);
    }

    private void StartMusic(AudioConfigItem music)
    {
        _musicSource.Clip = music.audioClip;
        _musicSource.Volume = 0;
        if (_musicSource.IsPaused)
            _musicSource.Resume();
        else
            _musicSource.Play();
        MakeMusicFade(music.volume);
    }

    private void ForAllSounds(Action<AudioSource> action)
    {
        _uiSourceList.ForEach(action);
        _sfxSourceList.ForEach(action);
    }
}
