using System.Collections;
using Zennora.Platform.Audio;

namespace Zennora.Game.UI.Sound.Characters;

/// <summary>
/// The sound manager of older builds, which nothing creates or calls now. It fades a background source that it never gives a
/// clip, and its clip table is empty, so it plays nothing; <see cref="SoundController"/> is the game's sound.
/// </summary>
public sealed class SoundManagerOld : Component
{
    private const float PauseFade = 0.5f;

    public float volumeMusic = 1, faddedVolumeMusic = 0.5f, fadingTutorialDuration = 0.7f;
    public Dictionary<string, AudioClip> audioClips = [];

    private static SoundManagerOld? _instance;
    private AudioSource? _backAudio, _sfxAudio;

    /// <summary>The copy in the loaded scenes, or a new one on an object of its own that outlives scene loads.</summary>
    public static SoundManagerOld Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            _instance = Stage.Find<SoundManagerOld>();
            if (_instance.Exists())
                return _instance;

            var node = Stage.Add(new Node("SoundManager"));
            node.Add<AudioSource>();
            return _instance = node.Add(new SoundManagerOld());
        }
    }

    public AudioSource BackAudio
    {
        get
        {
            if (_backAudio.Exists())
                return _backAudio;

            _backAudio = Node.GetOrAdd<AudioSource>();
            (_backAudio.Volume, _backAudio.Loop) = (0, true);
            return _backAudio;
        }
    }

    public bool IsBackMusicOn => BackAudio.IsPlaying;

    public void PausedMusic(bool pause)
    {
        var source = BackAudio;
        if (pause)
        {
            Fade(0, PauseFade).OnComplete(source.Stop);
            return;
        }

        source.Play();
        Fade(volumeMusic, PauseFade);
    }

    public void FadeMusic(bool enable) => Fade(enable ? volumeMusic : 0, fadingTutorialDuration);

    public void HalfVolumBackMusic(bool enable)
    {
        volumeMusic = enable ? 0.5f : 1;
        Fade(volumeMusic, fadingTutorialDuration);
    }

    public void ResetVolumeMusic() => volumeMusic = 1;

    public void TurnMusic() => BackAudio.Volume = faddedVolumeMusic;

    public void PlayBackMusic(string name) { }

    public void PlaySfxSound(string name)
    {
        if (!_sfxAudio.Exists())
        {
            _sfxAudio = new Node("sfxAudio", Node).Add(new AudioSource { Volume = 1 });
        }

        if (audioClips.TryGetValue(name, out var clip))
        {
            _sfxAudio.Clip = clip;
            _sfxAudio.Play();
        }
    }

    public void PlaySfxSound(string name, float delay) => StartRoutine(PlayLater(name, delay));

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
    }

    private IEnumerator PlayLater(string name, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySfxSound(name);
    }

    private Tween Fade(float to, float seconds)
    {
        var source = BackAudio;
        Tween.KillAll(source);
        return Tween.To(() => source.Volume, volume => source.Volume = volume, to, seconds).Id(source).OwnedBy(this);
    }
}
