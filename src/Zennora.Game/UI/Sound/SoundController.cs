namespace Zennora.Game.UI.Sound;

/// <summary>Every sound and all music of the meta game. Before there is a manager, calls are logged and do nothing.</summary>
public static class SoundController
{
    /// <summary>The puzzle's tunes are <see cref="MusicName.Match2Gameplay"/> with a digit from 1 to this.</summary>
    public const int PuzzleTunes = 4;

    private static SoundManager? _soundManager;

    public static void Init(SoundManager soundManager) => _soundManager = soundManager;

    public static SoundManagerData? GetSoundData() => Manager?.Data;

    public static void PlaySound(SoundsUIName soundName, bool loop = false) =>
        CheckProtection("PlaySound_ui", soundName.ToString())?.PlaySound(soundName.ToString(), loop, TypeSounds.ui);

    public static void PlaySound(SoundsSFXName soundName, bool loop = false) =>
        CheckProtection("PlaySound_sfx", soundName.ToString())?.PlaySound(soundName.ToString(), loop, TypeSounds.sfx);

    public static void PlaySound(string name, TypeSounds type, bool loop = false) =>
        CheckProtection("PlaySound", name)?.PlaySound(name, loop, type);

    public static void StopSound(SoundsUIName soundName) =>
        CheckProtection("StopSound_ui", soundName.ToString())?.StopPlayingSound(soundName.ToString(), TypeSounds.ui);

    public static void StopSound(SoundsSFXName soundName) =>
        CheckProtection("StopSound_sfx", soundName.ToString())?.StopPlayingSound(soundName.ToString(), TypeSounds.sfx);

    public static void PlayMusic(MusicName soundName) => PlayMusic(soundName.ToString());

    public static void PlayMusic(string soundName) => CheckProtection("PlayMusic", soundName)?.PlayMusic(soundName);

    /// <summary>Fades out whatever music plays, whichever is named.</summary>
    public static void StopMusic(MusicName soundName) => CheckProtection("StopMusic", soundName.ToString())?.StopPlayingMusic();

    public static void MakeMusicFade(float to) => Manager?.MakeMusicFade(to);

    public static float GetLenght(SoundsUIName soundName) => GetLenght("GetLenght_ui", soundName.ToString());

    public static float GetLenght(SoundsSFXName soundName) => GetLenght("GetLenght_sfx", soundName.ToString());

    public static float GetLenght(MusicName soundName) => GetLenght("GetLenght_music", soundName.ToString());

    /// <summary>Like the two below, it leaves the music alone.</summary>
    public static void StopAll() => CheckProtection("StopAll")?.StopAllPlayingSounds();

    public static void PauseAll() => CheckProtection("PauseAll")?.PauseAllPlayingSounds();

    public static void ResumeAll() => CheckProtection("ResumeAll")?.ResumeAllPlayingSounds();

    public static void PlayRenovation()
    {
        PlayMusic(MusicName.Music_Renovation);
        PlaySound(SoundsUIName.LocationOpen);
    }

    private static SoundManager? Manager => _soundManager.Exists() ? _soundManager : null;

    private static float GetLenght(string tag, string name) => CheckProtection(tag, name)?.GetLenght(name) ?? 0;

    /// <summary>The manager, if the call may go ahead.</summary>
    private static SoundManager? CheckProtection(string message, params ReadOnlySpan<string> checkInfo)
    {
        if (Manager == null)
            Log.Error(Channel.Error, "[SoundController][CheckProtection] SoundManager is null, call from " + message);
        else if (checkInfo.Contains(AudioConfigItem.NoneString))
            Log.Warning(Channel.Error, "[SoundController][CheckProtection] none!");
        else
            return Manager;
        return null;
    }
}
