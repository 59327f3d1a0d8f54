namespace Zennora.Game.Flow.Player;

public sealed class QuestDataManager : BaseDataManager
{
    public override string DATA_NAME => "QuestData/";

    protected override void OnSaveData() { }
}
