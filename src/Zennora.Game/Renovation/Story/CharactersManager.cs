namespace Zennora.Game.Renovation.Story;

public sealed class CharactersManager : BaseDataManager
{
    public override string DATA_NAME => "CharactersMemory";

    protected override void OnSaveData() { }
}
