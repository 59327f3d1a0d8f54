using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopTeamManager : BaseDataManager
{
    /// <summary>Asks the main screen to fly the points of a level to the event's button; the callback follows the landing.</summary>
    public OneListener<int, Action> OnScoreAnimationPlay = new();

    public override string DATA_NAME => "TopTeam";

    public Guid EventId => Guid.Empty;

    public int ScoreToReport => 0;

    public void Parse(TopTeamFinishLevelResult result) { }

    public void Parse(TopTeamCompleteEventResult result) { }

    public void Parse(TopTeamGetLeaderboardResult result) { }

    public void Parse(TopTeamGetMyTeamResponse response) { }

    public void NetErrorGetLeaderBoardParse(ErrorResponse error) { }

    public void FinishLevelParseError(NetData data) { }

    public void EventParseError(ErrorResponse error) { }

    protected override void OnSaveData() { }
}
