using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Clubs;

public sealed partial class ClubManager() : ProfileSectionManager<Club>(profile => profile.Club)
{
    public override string DATA_NAME => "Club";
}
