namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopTeamManager : BaseDataManager
{
    public override string DATA_NAME => "TopTeam";

    protected override void OnSaveData() { }
}
