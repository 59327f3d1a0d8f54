using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Events.Rush;

public sealed class RoyalRushManager : BaseDataManager
{
    /// <summary>Asks the main screen to fly the points of a level to the event's button; the callback follows the landing.</summary>
    public OneListener<int, Action> OnScoreAnimationPlay = new();

    public OneListener OnEventStart = new(), OnEventComplete = new();

    public override string DATA_NAME => "RoyalRush";

    public bool IsActive => false;

    /// <summary>The level file to play in the event, counted from 0.</summary>
    public int Match2Level => 36;

    public RoyalRushData RoyalRushData { get; } = new();

    public void Parse(RoyalRushFinishLevelResult result) { }

    public void Parse(RoyalRushCompleteEventResult result) { }

    public void Parse(RoyalRushGetLeaderboardResult result) { }

    public void FinishLevelParseError(NetData data) { }

    public void EventParseError(ErrorResponse error) { }

    protected override void OnSaveData() { }
}
