namespace Zennora.Game.Renovation.Story;

public sealed class DiaryManager : BaseDataManager
{
    public override string DATA_NAME => "Diary";

    public override T? OldData<T>() where T : class => OldData<T>("DiaryData");

    protected override void OnSaveData() { }
}
