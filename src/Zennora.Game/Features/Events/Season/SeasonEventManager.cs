using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Events.Season;

public sealed class SeasonEventManager() : ProfileSectionManager<SeasonEventProgress>(profile => profile.SeasonEvent)
{
    public const int EVENT_ROOM_ID = 30;

    public override string DATA_NAME => "SeasonEvent";

    public int ExtraLives => 0;
}
