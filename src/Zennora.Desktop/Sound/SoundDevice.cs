using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Zennora.Platform;
using Zennora.Platform.Audio;

namespace Zennora.Desktop.Sound;

/// <summary>Plays the engine's clips. It opens the device at the first sound, and without one plays on in silence.</summary>
internal sealed class SoundDevice : IAudioOutput, IDisposable
{
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> _loaded = [];
    private readonly List<Voice> _voices = [];
    private bool _isMissing, _isHeld;

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (_isMissing || clip.Length <= 0)
            return null;

        try
        {
            var sound = _loaded.GetValue(clip, Load).CreateInstance();
            (sound.Volume, sound.IsLooped) = (volume, loop);
            sound.Play();

            var voice = new Voice(this, clip, sound);
            _voices.Add(voice);
            voice.Obey();
            return voice;
        }
        catch (NoAudioHardwareException)
        {
            _isMissing = true;
            EngineLog.Info("There is no sound device, so the game plays in silence.");
            return null;
        }
        catch (InstancePlayLimitException)
        {
            return null;
        }
    }

    /// <summary>Call once a turn. A paused game is silent, and its sounds go on where they were.</summary>
    public void Follow(bool gameIsPaused)
    {
        FrameworkDispatcher.Update();
        if (_isHeld == gameIsPaused)
            return;

        _isHeld = gameIsPaused;
        _voices.ForEach(static voice => voice.Obey());
    }

    public void Dispose()
    {
        foreach (var voice in _voices.ToArray())
            voice.Dispose();
        foreach (var (_, effect) in _loaded)
            effect.Dispose();
    }

    private static SoundEffect Load(AudioClip clip) => new(clip.ReadPcm(), clip.SampleRate, (AudioChannels)clip.Channels);

    private sealed class Voice(SoundDevice device, AudioClip clip, SoundEffectInstance sound) : IVoice
    {
        private bool _isPaused;

        /// <summary>Keeps the device's copy of the samples alive while they play.</summary>
        public AudioClip Clip => clip;

        public void SetVolume(float volume) => sound.Volume = volume;

        public void SetLoop(bool loop) => sound.IsLooped = loop;

        public void Pause() => Obey(_isPaused = true);

        public void Resume() => Obey(_isPaused = false);

        public void Obey() => Obey(_isPaused);

        public void Dispose()
        {
            device._voices.Remove(this);
            sound.Stop();
            sound.Dispose();
        }

        // Resuming a sound that has ended would play it again.
        private void Obey(bool paused)
        {
            var silent = paused || device._isHeld;
            if (silent && sound.State == SoundState.Playing)
                sound.Pause();
            else if (!silent && sound.State == SoundState.Paused)
                sound.Resume();
        }
    }
}
