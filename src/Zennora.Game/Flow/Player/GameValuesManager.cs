namespace Zennora.Game.Flow.Player;

public sealed class GameValuesManager : BaseDataManager
{
    public override string DATA_NAME => "Progress";

    public override T? OldData<T>() where T : class => OldData<T>("GameValuesData");

    protected override void OnSaveData() { }
}
