/*
 * Gives the game static calls for sound and music and hands them to the one SoundManager that
 * registered through Init. Most calls pass CheckProtection first, which yields the manager or
 * null, and the null-conditional call then does nothing. The enum overloads use a value's name as
 * the clip's id, so enum names and clip names have to agree. Beyond forwarding, the class picks
 * the music for each loaded scene and fades it out when the game state changes.
 */
using Zennora.Game.Flow.States;

namespace Zennora.Game.UI.Sound;

/// <summary>Every sound and all music of the meta game. Before there is a manager, calls are logged and do nothing.</summary>
public static class SoundController
{
    /// <summary>The puzzle's tunes are <see cref="MusicName.Match2Gameplay"/> with a digit from 1 to this.</summary>
    public const int PuzzleTunes = 4;

    /// <summary>Raised after either switch has been set.</summary>
    public static OneListener SWITCH = new();

    private static SoundManager? _soundManager;

    /// <summary>
    /// A manager that no longer exists counts as null here, so a stale reference is not called.
    /// </summary>
    private static SoundManager? Manager => _soundManager.Exists() ? _soundManager : null;

    /// <summary>
    /// SoundManager calls this when it is created, after it has removed any duplicate of itself.
    /// </summary>
    public static void Init(SoundManager soundManager) => _soundManager = soundManager;

    /// <summary>
    /// Skips CheckProtection, so a missing manager gives null without a log entry.
    /// </summary>
    public static SoundManagerData? GetSoundData() => Manager?.Data;

    public static void PlaySound(SoundsUIName soundName, bool loop = false) =>
        CheckProtection("PlaySound_ui", soundName.ToString())?.PlaySound(soundName.ToString(), loop, TypeSounds.ui);

    public static void PlaySound(SoundsSFXName soundName, bool loop = false) =>
        CheckProtection("PlaySound_sfx", soundName.ToString())?.PlaySound(soundName.ToString(), loop, TypeSounds.sfx);

    public static void PlaySound(string name, TypeSounds type, bool loop = false) =>
        CheckProtection("PlaySound", name)?.PlaySound(name, loop, type);

    /// <summary>
    /// The type selects the list of sources to search, so a sound played as ui is not found by the
    /// sfx overload.
    /// </summary>
    public static void StopSound(SoundsUIName soundName) =>
        CheckProtection("StopSound_ui", soundName.ToString())?.StopPlayingSound(soundName.ToString(), TypeSounds.ui);

    public static void StopSound(SoundsSFXName soundName) =>
        CheckProtection("StopSound_sfx", soundName.ToString())?.StopPlayingSound(soundName.ToString(), TypeSounds.sfx);

    public static void PlayMusic(MusicName soundName) => PlayMusic(soundName.ToString());

    public static void PlayMusic(string soundName) => CheckProtection("PlayMusic", soundName)?.PlayMusic(soundName);

    /// <summary>Fades out whatever music plays, whichever is named.</summary>
    public static void StopMusic(MusicName soundName) => CheckProtection("StopMusic", soundName.ToString())?.StopPlayingMusic();

    /// <summary>
    /// Changes only the volume: at 0 the source goes on playing silently, whereas StopMusic pauses
    /// it when its fade ends.
    /// </summary>
    public static void MakeMusicFade(float to) => Manager?.MakeMusicFade(to);

    public static float GetLenght(SoundsUIName soundName) => GetLenght("GetLenght_ui", soundName.ToString());

    public static float GetLenght(SoundsSFXName soundName) => GetLenght("GetLenght_sfx", soundName.ToString());

    public static float GetLenght(MusicName soundName) => GetLenght("GetLenght_music", soundName.ToString());

    /// <summary>Like the two below, it leaves the music alone.</summary>
    public static void StopAll() => CheckProtection("StopAll")?.StopAllPlayingSounds();

    public static void PauseAll() => CheckProtection("PauseAll")?.PauseAllPlayingSounds();

    public static void ResumeAll() => CheckProtection("ResumeAll")?.ResumeAllPlayingSounds();

    /// <summary>
    /// Without a manager the answer comes from the saved settings, or from their defaults while
    /// there is no context.
    /// </summary>
    public static bool IsSoundOn() => CheckProtection("IsSoundOn")?.IsSoundOn() ?? SoundManager.Switches.sound;

    public static bool IsMusicOn() => CheckProtection("IsMusicOn")?.IsMusicOn() ?? SoundManager.Switches.music;

    public static void SwitchSound(bool soundEnable)
    {
        // With no manager nothing is stored, so listeners to SWITCH are not told of a change.
        if (CheckProtection("SwitchSound") is not { } manager)
            return;

        manager.SwitchSound(soundEnable);
        SWITCH.Invoke();
    }

    public static void SwitchMusic(bool musicEnable)
    {
        if (CheckProtection("SwitchMusic") is not { } manager)
            return;

        manager.SwitchMusic(musicEnable);
        SWITCH.Invoke();
    }

    /// <summary>From here on the music fades out with every change of state.</summary>
    public static void OnAppLoaded()
    {
        MakeMusicFade(0);
        // Each call adds the handler again, so this belongs once in a run.
        Context.Managers.GameStateManager.ON_TRANSITION += OnTransition;
        PlayRenovation();
    }

    public static void OnSplashHide() => OnLoadSceneComplete();

    public static void OnLoadSceneComplete()
    {
        switch (Context.Managers.ScenesManager.CurrentScene)
        {
            case Scenes.Match2:
                // The upper bound is excluded, hence the + 1: the digit runs from 1 to 4, and a 3
                // asks for the clip "Match2Gameplay3".
                PlayMusic($"{MusicName.Match2Gameplay}{Chance.Decoration.Range(1, PuzzleTunes + 1)}");
                PlaySound(SoundsUIName.Match2Open);
                break;
            case Scenes.Renovation:
                PlayRenovation();
                break;
        }
    }

    public static void PlayRenovation()
    {
        PlayMusic(MusicName.Music_Renovation);
        PlaySound(SoundsUIName.LocationOpen);
    }

    private static void OnTransition(GameState previous, GameState current) => MakeMusicFade(0);

    /// <summary>
    /// Gives 0 when there is no manager, when the name is "none" or when the clip is unknown.
    /// </summary>
    private static float GetLenght(string tag, string name) => CheckProtection(tag, name)?.GetLenght(name) ?? 0;

    /// <summary>The manager, if the call may go ahead.</summary>
    private static SoundManager? CheckProtection(string message, params ReadOnlySpan<string> checkInfo)
    {
        // The name "none" is refused below because a config item without a clip has that very id,
        // and a lookup would find it.
        if (Manager == null)
            Log.Error(Channel.Error, "[SoundController][CheckProtection] SoundManager is null, call from " + message);
        else if (checkInfo.Contains(AudioConfigItem.NoneString))
            Log.Warning(Channel.Error, "[SoundController][CheckProtection] none!");
        else
            return Manager;
        return null;
    }
}
