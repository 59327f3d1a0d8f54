/*
 * Drives the static SoundController through whole-game tests and reads the result from recording
 * speakers, which keep a voice for each clip started. Voices lists them in the order they were
 * made, finished ones included, while Sounding names those being heard. The tests cover the limit
 * on effects, pausing, fades between tunes, the saved switches and the single SoundManager whose
 * data the controller uses.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.UI.Sound;
using Zennora.Platform.Scenes;
using Zennora.Tests;
using static Zennora.Game.UI.Sound.SoundsSFXName;

namespace Zennora.Game.Tests.UI.Sound;

public sealed class SoundControllerTests : GameTest
{
    private readonly RecordingSpeakers _speakers;

    public SoundControllerTests() => _speakers = new RecordingSpeakers();

    /// <summary>
    /// Takes the newest looping voice, so it is the music only while no looping effect was started
    /// later. It throws when nothing loops.
    /// </summary>
    private RecordingSpeakers.Voice Music => _speakers.Voices.Last(voice => voice.Loops);

    [Fact]
    public void AFourthSoundCutsOffTheFirstOfItsOwnChannel()
    {
        // The tap is the oldest sound of all, yet it survives: four effects exceed the three that
        // their channel holds, and only Use_Saw, the first of them, is cut off.
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        foreach (var sound in new[] { Use_Saw, Use_hammer, Boxes_fall, New_day })
            SoundController.PlaySound(sound);

        Assert.Equal(["ButtonTap", "Use_hammer", "Boxes_fall", "New_day"], _speakers.Sounding);
    }

    [Fact]
    public void StoppingFindsTheLoopEvenIfAnotherSourcePlayedTheClipBefore()
    {
        SoundController.PlaySound(Character_walk);
        SoundController.PlaySound(Character_walk, loop: true);
        // Waits until the single play has run out, leaving two voices with the same clip of which
        // only the second, the loop, still sounds. Stopping by name has to pick that one.
        StepSeconds(SoundController.GetLenght(Character_walk) + 0.1f);

        SoundController.StopSound(Character_walk);

        Assert.True(_speakers.Voices[1].IsDisposed);
    }

    [Fact]
    public void ResumingDoesNotReplayWhatHadFinished()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        SoundController.PlaySound(Use_Saw, loop: true);
        // Gives the tap time to finish while the loop goes on, so pausing meets one voice of each
        // kind.
        StepSeconds(1);

        SoundController.PauseAll();
        Assert.True(_speakers.Voices[1].IsPaused);
        SoundController.ResumeAll();

        Assert.Equal([false, false], _speakers.Voices.Select(voice => voice.IsPaused));
    }

    [Fact]
    public void NoneAndUnknownNamesPlayNothing()
    {
        SoundController.PlaySound(none);
        // Names are matched by case: this one differs from ButtonTap in nothing else, yet makes no
        // voice and reports an error.
        SoundController.PlaySound("buttontap", TypeSounds.ui);

        Assert.Empty(_speakers.Voices);
        ExpectError("No clip ID buttontap");
    }

    [Fact]
    public void OfTheTunesAskedForDuringAFadeOnlyTheLastPlays()
    {
        SoundController.PlayMusic(MusicName.Music_Renovation);
        StepSeconds(1);
        SoundController.StopMusic(MusicName.Music_Renovation);
        // Both requests arrive 0.2 and 0.4 seconds after the stop, while the old tune is still
        // fading. The first is replaced before it gets a voice, which is why only two voices exist
        // at the end.
        StepSeconds(0.2f);
        SoundController.PlayMusic("Match2Gameplay1");
        StepSeconds(0.2f);
        SoundController.PlayMusic("Match2Gameplay2");
        StepSeconds(1.1f);

        Assert.Equal(["Music_Renovation", "Match2Gameplay2"], _speakers.Voices.Select(voice => voice.Clip));
        Assert.Equal(["Match2Gameplay2"], _speakers.Sounding);
        Assert.Equal(SoundController.GetSoundData()!.GetAudioData("Match2Gameplay2")!.volume, Music.Volume, 3);
    }

    [Fact]
    public void SwitchesSilenceTheGameAreSavedAndMusicIsRememberedWhileOff()
    {
        var switches = 0;
        SoundController.SWITCH += () => switches++;
        SoundController.PlayMusic("Match2Gameplay1");
        SoundController.PlaySound(Use_Saw, loop: true);

        SoundController.SwitchSound(false);
        SoundController.SwitchMusic(false);
        StepSeconds(0.6f);
        Assert.Empty(_speakers.Sounding);
        // The tune asked for while music is off makes no sound but replaces Match2Gameplay1 as the
        // one to play when the switch returns. The three switch calls in this test account for the
        // count of 3.
        SoundController.PlayRenovation();
        Assert.Empty(_speakers.Sounding);

        SoundController.SwitchMusic(true);
        Assert.Equal(["Music_Renovation"], _speakers.Sounding);
        Assert.Equal(3, switches);

        Harness.Restart();
        Assert.Equal((false, true), (SoundController.IsSoundOn(), SoundController.IsMusicOn()));
    }

    [Fact]
    public void MusicFadesWithATransitionAndThePuzzleDrawsFromFourTunes()
    {
        SoundController.OnAppLoaded();
        StepSeconds(1);
        Managers.GameStateManager.ON_TRANSITION.Invoke(GameState.Renovation, GameState.Match2);
        StepSeconds(0.6f);
        Assert.Equal(("Music_Renovation", 0), (Music.Clip, Music.Volume));

        Managers.GameStateManager.STATE_CHANGED.Invoke(GameState.Match2);
        var tunes = new SortedSet<string>();
        // The set keeps each tune once and in order, so it can be compared with a plain list. With
        // four equally likely tunes, thirty draws would miss one in fewer than one run in a
        // thousand.
        for (var entry = 0; entry < 30; entry++)
        {
            SoundController.OnSplashHide();
            StepSeconds(0.6f);
            tunes.Add(Music.Clip);
        }

        Assert.Equal(["Match2Gameplay1", "Match2Gameplay2", "Match2Gameplay3", "Match2Gameplay4"], tunes);
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirst()
    {
        var first = Stage.Find<SoundManager>()!;
        Stage.Spawn<SoundManager>();
        // The extra manager is gone only after a frame has passed, and the controller must still
        // hold the first one's data.
        Step();

        Assert.Equal([first], Stage.FindAll<SoundManager>());
        Assert.Same(first.Data, SoundController.GetSoundData());
    }
}
