namespace Zennora.Game.Features.Events.Season;

public sealed class SeasonEventManager : BaseDataManager
{
    public const int EVENT_ROOM_ID = 30;

    public override string DATA_NAME => "SeasonEvent";

    public int ExtraLives => 0;

    protected override void OnSaveData() { }
}
