/*
 * Checks that SoundManagerOld stays a single object in the lasting scene, and that it fades its
 * background music but makes no sound when asked for an effect. Both tests reach it through
 * Instance and give it frames to start and to fade.
 */
using Zennora.Game.Tests.UI;
using Zennora.Game.UI.Sound.Characters;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.UI.Sound;

public sealed class SoundManagerOldTests : OnStageTest
{
    [Fact]
    public void ItIsOneObjectThatOutlivesScenesAndASecondCopyGoes()
    {
        var manager = SoundManagerOld.Instance;
        Step();
        Assert.Same(manager, SoundManagerOld.Instance);
        Assert.Equal(("SoundManager", "Lasting"), (manager.Node.Name, manager.Node.Scene!.Name));

        var copy = Stage.Add(new Node("Copy")).Add(new SoundManagerOld());
        Step(2);
        Assert.False(copy.Node.IsAlive);
        Assert.Same(manager, SoundManagerOld.Instance);
    }

    [Fact]
    public void ItFadesItsMusicAndPlaysNothing()
    {
        var manager = SoundManagerOld.Instance;
        Step();
        manager.PausedMusic(false);
        StepSeconds(0.6f);
        Assert.Equal(1f, manager.BackAudio.Volume);

        manager.HalfVolumBackMusic(true);
        StepSeconds(0.8f);
        Assert.Equal(0.5f, manager.BackAudio.Volume, 0.001f);

        manager.PausedMusic(true);
        StepSeconds(0.6f);
        Assert.Equal(0, manager.BackAudio.Volume);
        Assert.False(manager.IsBackMusicOn);

        manager.PlaySfxSound("Anything", 0.1f);
        // Turning the music back on returns to 0.5 and not to 1, because the halving asked for
        // earlier outlasts the pause.
        manager.TurnMusic();
        StepSeconds(0.2f);
        Assert.Equal(0.5f, manager.BackAudio.Volume);
        Assert.Empty(Heard);
    }
}
