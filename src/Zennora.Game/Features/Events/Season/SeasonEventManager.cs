namespace Zennora.Game.Features.Events.Season;

public sealed class SeasonEventManager : BaseDataManager
{
    public override string DATA_NAME => "SeasonEvent";

    protected override void OnSaveData() { }
}
