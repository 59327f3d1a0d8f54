/*
 * Builds and fills the rows of the club and player ratings. RatingItemView holds the shared part,
 * a tap area, grounds and medal, while the two derived views add their own labels to Content. A
 * row's mediator gets the item and its place number in Show, writes the texts, calls SetPlace and
 * attaches the click listener. Hide calls ResetPlace, which takes the listener off again, so Show
 * and Hide have to come in pairs. A tap on either kind of row ends in
 * RatingClanItemMediator.OpenClub.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Actions;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>
/// The item itself carries no place here, so the caller passes it. RatingTabClubMainWindowMediator
/// counts from 1: the first club of a list gets number 1.
/// </summary>
public sealed class RatingClanItemData(CacheRatingClubItem item, int number) : WindowData
{
    public CacheRatingClubItem Item => item;

    public int Number => number;
}

public sealed class RatingPlayerItemData(CacheRatingPlayerItem item, int number) : WindowData
{
    public CacheRatingPlayerItem Item => item;

    public int Number => number;
}

/// <summary>What both kinds of rating row show: a place, its medal and the row's ground.</summary>
public abstract class RatingItemView : BaseItemView
{
    /// <summary>
    /// The tap area is added first and the pictures come after it, over the same space. TakesTaps
    /// is turned off on them so that a tap goes through to RowButton; a new picture laid over the
    /// row needs the same.
    /// </summary>
    protected RatingItemView(string name)
    {
        var root = new Node(name).Sized(1600, 150);
        root.Add(this);
        RowButton = root.AddTapArea("Button");
        ImageBackgroundItem = root.AddPicture("Background", "tournaments/top_score_placeholder").Stretched();
        ImageBackgroundItem.TakesTaps = false;
        ImageBackgroundPlayer = root.AddPicture("Own", "tournaments/top_score_select").Stretched();
        ImageBackgroundPlayer.TakesTaps = false;
        // Half transparent, because this overlay is stretched over the row's ground and would
        // otherwise cover it.
        ImageBackgroundPlayer.Color = Color.White.WithAlpha(0.5f);
        ImagePlaceNumber = root.AddPicture("Medal", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(120);
        ImagePlaceNumber.TakesTaps = false;
        // A child of the medal, so it is hidden together with it. PlaceWithoutBack hangs on the
        // root instead and can be shown when there is no medal.
        Place = ImagePlaceNumber.AddCaption("Place", 44).Literal().Stretched(new Insets(0, 0, 0, 20));
        PlaceWithoutBack = root.AddCaption("PlaceNumber", 52).Literal().At(Anchor.Left, 90, 0).Sized(120, 100);
        Content = root;
    }

    /// <summary>The whole row, as a button.</summary>
    protected ButtonBehaviour RowButton { get; }

    public Image ImageBackgroundItem { get; }

    public Image ImageBackgroundPlayer { get; }

    public Image ImagePlaceNumber { get; }

    public Label Place { get; }

    public Label PlaceWithoutBack { get; }

    protected Node Content { get; }

    /// <summary>The medal, the overlay and the ground of a place.</summary>
    public void SetPlace(SpriteManager sprites, int number, bool own)
    {
        // Both labels get the number, and the medal then decides which is seen. With a medal
        // sprite the medal and the number on it are active; with a null sprite the medal node is
        // switched off and the plain number takes over.
        Place.Text = PlaceWithoutBack.Text = $"{number}";
        var medal = sprites.GetSprite(ClubConstant.PlaceBackgroundIconName(number));
        ImagePlaceNumber.Sprite = medal;
        ImagePlaceNumber.Node.Active = medal != null;
        PlaceWithoutBack.Node.Active = medal == null;
        // The overlay needs both conditions: the row is the player's own, and ClubConstant has a
        // background for this place. The ground sprite below is chosen from the same two values.
        ImageBackgroundPlayer.Node.Active = own && ClubConstant.ContainsBackground(number);
        ImageBackgroundItem.Sprite = sprites.GetSprite(ClubConstant.BackgroundItemMap(number, own));
    }

    /// <summary>
    /// Undoes what SetPlace and the mediator's Show left on the row. Without removing the
    /// listeners, a row shown again would keep the earlier one beside the new one and react twice
    /// to a tap. It drops every click listener of the button, including any added from elsewhere.
    /// </summary>
    public void ResetPlace(SpriteManager sprites)
    {
        RowButton.RemoveAllClickListeners();
        ImagePlaceNumber.Node.Active = true;
        PlaceWithoutBack.Node.Active = false;
        ImageBackgroundPlayer.Node.Active = false;
        ImageBackgroundItem.Sprite = sprites.GetSprite(SpriteName.TOP_SCORE_PLACEHOLDER);
    }

    /// <summary>
    /// Raises the button's click event from code, so the row can be pressed without a real tap.
    /// </summary>
    public void Click() => RowButton.Clicked.Invoke();
}

public sealed class RatingClanItemView : RatingItemView
{
    public RatingClanItemView() : base("ClubRow")
    {
        Badge = new ClubBadgeView(Content, 120);
        Badge.Node.At(Anchor.Left, 250, 0);
        NameLabel = Content.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(340, 30, 820, 30));
        TextTitleMembers = Content.AddText("MembersCaption", 34).At(Anchor.Right, -620, 28).Sized(300, 50);
        TextValueMembers = Content.AddCaption("Members", 46).Literal().At(Anchor.Right, -620, -26).Sized(300, 60);
        TextTitleLevel = Content.AddText("RatingCaption", 34).At(Anchor.Right, -240, 28).Sized(320, 50);
        TextValueLevel = Content.AddCaption("Rating", 46).Literal().At(Anchor.Right, -240, -26).Sized(320, 60);
    }

    public ButtonBehaviour ButtonGerbItem => RowButton;

    public ClubBadgeView Badge { get; }

    public Label NameLabel { get; }

    public Label TextTitleMembers { get; }

    public Label TextValueMembers { get; }

    public Label TextTitleLevel { get; }

    public Label TextValueLevel { get; }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new RatingClanItemMediator());
}

public sealed class RatingClanItemMediator : BaseItemMediator<RatingClanItemView, RatingClanItemData>
{
    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data is not { } row)
            return;

        // Added at each showing and removed through ResetPlace in Hide. The handler reads Data
        // when it runs, so it opens the club the row holds at the time of the tap.
        target.ButtonGerbItem.AddClickListener(OnButtonGerb);
        target.NameLabel.Text = row.Item.ClubName;
        target.TextTitleMembers.Text = "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI);
        target.TextValueMembers.Text = $"{row.Item.Members}";
        target.TextTitleLevel.Text = "TXT_CLUBS_RATING".Localize(LocalesCategory.UI);
        target.TextValueLevel.Text = $"{row.Item.Rating}";
        target.Badge.SetData(Managers.ClubManager.GetBadge(row.Item.Badge));
        // The row counts as own when its club is the player's club. The second check keeps a row
        // with an empty id from matching when the player's own club id is empty too.
        target.SetPlace(Managers.SpriteManager, row.Number, row.Item.Id == Managers.ClubManager.ClubId && row.Item.Id != Guid.Empty);
    }

    public override void Hide()
    {
        base.Hide();
        Target?.ResetPlace(Managers.SpriteManager);
    }

    private void OnButtonGerb() => OpenClub(Managers, Data?.Item.Id ?? Guid.Empty);

    /// <summary>
    /// Shared by club rows and player rows. An empty id means there is no club to open and the tap
    /// does nothing. The player's own club opens its popup directly, while another club goes
    /// through a ClubStatusAction in the action queue.
    /// </summary>
    internal static void OpenClub(ManagersContexts managers, Guid clubId)
    {
        if (clubId == Guid.Empty)
            return;

        if (clubId == managers.ClubManager.ClubId)
            managers.WindowsManager.Open(WindowType.MyClubInfoPopup);
        else
            managers.ActionManager.AddAction(new ClubStatusAction(clubId));
    }
}

/// <summary>
/// Differs from the club row in having an avatar and two lines at the left: the name is inset to
/// the upper part, and the small badge with the club name sits below it.
/// </summary>
public sealed class RatingPlayerItemView : RatingItemView
{
    public RatingPlayerItemView() : base("PlayerRow")
    {
        Avatar = Content.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 250, 0).Sized(120);
        Avatar.TakesTaps = false;
        NameLabel = Content.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(340, 70, 820, 14));
        Badge = new ClubBadgeView(Content, 56);
        Badge.Node.At(Anchor.Left, 370, -36);
        ClubNameLabel = Content.AddText("Club", 36).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(410, 14, 820, 86));
        DiamondCaption = Content.AddText("DiamondCaption", 34).At(Anchor.Right, -620, 28).Sized(300, 50);
        DiamondValue = Content.AddCaption("Diamonds", 46).Literal().At(Anchor.Right, -620, -26).Sized(300, 60);
        LevelCaption = Content.AddText("LevelCaption", 34).At(Anchor.Right, -240, 28).Sized(320, 50);
        LevelValue = Content.AddCaption("Level", 46).Literal().At(Anchor.Right, -240, -26).Sized(320, 60);
    }

    public ButtonBehaviour ItemButton => RowButton;

    public Image Avatar { get; }

    public Label NameLabel { get; }

    public ClubBadgeView Badge { get; }

    public Label ClubNameLabel { get; }

    public Label DiamondCaption { get; }

    public Label DiamondValue { get; }

    public Label LevelCaption { get; }

    public Label LevelValue { get; }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new RatingPlayerItemMediator());
}

public sealed class RatingPlayerItemMediator : BaseItemMediator<RatingPlayerItemView, RatingPlayerItemData>
{
    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data is not { } row)
            return;

        var item = row.Item;
        // A player with a null or empty icon gets avatar_09, so GetAvatar is not asked for an
        // empty name.
        var avatar = string.IsNullOrEmpty(item.Icon) ? "avatar_09" : item.Icon;
        target.NameLabel.Text = item.Name;
        target.LevelCaption.Text = "TXT_CLUBS_LEVEL".Localize(LocalesCategory.UI);
        target.LevelValue.Text = $"{item.Rating}";
        target.DiamondCaption.Text = "TXT_CLUBS_DIAMONDS".Localize(LocalesCategory.UI);
        target.DiamondValue.Text = $"{item.RoyalRush}";
        target.Avatar.Sprite = Managers.SpriteManager.GetAvatar(avatar, item.Id == Managers.UserManager.UserIdGuid);
        target.Badge.SetData(Managers.ClubManager.GetBadge(item.ClubBadge));
        // The club id decides, not the name: a player whose ClubId is empty gets the localized
        // "not in club" text even if ClubName holds something.
        target.ClubNameLabel.Text = item.ClubId != Guid.Empty ? item.ClubName : "TXT_CLUBS_NOT_IN_CLUB".Localize(LocalesCategory.UI);
        target.SetPlace(Managers.SpriteManager, row.Number, item.Id == Managers.UserManager.UserIdGuid);
        target.ItemButton.AddClickListener(OnItemClick);
    }

    public override void Hide()
    {
        base.Hide();
        Target?.ResetPlace(Managers.SpriteManager);
    }

    /// <summary>
    /// Opens the player's club, not a profile. For a player without a club the id is Guid.Empty and
    /// OpenClub returns at once.
    /// </summary>
    private void OnItemClick() => RatingClanItemMediator.OpenClub(Managers, Data?.Item.ClubId ?? Guid.Empty);
}
