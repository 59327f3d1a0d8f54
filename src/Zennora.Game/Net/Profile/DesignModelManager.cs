/*
 * Names its data DesignModel and adds no work on saving.
 */
namespace Zennora.Game.Net.Profile;

public sealed class DesignModelManager : BaseDataManager
{
    public override string DATA_NAME => "DesignModel";

    protected override void OnSaveData() { }
}
