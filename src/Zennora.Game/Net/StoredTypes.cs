using Zennora.Game.Net.Design;
using Zennora.Game.Net.Design.Promos;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net;

/// <summary>The type names that are stored or sent. A name never changes, wherever its type moves.</summary>
public static partial class StoredTypes
{
    /// <summary>All that a "$type" in an answer or a save may name.</summary>
    public static TypeTable Records { get; } = new()
    {
        {
            "Core.Protocol",
            [
                typeof(GuestAuthData), typeof(FacebookAuthData), typeof(AuthResult), typeof(ConnectFacebookRequest),
                typeof(ConnectFacebookResult), typeof(ErrorResponse), typeof(ClanLogRequest), typeof(ClanLogResult),
                typeof(ClanSampleRequest), typeof(ClanSampleResponse), typeof(ClanSearchRequest), typeof(ClanSearchResponse),
                typeof(ClanMyClanStatusRequest), typeof(ClanMyClanStatusResponse), typeof(ClanStatusRequest),
                typeof(ClanStatusResponse), typeof(GetInboxRequest), typeof(GetInboxResponse),
                typeof(DeleteInboxItemRequest), typeof(DeleteInboxItemResponse), typeof(ClanInviteRequest),
                typeof(ClanInviteResponse), typeof(ClanInviteAcceptRequest), typeof(ClanInviteAcceptResponse),
                typeof(ClanInviteRejectRequest), typeof(ClanInviteRejectResponse), typeof(ClanInviteCancelRequest),
                typeof(ClanInviteCancelResponse), typeof(ClanInviteListRequest), typeof(ClanInviteListResponse),
                typeof(ClanJoinRequest), typeof(ClanJoinResponse), typeof(ClanJoinCancelRequest),
                typeof(ClanJoinCancelResponse), typeof(ClanJoinListRequest), typeof(ClanJoinListResponse),
                typeof(ClanJoinAcceptRequest), typeof(ClanJoinAcceptResponse), typeof(ClanJoinRejectRequest),
                typeof(ClanJoinRejectResponse), typeof(ClanLeaveRequest), typeof(ClanLeaveResponse),
                typeof(ClanCreateRequest), typeof(ClanCreateResponse), typeof(ClanUpdateRequest), typeof(ClanUpdateResponse),
                typeof(ClanMemberKickRequest), typeof(ClanMemberKickResponse), typeof(ClanMemberPromoteRequest),
                typeof(ClanMemberPromoteResponse), typeof(ClanLifeAskRequest), typeof(ClanLifeAskResponse),
                typeof(ClanLifeSendRequest), typeof(ClanLifeSendResponse), typeof(ClanLifeGetRequest),
                typeof(ClanLifeGetResponse), typeof(ClanTopRequest), typeof(ClanTopResponse), typeof(GetTopProfilesRequest),
                typeof(GetTopProfilesResponse), typeof(RoyalRushFinishLevelRequest), typeof(RoyalRushFinishLevelResult),
                typeof(RoyalRushCompleteEventResult), typeof(RoyalRushGetLeaderboardResult),
                typeof(TopScoreFinishLevelRequest), typeof(TopScoreFinishLevelResult), typeof(TopScoreCompleteEventResult),
                typeof(TopScoreGetLeaderboardResult), typeof(TopTeamFinishLevelRequest), typeof(TopTeamFinishLevelResult),
                typeof(TopTeamCompleteEventResult), typeof(TopTeamGetLeaderboardResult), typeof(TopTeamGetMyTeamRequest),
                typeof(TopTeamGetMyTeamResponse),
            ]
        },
        {
            "Core.Protocol.Dto",
            [
                typeof(AnalyticsReport), typeof(ClientProfile), typeof(Club), typeof(DailyTasksProgress), typeof(DailyTask),
                typeof(GameProgress), typeof(Booster), typeof(General), typeof(StarterPack), typeof(PromoPack),
                typeof(MultiOffer), typeof(ServerPromo), typeof(PaymentStatus), typeof(ProgressReport),
                typeof(QuestsProgress), typeof(QuestStatus), typeof(TreasureChestProgress), typeof(StarChestProgress),
                typeof(WheelOfFortune), typeof(InboxItem), typeof(SeasonEventProgress), typeof(SeasonEventPremiumStatus),
                typeof(Room), typeof(Profile.Renovation), typeof(DiaryDay), typeof(DiaryNote), typeof(Character),
                typeof(TutorialProgress), typeof(ClientInstructions), typeof(ProfileInfo), typeof(ServerProfile),
                typeof(Clan), typeof(ClanMember), typeof(ClanInfo), typeof(ClanLog), typeof(ClanLogActor),
                typeof(PendingJoin), typeof(ClanLifeRequest), typeof(ClanLifeInboxItem), typeof(ClanJoinAcceptedInboxItem),
                typeof(PublicProfile), typeof(LeaderboardMember), typeof(RoyalRushProgress), typeof(RoyalRushParticipation),
                typeof(TopScoreProgress), typeof(TopScoreParticipation), typeof(TopTeamProgress),
                typeof(TopTeamLeaderboardMember), typeof(TopTeamMemberResult),
            ]
        },
        {
            "Core.Protocol.Dto.Deprecated",
            [
                typeof(Deprecated.AllGameDataContract), typeof(Deprecated.AnalyticsData),
                typeof(Deprecated.AnalyticsProgressData), typeof(Deprecated.GameValuesData), typeof(Deprecated.LivesData),
                typeof(Deprecated.BoosterData), typeof(Deprecated.PayerStatusData), typeof(Deprecated.StarterPackLocalData),
                typeof(Deprecated.PromoPackLocalData), typeof(Deprecated.MultiOfferLocalData), typeof(Deprecated.PlayerData),
                typeof(Deprecated.SocialData), typeof(Deprecated.PlayerSyncData), typeof(Deprecated.WheelOfFortuneData),
                typeof(Deprecated.DailyTasksData), typeof(Deprecated.DailyTaskData), typeof(Deprecated.TreasureChestData),
                typeof(Deprecated.StarChestData), typeof(Deprecated.LivesInboxData), typeof(Deprecated.LivesInboxItemData),
                typeof(Deprecated.QuestsDayData), typeof(Deprecated.QuestData), typeof(Deprecated.RoomData),
                typeof(Deprecated.RenovationData), typeof(Deprecated.SimpleNote), typeof(Deprecated.CharacterMemory),
                typeof(Deprecated.TutorialData), typeof(Deprecated.DiaryData),
            ]
        },
        {
            "Core.Design.Model",
            [
                typeof(AutoPromoPopupSettings), typeof(ClanSettings), typeof(DesignModel), typeof(PlayerNameSettings),
                typeof(BotSettings), typeof(Reward), typeof(RoyalRushSettings), typeof(RoyalRushEventSchedule),
                typeof(RoyalRushReward), typeof(SeasonEventSettings), typeof(SeasonEventSchedule), typeof(SeasonEventInfo),
                typeof(SeasonEventStage), typeof(TopScoreSettings), typeof(TopScoreEventSchedule), typeof(TopScoreLeague),
                typeof(TopScoreLeagueReward), typeof(TopTeamSettings), typeof(TopTeamEventSchedule), typeof(TopTeamLeague),
                typeof(TopTeamLeagueReward), typeof(TreasureChestSettings), typeof(TreasureChestSchedule),
            ]
        },
        {
            "Core.Design.Model.ServerPromo",
            [
                typeof(ServerPromoPack), typeof(ServerPromoSegment), typeof(ServerPromoPackTrigger),
                typeof(ServerPromoSettings), typeof(ServerPromoGroup), typeof(LeaderboardServerPromoTrigger),
                typeof(SessionStartServerPromoTrigger), typeof(CoinsBalanceServerPromoTrigger),
                typeof(AbilityBalanceServerPromoTrigger),
            ]
        },
    };
}
