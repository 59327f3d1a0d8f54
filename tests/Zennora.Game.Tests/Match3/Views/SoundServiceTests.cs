/*
 * Checks the sound service's clips, its channels and the list of sounds to preload. Play sends a
 * sound to a channel with voices of its own, and the channel decides whether it gets a free voice,
 * replaces one or is ignored. The tests read those voices through Playing after stepping time.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Engine.Presentation.Audio;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Views;

public sealed class SoundServiceTests : PresentationTest
{
    private SoundService Sounds => Services.SoundService;

    [Fact]
    public void EverySoundHasAClipOfItsOwn()
    {
        var loader = new SoundLoadingService();
        var names = Enum.GetValues<SoundName>();

        Assert.DoesNotContain(names, name => loader.GetAudioClipData(name) == null);
        // Compares the sample data itself, so two names that share a recording count once. A new
        // sound name changes the 73.
        Assert.Equal(73, names.DistinctBy(name => Convert.ToBase64String(loader.GetAudioClipData(name)!.clip.ReadPcm())).Count());
    }

    [Fact]
    public void ASixthEffectCutsOffTheFirst()
    {
        for (var i = 0; i < 5; i++)
            Sounds.Play(SoundName.CubeMatch1);
        Sounds.Play(SoundName.RadialPUUse);

        // The channel has five voices, and the new sound takes over the first, the oldest, while
        // the other four play on.
        Assert.Equal([SoundName.RadialPUUse, .. Enumerable.Repeat(SoundName.CubeMatch1, 4)], Playing(AudioClipChannel.Effects));
    }

    [Fact]
    public void ARepeatWaitsForItsShareOfTheClip()
    {
        Sounds.Play(SoundName.PowerUpCreate);
        var voice = Sounds.GetChannel(AudioClipChannel.EffectsOverrideByTime)!.AudioSources[0];

        // The repeat at 0.2 of the clip is ignored and the one at 0.4 starts it again, so the
        // limit lies between them. The same voice is used, which is why a single one is playing at
        // the end.
        foreach (var restarts in new[] { false, true })
        {
            StepSeconds(voice.Source.Clip!.Length * 0.2f);
            Sounds.Play(SoundName.PowerUpCreate);
            Assert.Equal(restarts, voice.Source.Time == 0);
        }
        Assert.Single(Playing(AudioClipChannel.EffectsOverrideByTime));
    }

    [Fact]
    public void TheFuseBurnsOnUntilItIsStoppedOrMuted()
    {
        var changes = new List<bool>();
        Sounds.OnMuteSoundChange += changes.Add;
        Sounds.Play(SoundName.RadialPUFuze, loop: true);
        Sounds.Play(SoundName.WrongMove);
        Sounds.Play(SoundName.WrongMove);
        StepSeconds(5);
        // Five seconds on, the looped fuse is still running and the two short sounds have ended.
        Assert.Equal([SoundName.RadialPUFuze], Playing(AudioClipChannel.Sounds));

        Sounds.Stop(SoundName.RadialPUFuze);
        Assert.Empty(Playing(AudioClipChannel.Sounds));

        Sounds.Play(SoundName.RadialPUFuze, loop: true);
        Sounds.IsSoundMuted = true;
        // Muting twice is reported once, and a sound asked for while muted does not start.
        Sounds.IsSoundMuted = true;
        Sounds.Play(SoundName.WrongMove);
        Assert.Empty(Playing(AudioClipChannel.Sounds));
        Assert.Equal([true], changes);
    }

    /// <summary>
    /// Skips the first nineteen entries and checks the rest, which the three element types add. A
    /// change to the length of that leading part moves the slice.
    /// </summary>
    [Fact]
    public void ALevelPreloadsEachOfItsSoundsOnce() =>
        Assert.Equal(
            [SoundName.ButterfliesDestroy, SoundName.UFODestroy, SoundName.UFOFlight, SoundName.TargetHitUFO],
            PreloadingListFormatter.GetSoundNamesToPreload([ElementTypes.StaticBlocker, ElementTypes.Cell, ElementTypes.Ufo])[19..]);

    /// <summary>
    /// Keeps the order of the voices, on which the check of the replaced effect relies.
    /// </summary>
    private IEnumerable<SoundName> Playing(AudioClipChannel channel) =>
        Sounds.GetChannel(channel)!.AudioSources.Where(voice => voice.IsPlaying).Select(voice => voice.AudioClipData!.soundName);
}
