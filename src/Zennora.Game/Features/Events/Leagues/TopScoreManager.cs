using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopScoreManager : BaseDataManager
{
    /// <summary>Asks the main screen to fly the points of a level to the event's button; the callback follows the landing.</summary>
    public OneListener<int, Action> OnScoreAnimationPlay = new();

    public override string DATA_NAME => "TopScores";

    public Guid EventId => Guid.Empty;

    public int ScoreToReport => 0;

    public void Parse(TopScoreFinishLevelResult result) { }

    public void Parse(TopScoreCompleteEventResult result) { }

    public void Parse(TopScoreGetLeaderboardResult result) { }

    public void FinishLevelParseError(NetData data) { }

    public void EventParseError(ErrorResponse error) { }

    protected override void OnSaveData() { }
}
