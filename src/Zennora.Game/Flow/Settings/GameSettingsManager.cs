namespace Zennora.Game.Flow.Settings;

public sealed class GameSettingsManager : BaseDataManager
{
    public override string DATA_NAME => "Settings";

    public override T? OldData<T>() where T : class => OldData<T>("GameSettings");

    protected override void OnSaveData() { }
}
