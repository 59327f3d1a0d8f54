/*
 * Shows the royal rush leaderboard, built on the shared leaderboard window. The mediator turns the
 * server's result into a board entity by sorting the members, numbering them and looking up the
 * sprites for each place. The row view then draws one such player entity at a time, and a click on
 * a row leads back through its place to the reward shown in the tooltip. Texts, rules, claiming
 * and the event itself are supplied to the base through overrides, all backed by the same rush
 * manager.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Net.Protocol.LiveEvents;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Rush.Windows;

public sealed class RoyalRushLeaderBoardWindowData(RoyalRushGetLeaderboardResult leaderBoard, Action? onMatch2Play)
    : BaseLeaderBoardWindowData<RoyalRushGetLeaderboardResult>(leaderBoard, onMatch2Play);

public sealed class RoyalRushLeaderBoardEntity : BaseLeaderBoardEntity<RoyalRushLeaderBoardPlayerEntity>;

public sealed class RoyalRushLeaderBoardPlayerEntity : BaseLeaderBoardPlayerEntity, IPictureRow
{
    public bool IsSelected { get; set; }
    public Sprite? PositionIcon { get; set; }
    public Sprite? IconSprite { get; set; }
    /// <summary>
    /// Null means that the place earns no reward; the row then hides its reward picture.
    /// </summary>
    public Sprite? RewardAsyncSprite { get; set; }
    /// <summary>
    /// Filled from the member's Score, and drawn by the row as its count.
    /// </summary>
    public int TicketsCount { get; set; }
    /// <summary>
    /// Depends on the place alone and is set whether or not that place is rewarded.
    /// </summary>
    public int ChestIndex { get; set; }
    public Sprite? BackgroundSprite { get; set; }
}

public sealed class RoyalRushLeaderBoardPlayerView : BaseLeaderBoardPlayerView<RoyalRushLeaderBoardPlayerEntity>
{
    private readonly LeaderBoardRowParts _parts;
    private readonly Image _playerIconImage, _rewardImage;

    public RoyalRushLeaderBoardPlayerView()
    {
        _parts = new LeaderBoardRowParts(Node, Back, "tournaments/rush_diamond");
        // Set once per row here; OnSetData does not repeat it when the row receives another
        // player.
        _parts.DrawLeague(false, null, false, false);
        _playerIconImage = Node.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 300, 0).Sized(120);
        _rewardImage = Node.AddPicture("Reward", (Sprite?)null).At(Anchor.Right, -330, 0).Sized(120);
    }

    /// <summary>
    /// The same node that OnSetData switches off for a place without a reward.
    /// </summary>
    public override Node RewardIconObject => _rewardImage.Node;

    public LeaderBoardRowParts Parts => _parts;

    public override void SetFakeView() => _parts.AdditionalBack.Active = true;

    public override void ResetView() => _parts.Reset(this);

    protected override void OnSetData(RoyalRushLeaderBoardPlayerEntity data)
    {
        _parts.Draw(data.Position, data.IsSelected, data.PositionIcon, data.BackgroundSprite, data.Name, data.TicketsCount);
        _playerIconImage.Sprite = data.IconSprite;
        // Active is written on every call, both on and off, so a row given new data does not keep
        // the previous player's reward: going from a rewarded place to an unrewarded one hides the
        // picture.
        _rewardImage.Node.Active = data.RewardAsyncSprite != null;
        _rewardImage.Sprite = data.RewardAsyncSprite;
    }
}

public sealed class RoyalRushLeaderBoardWindowView : BaseLeaderBoardWindowView<RoyalRushLeaderBoardEntity, RoyalRushLeaderBoardPlayerEntity>
{
    private readonly Label _descriptionText;

    /// <summary>
    /// The base receives a factory instead of a finished row, so it can create rows as it needs
    /// them.
    /// </summary>
    public RoyalRushLeaderBoardWindowView() : base(() => new RoyalRushLeaderBoardPlayerView(), Tone.Coral, new RoyalRushLeaderBoardTooltip())
    {
        Header.AddPicture("Diamond", "tournaments/rush_diamond").At(Anchor.Left, 90, 0).Sized(150);
        _descriptionText = Header.AddText("Description", 44).Aligned(TextAlign.Center).At(-170, 0).Sized(560, 160);
    }

    public string DescriptionText
    {
        get => _descriptionText.Text;
        set => _descriptionText.Text = value;
    }

    protected override BaseWindowMediator CreateMediator() => new RoyalRushLeaderBoardWindowMediator();
}

public sealed class RoyalRushLeaderBoardWindowMediator : BaseLeaderBoardWindowMediator<RoyalRushLeaderBoardWindowView,
    RoyalRushLeaderBoardWindowData, RoyalRushLeaderBoardEntity, RoyalRushLeaderBoardPlayerEntity, RoyalRushGetLeaderboardResult>
{
    private RoyalRushManager Manager => _managersContexts.RoyalRushManager;

    /// <summary>
    /// The base works with the same manager that GetEntity asks for rewarded places and the
    /// previous position.
    /// </summary>
    protected override ILeaderBoardEvent<RoyalRushGetLeaderboardResult> Tournament => Manager;

    protected override string TitleKey => "TITLE_ROYAL_RUSH_LEADERBOARD";

    protected override string EventCompleteKey => "TITLE_ROYAL_RUSH_FINISHED";

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.DescriptionText = "TXT_ROYAL_RUSH_LEADERBOARD".Localize(LocalesCategory.UI);
    }

    /// <summary>
    /// Showing the rewards is handed to the action manager as an action; nothing is opened directly
    /// here.
    /// </summary>
    protected override void OnClaimClicked() => _managersContexts.ActionManager.AddAction(new ShowRoyalRushRewardsAction());

    protected override void RulesClickedCallback() => WindowsManager.Open(WindowType.RoyalRushRules);

    protected override RoyalRushLeaderBoardEntity GetEntity(RoyalRushGetLeaderboardResult data)
    {
        // Higher scores come first, and equal scores go to the earlier LastUpdate. With 50 at
        // 10:05, 50 at 10:01 and 70 at 10:09, the order is 70, then 10:01, then 10:05. The sorted
        // list is stored back because the loop below derives places from its index.
        data.Members = [.. data.Members.OrderByDescending(static member => member.Score).ThenBy(static member => member.LastUpdate)];
        var (sprites, userId, rewarded) = (_managersContexts.SpriteManager, _managersContexts.UserManager.UserIdGuid, Manager.RewardedPlaces);
        var board = new RoyalRushLeaderBoardEntity();
        for (var index = 0; index < data.Members.Count; index++)
        {
            // Places count from 1, so index 0 is place 1; the sprite, reward and name lookups all
            // expect this number.
            var (member, place) = (data.Members[index], index + 1);
            var own = member.PlayerId == userId;
            // The board's own position is set when the user is among the members; otherwise both
            // values keep their defaults.
            if (own)
                (board.Position, board.PreviousPosition) = (place, Manager.PreviousPlayerPosition);

            // A member without a Facebook id gets "-1". The highlight needs both the user's own
            // row and a place that ContainsBackground accepts, while the background sprite is
            // chosen for each row from the place and ownership.
            board.Players.Add(new RoyalRushLeaderBoardPlayerEntity
            {
                SocialId = member.FacebookId ?? "-1",
                IsSelected = own && RoyalRushConstant.ContainsBackground(place),
                Position = place,
                PositionIcon = sprites.GetSprite(RoyalRushConstant.PlaceBackgroundIconName(place)),
                Name = ConvertPlayerName(own, member.Name, place),
                RewardAsyncSprite = rewarded.Contains(place) ? sprites.GetSprite(RoyalRushConstant.PositionToRewardIcon(place)) : null,
                ChestIndex = RoyalRushConstant.PositionToRewardIndex(place),
                BackgroundSprite = sprites.GetSprite(RoyalRushConstant.BackgroundItemMap(place, own)),
                TicketsCount = member.Score,
                IconSprite = GetAvatar(own, member.Icon),
            });
        }

        return board;
    }

    /// <summary>
    /// Relies on the row having been given data, since the reward is looked up by the position
    /// stored in it.
    /// </summary>
    protected override void OnPlayerClicked(BaseLeaderBoardPlayerView<RoyalRushLeaderBoardPlayerEntity> row) =>
        ShowRewardsTooltip(row, Manager.GetRewardByPlace(row.Data!.Position));
}
