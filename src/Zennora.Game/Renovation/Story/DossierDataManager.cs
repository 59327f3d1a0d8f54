namespace Zennora.Game.Renovation.Story;

public sealed class DossierDataManager : BaseDataManager
{
    public override string DATA_NAME => "DossierData";

    protected override void OnSaveData() { }
}
