/*
 * Builds and runs the team leaderboard window, which has two tabs over one scroll list: the clubs
 * of the group and the members of the player's own club. GetEntity turns the server result into
 * club rows, while member rows come from a separate request whose answer reaches DrawMyClub
 * through the manager's OnMyClubGet. The mediator keeps _currentTab and a cached member list, and
 * releases one tab's rows before drawing the other's. SetState and ShowStart share the header's
 * league caption, which becomes a reward caption once the event is over and has paid coins.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Net.Protocol.LiveEvents;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;
using ClubBadgeView = Zennora.Game.Features.Clubs.Windows.ClubBadgeView;

namespace Zennora.Game.Features.Events.Leagues.Windows;

public sealed class TopTeamLeaderBoardWindowData(TopTeamGetLeaderboardResult leaderBoard, Action? onMatch2Play)
    : BaseLeaderBoardWindowData<TopTeamGetLeaderboardResult>(leaderBoard, onMatch2Play);

public sealed class TopTeamLeaderBoardEntity : BaseLeaderBoardEntity<TopTeamLeaderBoardPlayerEntity>;

public sealed class TopTeamLeaderBoardPlayerEntity : BaseLeaderBoardPlayerEntity
{
    public bool IsSelected { get; set; }
    public bool IsPromoted { get; set; }
    public bool IsDemoted { get; set; }
    public Sprite? PositionIcon { get; set; }
    public bool IsPositionBadgeEnabled { get; set; }
    public Sprite? PositionBadgeAsyncSprite { get; set; }
    public int TicketsCount { get; set; }
    public Sprite? BackgroundSprite { get; set; }

    public ClubBadgeData? BadgeData { get; set; }

    /// <summary>Coins paid for the place; 0 for none.</summary>
    public int RewardValue { get; set; }
}

/// <summary>
/// Carries one member of the own club. It has no league marks or coins, since those belong to a
/// club's place and not to a member's.
/// </summary>
public sealed class TopTeamLeaderBoardMyClubEntity : BaseLeaderBoardPlayerEntity
{
    public bool IsSelected { get; set; }
    public Sprite? PositionIcon { get; set; }
    public Sprite? Avatar { get; set; }
    public int Score { get; set; }
    public Sprite? BackgroundSprite { get; set; }
}

/// <summary>A club's row: place, badge, name, league badge and arrows, the coins of the place, and the stars.</summary>
public sealed class TopTeamLeaderBoardPlayerView : BaseLeaderBoardPlayerView<TopTeamLeaderBoardPlayerEntity>
{
    private readonly LeaderBoardRowParts _parts;
    private readonly ClubBadgeView _badge;
    private readonly Node _reward;
    private readonly Label _rewardCount;

    public TopTeamLeaderBoardPlayerView()
    {
        _parts = new LeaderBoardRowParts(Node, Back, "kit/star");
        _badge = new ClubBadgeView(Node, 120);
        _badge.Node.At(Anchor.Left, 300, 0);
        // Between the league arrows and the stars: a coin, and the count beside it.
        _reward = Node.AddNode("Reward").At(Anchor.Right, -377, 0).Sized(173, 96);
        _reward.AddPicture("Coin", "kit/coin").At(Anchor.Left, 35, 0).Sized(80);
        _rewardCount = _reward.AddText("Value", 46).OneLine().Aligned(TextAlign.Left).Stretched(new Insets(78, 6, 0, 6));
    }

    public override Node RewardIconObject => _reward;

    public LeaderBoardRowParts Parts => _parts;

    public bool IsRewardShown => _reward.Active;

    public string RewardCount => _rewardCount.Text;

    public override void SetFakeView() => _parts.AdditionalBack.Active = true;

    public override void ResetView() => _parts.Reset(this);

    protected override void OnSetData(TopTeamLeaderBoardPlayerEntity data)
    {
        _parts.Draw(data.Position, data.IsSelected, data.PositionIcon, data.BackgroundSprite, data.Name, data.TicketsCount);
        _parts.DrawLeague(data.IsPositionBadgeEnabled, data.PositionBadgeAsyncSprite, data.IsPromoted, data.IsDemoted);
        _badge.SetData(data.BadgeData);
        // The name is told whether anything else needs room on the row: a league badge, coins, or
        // both.
        _parts.FitName(data.IsPositionBadgeEnabled || data.RewardValue > 0);
        // A value of 0 hides the coin and its count together. The text is still written, so the
        // label does not keep the number of an earlier club.
        _reward.Active = data.RewardValue > 0;
        _rewardCount.Text = $"{data.RewardValue}";
    }
}

/// <summary>A member's row in the own club's tab.</summary>
public sealed class TopTeamLeaderBoardMyClubItemView : Component
{
    private readonly LeaderBoardRowParts _parts;
    private readonly Image _avatar;

    public TopTeamLeaderBoardMyClubItemView()
    {
        var back = new Node(nameof(TopTeamLeaderBoardMyClubItemView)).Sized(1240, 150).Add(this).Node.AddCard("Back");
        back.Node.Stretched();
        _parts = new LeaderBoardRowParts(Node, back, "kit/star");
        // Member rows have no promotion or demotion, so the league parts are switched off once
        // here and SetData leaves them alone.
        _parts.DrawLeague(false, null, false, false);
        _avatar = Node.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 300, 0).Sized(120);
    }

    public LeaderBoardRowParts Parts => _parts;

    public void SetData(TopTeamLeaderBoardMyClubEntity data)
    {
        _parts.Draw(data.Position, data.IsSelected, data.PositionIcon, data.BackgroundSprite, data.Name, data.Score);
        _avatar.Sprite = data.Avatar;
    }
}

public sealed class TopTeamLeaderBoardWindowView : BaseLeaderBoardWindowView<TopTeamLeaderBoardEntity, TopTeamLeaderBoardPlayerEntity>
{
    private readonly Node _coinReward;
    private readonly Label _coinRewardText;

    /// <summary>
    /// Creates the tooltip first, so that the private constructor can pass the same instance to the
    /// base and keep it under its own type.
    /// </summary>
    public TopTeamLeaderBoardWindowView() : this(new TopTeamLeaderBoardTooltip()) { }

    private TopTeamLeaderBoardWindowView(TopTeamLeaderBoardTooltip tooltip) : base(() => new TopTeamLeaderBoardPlayerView(), Tone.Teal, tooltip)
    {
        RewardsTooltip = tooltip;
        LeagueIcon = Header.AddPicture("League", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(170);
        LeagueName = Header.AddCaption("LeagueName", 60, Tone.Paper).OneLine().At(-130, 0).Sized(640, 100);
        var reward = Header.AddRibbon("CoinReward", 340, Tone.Gold);
        reward.Node.At(Anchor.Left, 200, 0);
        reward.Picture.AddPicture("Coin", "kit/coin").At(Anchor.Left, 20, 0).Sized(110);
        (_coinReward, _coinRewardText) = (reward.Node, reward.Label);
        var tabs = Window.AddRow("Tabs", 20).Node.At(Anchor.Top, 0, -260).Sized(800, 112);
        var group = tabs.Add(new ToggleGroup());
        RatingTab = tabs.AddTab("RatingTab", group, "BTN_TOP_TEAM_CLUB_RATING");
        MyClubTab = tabs.AddTab("MyClubTab", group, "BTN_TOP_TEAM_PLAYER_RATING");
        // Member rows have their own pool but sit in the same scroll content as the rest of the
        // list, so the tabs must release their rows when they change.
        MyClubPool = ScrollRect.Content.Add(
            new ComponentBasePoolFactory(Template.Of(() => new TopTeamLeaderBoardMyClubItemView()), ScrollRect.Content));
        ScrollRect.Node.At(0, -70).Sized(1320, 720);

        // Without the own row's animation the list keeps its own layout, in place order.
        ScrollRect.Content.Require<SizeFitter>().Enabled = true;
    }

    /// <summary>
    /// Hides the inherited property to give the mediator access to RewardText. Both refer to the
    /// one tooltip passed to the base constructor.
    /// </summary>
    public new TopTeamLeaderBoardTooltip RewardsTooltip { get; }

    public Image LeagueIcon { get; }

    public Label LeagueName { get; }

    public ToggleOverride RatingTab { get; }

    public ToggleOverride MyClubTab { get; }

    public ComponentBasePoolFactory MyClubPool { get; }

    /// <summary>
    /// The member rows now taken from MyClubPool, in place order. DrawMyClub adds to it and
    /// ReleaseMyClub empties it, so it must change together with the pool.
    /// </summary>
    public List<TopTeamLeaderBoardMyClubItemView> MyClubRows { get; } = [];

    public bool IsCoinRewardShown => _coinReward.Active;

    public string CoinRewardText => _coinRewardText.Text;

    public void SetCoinReward(bool shown, string text)
    {
        _coinReward.Active = shown;
        _coinRewardText.Text = text;
    }

    /// <summary>
    /// The list is cleared along with the pool, so MyClubRows does not go on pointing at rows that
    /// have been given back. Calling it with no rows drawn is harmless to the list.
    /// </summary>
    public void ReleaseMyClub()
    {
        MyClubRows.Clear();
        MyClubPool.ReleaseAllInstances();
    }

    /// <summary>
    /// Empty so that the own row is not animated; the constructor enables the content's size fitter
    /// to match.
    /// </summary>
    protected override void TryStartItemAnimation(SetDataMode mode, TopTeamLeaderBoardEntity data) { }

    protected override BaseWindowMediator CreateMediator() => new TopTeamLeaderBoardWindowMediator();
}

public sealed class TopTeamLeaderBoardWindowMediator : BaseLeaderBoardWindowMediator<TopTeamLeaderBoardWindowView,
    TopTeamLeaderBoardWindowData, TopTeamLeaderBoardEntity, TopTeamLeaderBoardPlayerEntity, TopTeamGetLeaderboardResult>
{
    /// <summary>
    /// The last member list received. An empty list stands for "not loaded", so a club answer with
    /// no members leads to a new request on the next visit to the tab.
    /// </summary>
    private List<TopTeamMemberResult> _cachedMyClub = [];
    private TabName _currentTab;

    public enum TabName { Rating = 0, MyClub = 1 }

    private TopTeamManager Manager => _managersContexts.TopTeamManager;

    protected override ILeaderBoardEvent<TopTeamGetLeaderboardResult> Tournament => Manager;

    protected override bool HasLeague => true;

    protected override bool IsLeagueChangePending => !Manager.ChangeLeagueWasShown;

    protected override string TitleKey => "TITLE_TOP_TEAM_LEADERBOARD";

    protected override string EventCompleteKey => "TITLE_TOP_TEAM_FINISHED";

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.RatingTab.AddClickListener(OnRating);
        Target.MyClubTab.AddClickListener(OnMyClub);
    }

    /// <summary>
    /// New window data drops the cached members, so the next switch to the club tab asks the server
    /// again and does not show the earlier list.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        _cachedMyClub = [];
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // When SetState has put the reward caption into LeagueName, the league's name must not
        // overwrite it. The coin ribbon being visible is the sign of that case.
        if (!Target.IsCoinRewardShown)
        {
            Target.LeagueName.Text = string.Format("TITLE_TOP_TEAM_LEAGUE_NAME".Localize(LocalesCategory.UI), TopTeamConstant.LeagueName(Manager.LeagueID));
            Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(TopTeamConstant.LeagueIdToIcon(Manager.LeagueID));
        }

        // The window opens on the rating tab. The field and both toggles are set together, because
        // OnRating and OnMyClub compare with the field to ignore a press on the open tab.
        _currentTab = TabName.Rating;
        Target.RatingTab.SetIsOnSilently(true);
        Target.MyClubTab.SetIsOnSilently(false);
        // Paired with the Remove in HideStart, so member lists are drawn only between showing and
        // hiding the window.
        Manager.OnMyClubGet.Add(DrawMyClub);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Manager.OnMyClubGet.Remove(DrawMyClub);
        // Returns the member rows as the window hides, whichever tab was open; with the rating tab
        // open there are none to return.
        Target.ReleaseMyClub();
    }

    protected override void SetState()
    {
        // The header goes back to its plain league look before the base call and the early return
        // below, so a reward from an earlier state does not stay on screen.
        Target.LeagueIcon.Node.Active = true;
        Target.SetCoinReward(false, "");
        base.SetState();
        // The coins appear only when the event has expired and the participation is also
        // completed; either one alone keeps the league header.
        if (!Manager.IsExpired || !Manager.IsParticipationCompleted)
            return;

        // With 500 coins the header shows the reward caption and "x500" in place of the league
        // icon. With 0 the ribbon stays hidden and the league header remains.
        var coins = Manager.GoldRewardCountAfterComplete;
        if (coins > 0)
        {
            Target.LeagueName.Text = "TXT_TOP_TEAM_YOUR_REWARD".Localize(LocalesCategory.UI);
            Target.LeagueIcon.Node.Active = false;
        }

        Target.SetCoinReward(coins > 0, $"x{coins}");
    }

    protected override void OnClaimClicked() => _managersContexts.ActionManager.AddAction(new ShowTopTeamRewardsAndLeaguePromoAction());

    protected override void RulesClickedCallback() => WindowsManager.Open(WindowType.TopTeamRules);

    /// <summary>Clubs have no social pictures.</summary>
    protected override void ReloadSocialData() { }

    protected override void OnAvatarLoadedCallback(Sprite? sprite, string socialId) { }

    protected override TopTeamLeaderBoardEntity GetEntity(TopTeamGetLeaderboardResult data)
    {
        // Higher scores come first and the earlier LastUpdate breaks a tie. The result's own list
        // is replaced, so its order matches the places given below.
        data.Clans = [.. data.Clans.OrderByDescending(static clan => clan.Score).ThenBy(static clan => clan.LastUpdate)];
        var (promote, demote, groupSize) = (Manager.PromotePlaces, Manager.DemotePlaces, Manager.MaxGroupSize);
        var (sprites, clubId) = (_managersContexts.SpriteManager, _managersContexts.ClubManager.ClubId);
        var board = new TopTeamLeaderBoardEntity();
        for (var index = 0; index < data.Clans.Count; index++)
        {
            var (clan, place) = (data.Clans[index], index + 1);
            var own = clan.Id == clubId;
            // With a group size of 20 and 3 demotion places, the bound is 17, so places 18 to 20
            // are demoted. The two tests are independent, and a place that meets both gets both
            // marks.
            var (promoted, demoted) = (place <= promote, demote > 0 && place > groupSize - demote);
            if (own)
                (board.Position, board.PreviousPosition) = (place, Manager.PreviousClubPosition);

            // The place drives the pictures, the coins and the league marks, while the club itself
            // supplies only its name, score and badge. A club without a name gets an empty one.
            board.Players.Add(new TopTeamLeaderBoardPlayerEntity
            {
                Position = place,
                IsSelected = own && TopTeamConstant.ContainsBackground(place),
                PositionIcon = sprites.GetSprite(TopTeamConstant.PlaceBackgroundIconName(place)),
                PositionBadgeAsyncSprite = sprites.GetSprite(TopTeamConstant.LeaderBoardLeagueIdToIcon(Manager.LeagueID, promoted, demoted)),
                Name = clan.Name ?? "",
                RewardValue = Manager.GoldValueByPlace(place),
                BackgroundSprite = sprites.GetSprite(TopTeamConstant.BackgroundItemMap(place, own)),
                TicketsCount = clan.Score,
                BadgeData = _managersContexts.ClubManager.GetBadge(clan.Badge),
                IsPromoted = promoted,
                IsDemoted = demoted,
                IsPositionBadgeEnabled = promoted || demoted,
            });
        }

        return board;
    }

    private void OnRating()
    {
        // A press on the open tab changes nothing, which spares a redraw.
        if (_currentTab == TabName.Rating)
            return;

        _currentTab = TabName.Rating;
        Target.ReleaseMyClub();
        // The clubs are redrawn from the cached entity without a request. If there is none yet,
        // the list stays empty until data arrives.
        if (CachedEntity != null)
            SetTargetData(CachedEntity, SetDataMode.Set);
    }

    private void OnMyClub()
    {
        if (_currentTab == TabName.MyClub)
            return;

        _currentTab = TabName.MyClub;
        // Club rows leave the list before member rows enter it. A cached list is drawn at once;
        // otherwise the request is sent and the rows appear when OnMyClubGet brings the answer.
        Target.ReleaseAll();
        if (_cachedMyClub.Count > 0)
            DrawMyClub(_cachedMyClub);
        else
            _managersContexts.NetManager.TopTeamMyClubRating();
    }

    private void DrawMyClub(List<TopTeamMemberResult> members)
    {
        // Stored before the tab is checked: an answer that arrives after the player went back to
        // the rating is kept for the next visit but not drawn over the clubs.
        _cachedMyClub = members;
        if (_currentTab == TabName.Rating)
            return;

        // An answer may come while member rows are already shown, so the old ones go first and the
        // rows are not doubled.
        Target.ReleaseMyClub();
        var (sprites, userId) = (_managersContexts.SpriteManager, _managersContexts.UserManager.UserIdGuid);
        // Sorted into a new list, so the cached one keeps its order. Only the score counts here,
        // and members with equal scores stay in the order received, each with a place of its own.
        var ordered = members.OrderByDescending(static member => member.Score).ToList();
        for (var index = 0; index < ordered.Count; index++)
        {
            var (member, place) = (ordered[index], index + 1);
            var own = member.ProfileId == userId;
            var row = Target.MyClubPool.Get<TopTeamLeaderBoardMyClubItemView>()!;
            row.SetData(new TopTeamLeaderBoardMyClubEntity
            {
                IsSelected = own && TopTeamConstant.ContainsBackground(place),
                Position = place,
                PositionIcon = sprites.GetSprite(TopTeamConstant.PlaceBackgroundIconName(place)),
                Avatar = LeaderBoardAvatars.Find(_managersContexts, member.Icon, own),
                Score = member.Score,
                Name = member.Name ?? "",
                BackgroundSprite = sprites.GetSprite(TopTeamConstant.BackgroundItemMap(place, own)),
            });
            // Kept in step with the pool, so that index 0 is the member in first place.
            Target.MyClubRows.Add(row);
        }
    }

    /// <summary>The coins of a place are said in words: each member gets them.</summary>
    protected override void OnPlayerClicked(BaseLeaderBoardPlayerView<TopTeamLeaderBoardPlayerEntity> row)
    {
        // A place that pays nothing also closes the tooltip, which may still be open for another
        // row.
        if (Manager.GoldValueByPlace(row.Data!.Position) < 1)
        {
            Target.RewardsTooltip.Hide();
            return;
        }

        Target.RewardsTooltip.RewardText = "TXT_TOP_TEAM_REWARD_INFO".Localize(LocalesCategory.UI);
        // The text is set before showing, and the reward list is empty because this tooltip shows
        // words and no reward items.
        Target.RewardsTooltip.Show(row.RewardIconObject, []);
    }
}
