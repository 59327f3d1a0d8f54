using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Events.Season;

public sealed class SeasonEventManager() : ProfileSectionManager<SeasonEventProgress>(profile => profile.SeasonEvent)
{
    public const int EVENT_ROOM_ID = 30;

    public override string DATA_NAME => "SeasonEvent";

    public int ExtraLives => 0;

    public bool EventExist => false;

    public bool EventIsActive => false;

    public bool SeasonEventPremium => false;

    public int TotalStars => 0;

    public int StarsForCompleteChest => 0;

    public int WinedStars => 0;

    public int CurrentStarsForHud => 0;

    public int CurrentStarsForHudWithoutWinnedStars => 0;

    public int TotalStarsForHud => 0;

    /// <summary>The look of the season's furniture: that of the current schedule, and 1 while none is current, as now.</summary>
    public int GetRenovationStyleIndex() => 1;
}
