/*
 * Checks how an audio source keeps its place in a clip and looks after its voice. The constructor
 * gives each test a fresh source with a clip one second long, and the tests then step the clock
 * past chosen moments and compare the time and state of playing.
 */
using Zennora.Platform.Audio;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        _source = Stage.Spawn<AudioSource>();
        // The loader throws, so a test fails if playing without a device asks for the samples.
        _source.Clip = new AudioClip("second", 1000, 1, 1000, () => throw new InvalidOperationException("No device needs them."));
    }

    [Fact]
    public void KeepsRealTimeWithoutADeviceAndStandsStillWhilePaused()
    {
        // With game time frozen, the source has to advance by real time.
        Clock.Scale = 0;
        _source.Play();
        StepSeconds(0.5f);
        _source.Pause();
        StepSeconds(5);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0.5f, _source.Time, 2);

        _source.Resume();
        // 0.5 + 0.45 is just short of the clip's second; another 0.1 passes its end.
        StepSeconds(0.45f);
        Assert.True(_source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(_source.IsPlaying);

        _source.Loop = true;
        _source.Resume();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void TheTimeForWhichTheGameIsPausedDoesNotCountAsPlayed()
    {
        _source.Play();
        StepSeconds(0.5f);
        App.NotifyPause(true);
        Clock.Skip(TimeSpan.FromMinutes(1));
        App.NotifyPause(false);
        StepSeconds(0.25f);

        Assert.True(_source.IsPlaying);
        Assert.Equal(0.75f, _source.Time, 2);
    }

    [Fact]
    public void ALoopThatIsSwitchedOffFinishesItsRound()
    {
        _source.Loop = true;
        _source.Play();
        StepSeconds(2.25f);
        Assert.Equal(0.25f, _source.Time, 2);

        // The round resumes from 0.25, so 0.7 more still plays and the next 0.1 ends it.
        _source.Loop = false;
        StepSeconds(0.7f);
        Assert.True(_source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void LetsGoOfItsVoiceWhenRestartedOrDestroyed()
    {
        var speakers = new RecordingSpeakers();
        _source.Play();
        _source.Play();
        _source.Volume = 0.25f;
        Assert.Equal([(true, 1f), (false, 0.25f)], speakers.Voices.Select(voice => (voice.IsDisposed, voice.Volume)));

        _source.Node.DestroyNow();
        Assert.Empty(speakers.Sounding);
    }
}
