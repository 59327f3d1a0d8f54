/*
 * Builds and runs the top score leaderboard window. The mediator's GetEntity sorts the members of
 * a server result, turns each into a row entity with its place, pictures and league marks, and
 * records the player's own current and previous place on the board. Each row view then copies its
 * entity into the shared row parts, the avatar and the reward picture. ShowStart fills the header
 * from the manager's league. Places start at 1 and come only from the sort order, so marks,
 * rewards and the tooltip depend on that sort.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Net.Protocol.LiveEvents;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Leagues.Windows;

public sealed class TopScoreLeaderBoardWindowData(TopScoreGetLeaderboardResult leaderBoard, Action? onMatch2Play)
    : BaseLeaderBoardWindowData<TopScoreGetLeaderboardResult>(leaderBoard, onMatch2Play);

public sealed class TopScoresLeaderBoardEntity : BaseLeaderBoardEntity<TopScoresLeaderBoardPlayerEntity>;

public sealed class TopScoresLeaderBoardPlayerEntity : BaseLeaderBoardPlayerEntity, IPictureRow
{
    public bool IsSelected { get; set; }
    public bool IsPromoted { get; set; }
    public bool IsDemoted { get; set; }
    public Sprite? PositionIcon { get; set; }
    public Sprite? IconSprite { get; set; }
    public bool IsPositionBadgeEnabled { get; set; }
    public Sprite? PositionBadgeAsyncSprite { get; set; }
    public Sprite? RewardAsyncSprite { get; set; }
    public int TicketsCount { get; set; }
    public Sprite? BackgroundSprite { get; set; }
}

/// <summary>A player's row: place, avatar, name, league badge and arrows, the place's reward, and the stars.</summary>
public sealed class TopScoresLeaderBoardPlayerView : BaseLeaderBoardPlayerView<TopScoresLeaderBoardPlayerEntity>
{
    private readonly LeaderBoardRowParts _parts;
    private readonly Image _avatar, _reward;

    public TopScoresLeaderBoardPlayerView()
    {
        _parts = new LeaderBoardRowParts(Node, Back, "kit/star");
        _avatar = Node.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 300, 0).Sized(120);
        _reward = Node.AddPicture("Reward", (Sprite?)null).At(Anchor.Right, -330, 0).Sized(120);
    }

    public override Node RewardIconObject => _reward.Node;

    public Image Avatar => _avatar;

    public LeaderBoardRowParts Parts => _parts;

    public override void SetFakeView() => _parts.AdditionalBack.Active = true;

    public override void ResetView() => _parts.Reset(this);

    /// <summary>
    /// Each part is set in both directions, shown or hidden, so filling a row again leaves nothing
    /// of its earlier data. A null reward sprite hides the reward node, which is how a place
    /// without a reward looks.
    /// </summary>
    protected override void OnSetData(TopScoresLeaderBoardPlayerEntity data)
    {
        _parts.Draw(data.Position, data.IsSelected, data.PositionIcon, data.BackgroundSprite, data.Name, data.TicketsCount);
        _parts.DrawLeague(data.IsPositionBadgeEnabled, data.PositionBadgeAsyncSprite, data.IsPromoted, data.IsDemoted);
        _avatar.Sprite = data.IconSprite;
        _reward.Node.Active = data.RewardAsyncSprite != null;
        _reward.Sprite = data.RewardAsyncSprite;
    }
}

public sealed class TopScoresLeaderBoardWindowView
    : BaseLeaderBoardWindowView<TopScoresLeaderBoardEntity, TopScoresLeaderBoardPlayerEntity>
{
    /// <summary>
    /// The base gets a function that makes a row, not a finished row, so it can create as many as
    /// the board needs.
    /// </summary>
    public TopScoresLeaderBoardWindowView() : base(() => new TopScoresLeaderBoardPlayerView(), Tone.Purple, new TopScoreLeaderBoardTooltip())
    {
        LeagueIcon = Header.AddPicture("League", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(170);
        LeagueName = Header.AddCaption("LeagueName", 60, Tone.Paper).OneLine().At(-130, 0).Sized(640, 100);
    }

    public Image LeagueIcon { get; }

    public Label LeagueName { get; }

    protected override BaseWindowMediator CreateMediator() => new TopScoresLeaderBoardWindowMediator();
}

public sealed class TopScoresLeaderBoardWindowMediator : BaseLeaderBoardWindowMediator<TopScoresLeaderBoardWindowView,
    TopScoreLeaderBoardWindowData, TopScoresLeaderBoardEntity, TopScoresLeaderBoardPlayerEntity, TopScoreGetLeaderboardResult>
{
    private TopScoreManager Manager => _managersContexts.TopScoreManager;

    protected override ILeaderBoardEvent<TopScoreGetLeaderboardResult> Tournament => Manager;

    protected override bool HasLeague => true;

    /// <summary>
    /// Inverted on purpose: the change counts as pending until the manager notes that it was shown.
    /// </summary>
    protected override bool IsLeagueChangePending => !Manager.ChangeLeagueWasShown;

    protected override string TitleKey => "TITLE_TOP_SCORE_LEADERBOARD";

    protected override string EventCompleteKey => "TITLE_TOP_SCORE_FINISHED";

    protected override void ShowStart()
    {
        base.ShowStart();
        // The localized text is a format string that takes the league's name, so a translation
        // needs its placeholder to show the name.
        Target.LeagueName.Text = string.Format("TITLE_TOP_SCORE_LEAGUE_NAME".Localize(LocalesCategory.UI), TopScoreConstant.LeagueName(Manager.LeagueID));
        Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(TopScoreConstant.LeagueIdToIcon(Manager.LeagueID));
    }

    /// <summary>
    /// Claiming only queues an action here; the rewards and the league promotion are shown by that
    /// action, not by this window.
    /// </summary>
    protected override void OnClaimClicked() => _managersContexts.ActionManager.AddAction(new ShowTopScoreRewardsAndLeaguePromoAction());

    protected override void RulesClickedCallback() => WindowsManager.Open(WindowType.TopScoreRules);

    protected override TopScoresLeaderBoardEntity GetEntity(TopScoreGetLeaderboardResult data)
    {
        // Highest score first, and on equal scores the earlier LastUpdate wins. The sorted list
        // replaces the one in the result, so anyone holding that result sees the new order too.
        data.Members = [.. data.Members.OrderByDescending(static member => member.Score).ThenBy(static member => member.LastUpdate)];
        var (promote, demote, groupSize, rewarded) = (Manager.PromotePlaces, Manager.DemotePlaces, Manager.MaxGroupSize, Manager.RewardedPlaces);
        var (userId, sprites) = (_managersContexts.UserManager.UserIdGuid, _managersContexts.SpriteManager);
        var board = new TopScoresLeaderBoardEntity();
        for (var index = 0; index < data.Members.Count; index++)
        {
            var (member, place) = (data.Members[index], index + 1);
            var own = member.PlayerId == userId;
            // With 10 promotion places, 5 demotion places and a group size of 50, places 1 to 10
            // are promoted and 46 to 50 demoted. The lower bound counts from the maximum group
            // size, not from the members present, so a board of 40 shows no demotion. The check
            // for demote > 0 keeps a place beyond the group size unmarked in a league without
            // demotion.
            var (promoted, demoted) = (place <= promote, demote > 0 && place > groupSize - demote);
            if (own)
                (board.Position, board.PreviousPosition) = (place, Manager.PreviousPlayerPosition);

            // A member without a social id gets "-1". The own row is selected only at places where
            // ContainsBackground is true, while BackgroundItemMap is told about the own row at
            // each place. The reward sprite stays null outside the rewarded places, and the view
            // hides the reward on null.
            board.Players.Add(new TopScoresLeaderBoardPlayerEntity
            {
                SocialId = member.FacebookId ?? "-1",
                Position = place,
                IsSelected = own && TopScoreConstant.ContainsBackground(place),
                PositionIcon = sprites.GetSprite(TopScoreConstant.PlaceBackgroundIconName(place)),
                PositionBadgeAsyncSprite = sprites.GetSprite(TopScoreConstant.LeaderBoardLeagueIdToIcon(Manager.LeagueID, promoted, demoted)),
                Name = ConvertPlayerName(own, member.Name, place),
                RewardAsyncSprite = rewarded.Contains(place) ? sprites.GetSprite(TopScoreConstant.PositionToRewardIcon(place)) : null,
                BackgroundSprite = sprites.GetSprite(TopScoreConstant.BackgroundItemMap(place, own)),
                TicketsCount = member.Score,
                IconSprite = GetAvatar(own, member.Icon),
                IsPromoted = promoted,
                IsDemoted = demoted,
                IsPositionBadgeEnabled = promoted || demoted,
            });
        }

        return board;
    }

    /// <summary>
    /// The tooltip looks its rewards up by the place stored in the row, so the row must have been
    /// given data before it can be clicked.
    /// </summary>
    protected override void OnPlayerClicked(BaseLeaderBoardPlayerView<TopScoresLeaderBoardPlayerEntity> row) =>
        ShowRewardsTooltip(row, Manager.GetRewardByPlace(row.Data!.Position));
}
