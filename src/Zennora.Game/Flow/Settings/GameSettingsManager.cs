/*
 * Keeps the player's settings in one data object that is loaded and saved as a whole. Each setter
 * changes that object and then calls DataUpdated; changes to the note counts also go through
 * GameValuesManager, while flipping a switch does not. The counting rules themselves are in
 * AdditionalInfo.
 */
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Flow.Settings;

/// <summary>The player's switches, and the counts of new notes.</summary>
public sealed class GameSettingsManager : BaseDataManager
{
    private GameSettingsData _data = new();

    public override string DATA_NAME => "Settings";

    public GameSettingsData GetGameSettings() => _data;

    public void SetMusicEnable(bool isEnable) => Switch(ref _data.music, isEnable);

    public void SetSoundEnable(bool isEnable) => Switch(ref _data.sound, isEnable);

    public void SetNotificationsEnabled(bool isEnabled) => Switch(ref _data.notification, isEnabled);

    public void AddAdditionalNoteCount(InfoNoteType noteType)
    {
        _data.info.Add(noteType);
        NotesChanged();
    }

    public void ResetAdditionalNoteCount(InfoNoteType noteType)
    {
        _data.info.Reset(noteType);
        NotesChanged();
    }

    public bool HasNewAdditionalNote(InfoNoteType noteType) => _data.info.HasNewNote(noteType);

    public bool HasNewDeskInfo() => HasNewAdditionalNote(InfoNoteType.Desk);

    public int GetNewQuestsCount() => _data.info.newTaskCount;

    public int GetNewDiaryCount() => _data.info.newDiaryNoteCount;

    /// <summary>
    /// Older data is looked up as "GameSettings", a different name from DATA_NAME, so the two must
    /// not be merged.
    /// </summary>
    public override T? OldData<T>() where T : class => OldData<T>("GameSettings");

    /// <summary>
    /// With nothing to load, the defaults apply: switches on, counts at zero.
    /// </summary>
    protected override void InitializeData() => _data = LoadData<GameSettingsData>(DATA_NAME) ?? new GameSettingsData();

    protected override void OnSaveData() => SaveData(_data);

    private void Switch(ref bool setting, bool isOn)
    {
        setting = isOn;
        DataUpdated();
    }

    private void NotesChanged()
    {
        DataUpdated();
        _managersContexts.GameValuesManager.InvokeChanges();
    }
}
