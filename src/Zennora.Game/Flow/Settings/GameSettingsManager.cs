namespace Zennora.Game.Flow.Settings;

public sealed class GameSettingsManager : BaseDataManager
{
    private GameSettingsData _data = new();

    public override string DATA_NAME => "Settings";

    public GameSettingsData GetGameSettings() => _data;

    public void SetMusicEnable(bool isEnable)
    {
        _data.music = isEnable;
        DataUpdated();
    }

    public void SetSoundEnable(bool isEnable)
    {
        _data.sound = isEnable;
        DataUpdated();
    }

    public override T? OldData<T>() where T : class => OldData<T>("GameSettings");

    protected override void InitializeData() => _data = LoadData<GameSettingsData>(DATA_NAME) ?? new GameSettingsData();

    protected override void OnSaveData() => SaveData(_data);
}
