using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Clubs;

public sealed partial class ClubManager
{
    public OneListener OnMyClubStatusSuccess = new(), OnMyClubStatusFail = new();

    public void MyClubStatus() => _managersContexts.NetManager.MyClubStatus();

    public void Parse(ClanMyClanStatusResponse response)
    {
        CurrentClub = response.Clan;
        OnMyClubStatusSuccess.Invoke();
    }

    public void NetErrorMyClubStatusFail(NetData data) => OnMyClubStatusFail.Invoke();

    public void Parse(ClanSampleResponse response) { }
    public void Parse(ClanSearchResponse response) { }
    public void Parse(ClanStatusResponse response) { }
    public void Parse(ClanCreateResponse response) { }
    public void Parse(ClanUpdateResponse response) { }
    public void Parse(ClanLeaveResponse response) { }
    public void Parse(ClanJoinResponse response) { }
    public void Parse(ClanJoinAcceptResponse response) { }
    public void Parse(ClanJoinRejectResponse response) { }
    public void Parse(ClanMemberKickResponse response) { }
    public void Parse(ClanMemberPromoteResponse response) { }
    public void Parse(ClanLifeAskResponse response) { }
    public void Parse(ClanLifeSendResponse response) { }
    public void Parse(ClanLogResult result) { }
    public void Parse(TopTeamCompleteEventResult result) => TopTeamLeague = result.NextLeague;
    public void ParseGlobalTop(ClanTopResponse response) { }
    public void ParseGlobalTop(GetTopProfilesResponse response) { }
    public void ParseLocalTop(ClanTopResponse response) { }
    public void ParseLocalTop(GetTopProfilesResponse response) { }
    public void NetErrorClubsListFail(NetData data) { }
    public void NetErrorClubFindFail(NetData data) { }
    public void NetErrorClubStatusFail(NetData data) { }
    public void NetErrorClubCreateFail(NetData data) { }
    public void NetErrorClubUpdateFail(NetData data) { }
    public void NetErrorClubLeaveFail(NetData data) { }
    public void NetErrorClubJoinFail(NetData data) { }
    public void NetErrorClubRejectAcceptFail(NetData data) { }
    public void NetErrorClubKickFail(NetData data) { }
    public void NetErrorClubPromoteFail(NetData data) { }
}
