/*
 * Plays the puzzle's sounds on channels that hang on one stage node. A sound's name goes to the
 * loading service, whose clip data names the channel; Audible drops the request if that channel is
 * muted, and GetChannel finds the channel to play or stop it on. The channel list is filled by
 * Initialize and emptied by Dispose, so before and after that every lookup logs an error and
 * yields null.
 */
using Zennora.Game.Match3.Engine.Presentation.Audio;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>The puzzle's sounds. A few voices on each channel keep a busy board from turning into noise.</summary>
public sealed class SoundService : BaseService
{
    public OneListener<bool> OnMuteSoundChange = new(), OnMuteMusicChange = new();

    private readonly List<AudioChannel> _channels = [];
    private readonly SoundLoadingService _loadingService = new();
    private Node? _audioService;

    public bool IsSoundMuted
    {
        get;
        set
        {
            // Setting the same value again does nothing, so listeners hear only real changes.
            // Muting stops the channels first and tells the listeners afterwards.
            if (field == value)
                return;

            field = value;
            // Each channel that Initialize adds answers to this switch in IsChannelMuted, so the
            // whole list can be stopped.
            if (value)
                _channels.ForEach(channel => channel.Stop());
            OnMuteSoundChange.Invoke(value);
        }
    }

    public bool IsMusicMuted
    {
        get;
        set
        {
            // Unlike the sound switch, this one invokes its listener at every assignment, even of
            // an unchanged value.
            field = value;
            if (value)
                Stop(AudioClipChannel.Music);
            OnMuteMusicChange.Invoke(value);
        }
    }

    public void Play(SoundName soundName, float volume = 1, bool loop = false)
    {
        if (Audible(soundName) is not { } clipData)
            return;

        (clipData.volume, clipData.loop) = (volume, loop);
        GetChannel(clipData.clipChannel)?.Play(clipData);
    }

    public void Stop(SoundName soundName)
    {
        // Does nothing while the clip's channel is muted, as Audible then returns null.
        if (Audible(soundName) is { } clipData)
            GetChannel(clipData.clipChannel)?.Stop(soundName);
    }

    public void Stop(AudioClipChannel channel) => GetChannel(channel)?.Stop();

    public void SetVolume(AudioClipChannel channel, float value) => GetChannel(channel)?.Volume = value;

    public void Preload(IEnumerable<ElementTypes> elementTypes) =>
        PreloadingListFormatter.GetSoundNamesToPreload(elementTypes).ForEach(_loadingService.PreloadAudioClip);

    public AudioChannel? GetChannel(AudioClipChannel channelName)
    {
        foreach (var channel in _channels)
            if (channel.ChannelName == channelName)
                return channel;

        Log.Error(Match2Channel.Sound, $"Channel {channelName} not found!");
        return null;
    }

    public bool IsChannelMuted(AudioClipChannel clipChannel) => clipChannel switch
    {
        AudioClipChannel.Effects or AudioClipChannel.EffectsOverrideByTime or AudioClipChannel.Sounds => IsSoundMuted,
        AudioClipChannel.Music => IsMusicMuted,
        _ => throw new ArgumentOutOfRangeException(nameof(clipChannel)),
    };

    public override void Dispose()
    {
        _loadingService.Dispose();
        _channels.Clear();
        _audioService?.Destroy();
    }

    protected override void Initialize()
    {
        base.Initialize();
        var node = _audioService = Stage.Add(new Node("Audio Service"));
        AddChannel(AudioClipChannel.Effects, 5);
        AddChannel(AudioClipChannel.EffectsOverrideByTime, 3);
        AddChannel(AudioClipChannel.Sounds, 2);

        void AddChannel(AudioClipChannel name, int voices)
        {
            // The channel must be in the list before the next line, which reaches it as the last
            // entry.
            _channels.Add(node.Add<AudioChannel>());
            _channels[^1].Initialize(name, voices);
        }
    }

    /// <summary>
    /// Null both for a sound without clip data and for a muted channel, so callers need only one
    /// check.
    /// </summary>
    private AudioClipData? Audible(SoundName soundName) =>
        _loadingService.GetAudioClipData(soundName) is { } clipData && !IsChannelMuted(clipData.clipChannel) ? clipData : null;
}
