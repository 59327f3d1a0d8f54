namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopScoreManager : BaseDataManager
{
    public override string DATA_NAME => "TopScores";

    protected override void OnSaveData() { }
}
