/*
 * Shows one club with its members and lets the player ask to join it. The mediator takes the Clan
 * from the window's data, writes its facts to the view and turns each member into a
 * ClubInfoWindowItemEntity, which a pooled ClubInfoWindowItem draws. The Join button raises the
 * view's JOIN, which the mediator answers only between ShowStart and HideStart. JoinClub checks
 * the player's level and membership before it hands over a ClubJoinAction. Rows go back to the
 * pool on hiding and before each fill.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ClubInfoWindowData(Clan club) : WindowData
{
    public Clan Club => club;
}

/// <summary>
/// Holds what a row draws, with captions already localised and sprites already looked up, so the
/// row needs no managers. A null PositionIcon or Avatar is allowed and hides its picture.
/// </summary>
public sealed record ClubInfoWindowItemEntity(
    string Name, int Position, Sprite? PositionIcon, Sprite? Background, Sprite? Avatar, string DiamondsLabel, int DiamondsCount,
    string LevelLabel, int LevelCount, string LeaderLabel, bool IsLeader);

/// <summary>One member of a club that the player looks at.</summary>
public sealed class ClubInfoWindowItem : Component
{
    private readonly Image _positionIcon, _playerIconImage, _background;
    /// <summary>
    /// The place has two labels: _positionText lies on the medal, and _positionWithoutBackText
    /// stands alone when there is no medal.
    /// </summary>
    private readonly Label _positionText, _positionWithoutBackText, _playerNameText, _diamondsLabel, _diamondsCount, _levelLabel,
        _levelCount, _leaderLabel;

    public ClubInfoWindowItem()
    {
        // The item makes its own node and adds itself to it, so creating one yields a whole row
        // that the pool can use as its template.
        var root = new Node("Member").Sized(1500, 140);
        root.Add(this);
        _background = root.AddPicture("Background", (Sprite?)null).Stretched();
        _background.PreserveAspect = false;
        _positionIcon = root.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 80, 0).Sized(110);
        // A child of the medal picture, so it disappears together with it.
        _positionText = _positionIcon.AddCaption("Place", 40).Literal().Stretched(new Insets(0, 0, 0, 18));
        _positionWithoutBackText = root.AddCaption("PlaceNumber", 48).Literal().At(Anchor.Left, 80, 0).Sized(110, 90);
        _playerIconImage = root.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 220, 0).Sized(110);
        _playerNameText = root.AddCaption("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(300, 30, 760, 30));
        var badge = root.AddBadge("Leader", Tone.Go);
        badge.Picture.At(Anchor.Left, 230, -46).Sized(170, 54);
        _leaderLabel = badge.Label;
        _diamondsLabel = root.AddText("DiamondsCaption", 32).At(Anchor.Right, -560, 26).Sized(280, 46);
        _diamondsCount = root.AddCaption("Diamonds", 44).Literal().At(Anchor.Right, -560, -24).Sized(280, 56);
        _levelLabel = root.AddText("LevelCaption", 32).At(Anchor.Right, -200, 26).Sized(300, 46);
        _levelCount = root.AddCaption("Level", 44).Literal().At(Anchor.Right, -200, -24).Sized(300, 56);
    }

    /// <summary>
    /// This and the next few properties read back what the row displays, not the entity it was
    /// given.
    /// </summary>
    public string PlayerName => _playerNameText.Text;

    public string Place => _positionWithoutBackText.Text;

    /// <summary>
    /// True after SetData was given a PositionIcon.
    /// </summary>
    public bool HasMedal => _positionIcon.Node.Active;

    public string Diamonds => _diamondsCount.Text;

    /// <summary>
    /// Rows are reused from a pool, so each part is written on every call, including the ones to be
    /// hidden. Leave one out and a row could show something from the member it held before.
    /// </summary>
    public void SetData(ClubInfoWindowItemEntity entity)
    {
        _positionIcon.Sprite = entity.PositionIcon;
        _positionIcon.Node.Active = entity.PositionIcon != null;
        // Both labels get the number, and the medal decides which is seen: with an icon the label
        // on it shows, without one the plain label does.
        _positionText.Text = _positionWithoutBackText.Text = $"{entity.Position}";
        _positionWithoutBackText.Node.Active = entity.PositionIcon == null;
        _background.Sprite = entity.Background;
        _playerNameText.Text = entity.Name;
        _playerIconImage.Sprite = entity.Avatar;
        _playerIconImage.Node.Active = entity.Avatar != null;
        (_diamondsLabel.Text, _diamondsCount.Text) = (entity.DiamondsLabel, $"{entity.DiamondsCount}");
        (_levelLabel.Text, _levelCount.Text) = (entity.LevelLabel, $"{entity.LevelCount}");
        _leaderLabel.Text = entity.LeaderLabel;
        // Switches the node that holds the label and not just the label, so the badge's background
        // goes too.
        _leaderLabel.Node.Parent!.Active = entity.IsLeader;
    }
}

public sealed class ClubInfoWindowView : KitWindowView
{
    public OneListener JOIN = new();

    public ClubInfoWindowView() : base(1900, 1300)
    {
        ClubBadge = new ClubBadgeView(Window.Paper, 240);
        ClubBadge.Node.At(Anchor.TopLeft, 190, -190);
        ClubName = Window.AddCaption("Name", 58).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 340, -90).Sized(820, 86);
        ClubName.Node.Pivot = Anchor.TopLeft;
        ClubDescription = Window.AddText("Description", 40).Literal().Aligned(TextAlign.TopLeft).Pin(Anchor.TopLeft, 340, -180).Sized(820, 150);
        ClubDescription.Node.Pivot = Anchor.TopLeft;
        var facts = Window.AddInset("Facts").At(Anchor.TopRight, -320, -265).Sized(560, 340).AddColumn("Rows", 0).Stretched(new Insets(20, 16)).Node;
        (ClubTeamTypeLabel, ClubTeamType) = Fact(facts, "Type");
        (ClubRequiredLevelLabel, ClubRequiredLevel) = Fact(facts, "Level");
        (ClubMembersLabel, ClubMembersCount) = Fact(facts, "Members");
        (ClubStarsLabel, ClubStarsCount) = Fact(facts, "Stars");
        (ClubTeamScoreLabel, ClubTeamScoreCount) = Fact(facts, "Score");
        // The insets leave room for the club's card and facts above the list and for the Join
        // button below it.
        var list = Window.AddList("Members", 10).Stretched(new Insets(40, 220, 40, 450));
        // Rows are created under the list's content, which is also where Rows looks for them.
        ItemsPool = Window.Paper.Add(new ComponentBasePoolFactory(Template.Of(() => new ClubInfoWindowItem()), list.Content!));
        JoinBtn = Window.AddButton("Join", Tone.Go, "BTN_CLUBS_JOIN").At(Anchor.Bottom, 0, 110).Sized(520, 150);
        // A click that arrives while the window is hidden is ignored.
        JoinBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                JOIN.Invoke();
        });
    }

    public ClubBadgeView ClubBadge { get; }

    public Label ClubName { get; }

    public Label ClubDescription { get; }

    public Label ClubTeamTypeLabel { get; }

    public Label ClubTeamType { get; }

    public Label ClubRequiredLevelLabel { get; }

    public Label ClubRequiredLevel { get; }

    public Label ClubMembersLabel { get; }

    public Label ClubMembersCount { get; }

    public Label ClubStarsLabel { get; }

    public Label ClubStarsCount { get; }

    public Label ClubTeamScoreLabel { get; }

    public Label ClubTeamScoreCount { get; }

    public ComponentBasePoolFactory ItemsPool { get; }

    public ButtonLabel JoinBtn { get; }

    /// <summary>
    /// Inactive children of the content are passed over, and OfType drops a child for which Get
    /// finds no item.
    /// </summary>
    public IEnumerable<ClubInfoWindowItem> Rows => ItemsPool.Content.Children.Where(child => child.Active)
        .Select(child => child.Get<ClubInfoWindowItem>()).OfType<ClubInfoWindowItem>();

    /// <summary>
    /// Builds one line of the facts panel and returns its two labels, which the constructor unpacks
    /// into a pair of properties.
    /// </summary>
    private static (Label Caption, Label Value) Fact(Node column, string name)
    {
        var row = column.AddNode(name).Sized(520, 60);
        var caption = row.AddText("Caption", 38).Aligned(TextAlign.Left).Stretched(new Insets(10, 0, 220, 0));
        var value = row.AddCaption("Value", 42).Literal().Aligned(TextAlign.Right).Stretched(new Insets(300, 0, 10, 0));
        return (caption, value);
    }

    protected override BaseWindowMediator CreateMediator() => new ClubInfoWindowMediator();
}

/// <summary>Another club: its card, its members by level, and the way in.</summary>
public sealed class ClubInfoWindowMediator : BaseWindowMediator<ClubInfoWindowView, ClubInfoWindowData>
{
    private ClubManager Clubs => _managersContexts.ClubManager;

    /// <summary>
    /// Without a club in the data the texts and rows are left alone, and JoinClub does nothing
    /// either.
    /// </summary>
    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data?.Club is { } club)
            Fill(club);
        Target.JOIN += JoinClub;
    }

    /// <summary>
    /// Undoes ShowStart. If JOIN kept its handler, the next showing would add a second one and a
    /// single click would join twice.
    /// </summary>
    protected override void HideStart()
    {
        base.HideStart();
        Target.JOIN -= JoinClub;
        Target.ItemsPool.ReleaseAllInstances();
    }

    private void Fill(Clan club)
    {
        var ui = LocalesCategory.UI;
        Target.TitleLabel = "TITLE_CLUBS_ABOUT".Localize(ui);
        Target.ClubBadge.SetData(Clubs.GetBadge(club.Badge));
        // A club may come without a name or a description; an empty text then replaces whatever
        // the window showed before.
        Target.ClubName.Text = club.Name ?? "";
        Target.ClubDescription.Text = club.Description ?? "";
        (Target.ClubTeamTypeLabel.Text, Target.ClubTeamType.Text) = ("TXT_CLUBS_TYPE".Localize(ui), ClubManager.AccessTypeLocalize(club.AccessType));
        (Target.ClubRequiredLevelLabel.Text, Target.ClubRequiredLevel.Text) = ("TXT_CLUBS_MIN_LEVEL".Localize(ui), $"{club.MinLevel}");
        Target.ClubMembersLabel.Text = "TXT_CLUBS_MEMBERS".Localize(ui);
        // Twelve members under a limit of 50 read as 12/50.
        Target.ClubMembersCount.Text = string.Format("{0}/{1}", club.Members.Count, Clubs.Settings.MaxMembers);
        (Target.ClubStarsLabel.Text, Target.ClubStarsCount.Text) = ("TXT_CLUBS_STARS".Localize(ui), $"{club.Members.Sum(member => member.Stars)}");
        (Target.ClubTeamScoreLabel.Text, Target.ClubTeamScoreCount.Text) = ("TXT_CLUBS_RATING".Localize(ui), $"{club.Rating}");
        // Only the wording depends on the type; JoinClub hands over the same action for private
        // and public clubs.
        Target.JoinBtn.Text = (club.AccessType == ClanAccessType.Private ? "BTN_CLUBS_REQUEST" : "BTN_CLUBS_JOIN").Localize(ui);

        var (sprites, me) = (_managersContexts.SpriteManager, _managersContexts.UserManager.UserIdGuid);
        // Clears the rows of an earlier fill, which would otherwise stay in the list beside the
        // new ones.
        Target.ItemsPool.ReleaseAllInstances();
        // The sort is stable, so members of equal level keep their order in the club. Levels 12,
        // 40 and 12 give the 40 place 1 and the two others places 2 and 3; places are not shared.
        foreach (var (index, member) in club.Members.OrderByDescending(member => member.Level).Index())
        {
            // Index counts from zero, while places, and the sprite names made from them, count
            // from one.
            var place = index + 1;
            Target.ItemsPool.Get<ClubInfoWindowItem>()?.SetData(new ClubInfoWindowItemEntity(
                Clubs.GetMemberName(member), place, sprites.GetSprite(ClubConstant.PlaceBackgroundIconName(place)),
                sprites.GetSprite(ClubConstant.BackgroundItemMap(place)), sprites.GetAvatar(member.Icon, member.ProfileId == me),
                "TXT_CLUBS_DIAMONDS".Localize(ui), 0, "TXT_CLUBS_LEVEL".Localize(ui), member.Level,
                "TXT_CLUBS_PRESIDENT".Localize(ui), member.MemberType == ClanMemberType.Leader));
        }
    }

    private void JoinClub()
    {
        if (Data?.Club is not { } club)
            return;

        var notifications = _managersContexts.NotificationManager;
        // The conditions are tested in this order and only the first that applies is told. Too low
        // a level and inactive clubs share a notice. A level equal to MinLevel is enough: 20 may
        // join a club that asks for 20.
        if (_managersContexts.GameValuesManager.CurrentLevel < club.MinLevel || !Clubs.IsActive)
            notifications.Notify("TXT_CLUBS_NEED_HIGHER_LEVEL");
        else if (Clubs.IsClubMember)
            notifications.Notify("TXT_CLUBS_NEED_EXIT_FIRST");
        else
            _managersContexts.ActionManager.AddAction(new ClubJoinAction(club.Id));
    }
}
