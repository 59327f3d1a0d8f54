namespace Zennora.Game.Level;

public sealed class Match2LevelAttemptsManager : BaseDataManager
{
    public override string DATA_NAME => "LevelAttempts";

    protected override void OnSaveData() { }
}
