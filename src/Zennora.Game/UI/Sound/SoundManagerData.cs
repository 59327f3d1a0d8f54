/*
 * Loads the audio config on construction and finds its items by clip name for SoundManager, which
 * reads volume, loop and clip from the result.
 */
namespace Zennora.Game.UI.Sound;

public sealed class SoundManagerData
{
    private AudioConfig? _config;

    public SoundManagerData() => LoadAudioClips();

    public void LoadAudioClips() => _config = Resources.LoadRecord<AudioConfig>(AudioConfig.Path);

    /// <summary>The name must match exactly. An unknown one is logged and gives null.</summary>
    public AudioConfigItem? GetAudioData(string clipName)
    {
        // The first match wins, so an item appended by AddAudioData does not replace an earlier
        // one of the same name.
        var item = _config?.audio.Find(item => item.Id == clipName);
        if (item == null)
            ClipPlayError("No clip ID " + clipName);
        return item;
    }

    public void AddAudioData(List<AudioConfigItem> items) => _config?.audio.AddRange(items);

    public void ClipPlayError(string message) => Log.Error(Channel.Error, "[SoundManagerData][ClipPlayError] " + message);
}
