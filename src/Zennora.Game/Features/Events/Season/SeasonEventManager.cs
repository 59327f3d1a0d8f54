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
}
