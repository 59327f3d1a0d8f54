namespace Zennora.Game.Tutorial;

public sealed class TutorialManager : BaseDataManager
{
    public override string DATA_NAME => DataConst.TUTORIAL;

    public override T? OldData<T>() where T : class => OldData<T>("TutorialData");

    protected override void OnSaveData() { }
}
