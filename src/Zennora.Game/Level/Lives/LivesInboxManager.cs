namespace Zennora.Game.Level.Lives;

public sealed class LivesInboxManager : BaseDataManager
{
    public override string DATA_NAME => "LivesInbox";

    public override T? OldData<T>() where T : class => OldData<T>("LivesInboxData");

    protected override void OnSaveData() { }
}
