using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class RatingTabClubMainWindowView : TabItemView
{
    public RatingTabClubMainWindowView()
    {
        var top = Node.AddNode("Toggles").Across(Anchor.Top, -70, 112);
        var main = top.AddRow("MainTabsPanel", 12).At(Anchor.Left, 450, 0).Sized(820, 112).Node;
        MainTabsPanel = main.Add<ToggleGroup>();
        TeamsTab = main.AddTab("TeamsTab", MainTabsPanel).Sized(400, 112);
        PlayerTab = main.AddTab("PlayerTab", MainTabsPanel).Sized(400, 112);
        var scope = top.AddRow("GlobalOrLocalPanel", 12).At(Anchor.Right, -450, 0).Sized(820, 112).Node;
        GlobalOrLocalPanel = scope.Add<ToggleGroup>();
        GlobalTab = scope.AddTab("GlobalTab", GlobalOrLocalPanel).Sized(400, 112);
        LocalTab = scope.AddTab("LocalTab", GlobalOrLocalPanel).Sized(400, 112);
        var list = Node.AddList("Rows", 12).Stretched(new Insets(20, 20, 20, 150));
        Pool = Node.Add(new MultiplyComponentBasePoolFactory(
            [Template.Of(() => new RatingClanItemView()), Template.Of(() => new RatingPlayerItemView())], list.Content!));
        List = list;
    }

    public ScrollArea List { get; }

    public MultiplyComponentBasePoolFactory Pool { get; }

    public ToggleGroup MainTabsPanel { get; }

    public ToggleGroup GlobalOrLocalPanel { get; }

    public ToggleOverride TeamsTab { get; }

    public ToggleOverride PlayerTab { get; }

    public ToggleOverride GlobalTab { get; }

    public ToggleOverride LocalTab { get; }
}

/// <summary>The four top lists, each fetched once for an opening of the club window.</summary>
public sealed class RatingTabClubMainWindowMediator : TabItemMediator<RatingTabClubMainWindowView>
{
    [Flags]
    public enum TypeRating { None = 0, Teams = 1, Players = 2, Global = 4, Local = 8 }

    public const string TITLE_CLUBS_RATING_CLUBS_TAB = nameof(TITLE_CLUBS_RATING_CLUBS_TAB);
    public const string TITLE_CLUBS_RATING_PLAYER_TAB = nameof(TITLE_CLUBS_RATING_PLAYER_TAB);
    public const string BTN_CLUBS_GLOBAL = nameof(BTN_CLUBS_GLOBAL);
    public const string BTN_CLUBS_LOCAL = nameof(BTN_CLUBS_LOCAL);

    private const TypeRating Scopes = TypeRating.Global | TypeRating.Local;

    private readonly Dictionary<TypeRating, Action> _requestMap = [];
    private readonly Dictionary<TypeRating, CacheRatingBaseData> _cached = [];
    private readonly Subscriptions _shown = new();

    // A top shares its address with the other scope's, and one asked while the other is in flight is dropped.
    private readonly Dictionary<TypeRating, TypeRating> _inFlight = [];
    private readonly HashSet<TypeRating> _dropped = [];

    private TypeRating _activeTab = TypeRating.Teams;
    private TypeRating _typeRating = TypeRating.Teams | TypeRating.Global;

    public TypeRating Selected => _typeRating;

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        var net = _managersContexts.NetManager;
        _requestMap[TypeRating.Teams | TypeRating.Global] = net.ClubTop;
        _requestMap[TypeRating.Teams | TypeRating.Local] = () => net.ClubTop(LocalizationManager.CurrentLanguage);
        _requestMap[TypeRating.Players | TypeRating.Global] = net.TopPlayers;
        _requestMap[TypeRating.Players | TypeRating.Local] = () => net.TopPlayers(LocalizationManager.CurrentLanguage);
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        _cached.Clear();
        _inFlight.Clear();
        _dropped.Clear();
        Target.TeamsTab.ChangeValueWithoutCallback(true);
        Target.PlayerTab.ChangeValueWithoutCallback(false);
        Target.GlobalTab.ChangeValueWithoutCallback(true);
        Target.LocalTab.ChangeValueWithoutCallback(false);
        _activeTab = TypeRating.Teams;
        _typeRating = TypeRating.Teams | TypeRating.Global;
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.TeamsTab.onClick.Add(SelectTopTeams);
        Target.PlayerTab.onClick.Add(SelectTopPlayer);
        Target.GlobalTab.onClick.Add(SelectGlobal);
        Target.LocalTab.onClick.Add(SelectLocal);
        _shown.Add(Clubs.OnUpdateGlobalClubTop, ShowGlobalRating);
        _shown.Add(Clubs.OnUpdateLocalClubTop, ShowLocalRating);
        _shown.Add(Clubs.OnUpdateTopGlobalPlayers, ShowGlobalRating);
        _shown.Add(Clubs.OnUpdateTopLocalPlayers, ShowLocalRating);
        SelectRating();
        Target.TeamsTab.Text?.Text = TITLE_CLUBS_RATING_CLUBS_TAB.Localize(LocalesCategory.UI);
        Target.PlayerTab.Text?.Text = TITLE_CLUBS_RATING_PLAYER_TAB.Localize(LocalesCategory.UI);
        Target.GlobalTab.Text?.Text = BTN_CLUBS_GLOBAL.Localize(LocalesCategory.UI);
        Target.LocalTab.Text?.Text = BTN_CLUBS_LOCAL.Localize(LocalesCategory.UI);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Target.TeamsTab.onClick.Remove(SelectTopTeams);
        Target.PlayerTab.onClick.Remove(SelectTopPlayer);
        Target.GlobalTab.onClick.Remove(SelectGlobal);
        Target.LocalTab.onClick.Remove(SelectLocal);
        _shown.Dispose();
        _inFlight.Clear();
        _dropped.Clear();
    }

    public void SelectTopTeams()
    {
        Target.GlobalTab.IsOn = true;
        _activeTab = TypeRating.Teams;
        _typeRating = TypeRating.Teams | TypeRating.Global;
        SelectRating();
    }

    public void SelectTopPlayer()
    {
        Target.GlobalTab.IsOn = true;
        _activeTab = TypeRating.Players;
        _typeRating = TypeRating.Players | TypeRating.Global;
        SelectRating();
    }

    public void SelectGlobal()
    {
        _typeRating = (_typeRating & ~Scopes) | TypeRating.Global;
        SelectRating();
    }

    public void SelectLocal()
    {
        _typeRating = (_typeRating & ~Scopes) | TypeRating.Local;
        SelectRating();
    }

    public void ShowGlobalRating(ClanTopResponse response) => Take(TypeRating.Global | TypeRating.Teams, new CacheRatingClubData(response));

    public void ShowLocalRating(ClanTopResponse response) => Take(TypeRating.Local | TypeRating.Teams, new CacheRatingClubData(response));

    public void ShowGlobalRating(GetTopProfilesResponse response) =>
        Take(TypeRating.Global | TypeRating.Players, new CacheRatingPlayerData(response));

    public void ShowLocalRating(GetTopProfilesResponse response) =>
        Take(TypeRating.Local | TypeRating.Players, new CacheRatingPlayerData(response));

    private void SelectRating()
    {
        Target.Pool.ReleaseAllInstances();
        if (_cached.TryGetValue(_typeRating, out var cached))
        {
            Show(cached);
            return;
        }

        var kind = _typeRating & ~Scopes;
        if (_inFlight.TryGetValue(kind, out var asked) && asked != _typeRating)
            _dropped.Add(_typeRating);
        else
            _inFlight[kind] = _typeRating;
        _requestMap[_typeRating]();
    }

    private void Take(TypeRating key, CacheRatingBaseData data)
    {
        _cached.TryAdd(key, data);
        if (key == _typeRating)
            Show(data);

        // The list asked while this one was in flight got no answer of its own: it is asked for again now.
        var kind = key & ~Scopes;
        _inFlight.Remove(kind);
        if (_dropped.FirstOrDefault(list => (list & ~Scopes) == kind) is var waiting and not TypeRating.None)
        {
            _dropped.Remove(waiting);
            if (waiting == _typeRating && !_cached.ContainsKey(waiting))
            {
                _inFlight[kind] = waiting;
                _requestMap[waiting]();
            }
        }
    }

    private void Show(CacheRatingBaseData data)
    {
        Target.Pool.ReleaseAllInstances();
        if (_activeTab == TypeRating.Players && data is CacheRatingPlayerData players)
        {
            foreach (var (index, item) in players.Items.Index())
                Add<RatingPlayerItemView>(new RatingPlayerItemData(item, index + 1));
        }
        else if (_activeTab == TypeRating.Teams && data is CacheRatingClubData clubs)
        {
            foreach (var (index, item) in clubs.Items.Index())
                Add<RatingClanItemView>(new RatingClanItemData(item, index + 1));
        }
    }

    private void Add<T>(WindowData data) where T : BaseItemView
    {
        if (Target.Pool.Get<T>() is not { } row)
            return;

        row.Init(_managersContexts, data);
        row.Node.SiblingIndex = row.Node.Parent?.Children.Count ?? 0;
    }
}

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
    protected RatingItemView(string name)
    {
        var root = new Node(name).Sized(1600, 150);
        root.Add(this);
        RowButton = root.AddTapArea("Button");
        ImageBackgroundItem = root.AddPicture("Background", "tournaments/top_score_placeholder").Stretched();
        ImageBackgroundItem.TakesTaps = false;
        ImageBackgroundPlayer = root.AddPicture("Own", "tournaments/top_score_select").Stretched();
        ImageBackgroundPlayer.TakesTaps = false;
        ImageBackgroundPlayer.Color = Color.White.WithAlpha(0.5f);
        ImagePlaceNumber = root.AddPicture("Medal", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(120);
        ImagePlaceNumber.TakesTaps = false;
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
        Place.Text = PlaceWithoutBack.Text = $"{number}";
        var medal = sprites.GetSprite(ClubConstant.PlaceBackgroundIconName(number));
        ImagePlaceNumber.Sprite = medal;
        ImagePlaceNumber.Node.Active = medal != null;
        PlaceWithoutBack.Node.Active = medal == null;
        ImageBackgroundPlayer.Node.Active = own && ClubConstant.ContainsBackground(number);
        ImageBackgroundItem.Sprite = sprites.GetSprite(ClubConstant.BackgroundItemMap(number, own));
    }

    public void ResetPlace(SpriteManager sprites)
    {
        RowButton.RemoveAllClickListeners();
        ImagePlaceNumber.Node.Active = true;
        PlaceWithoutBack.Node.Active = false;
        ImageBackgroundPlayer.Node.Active = false;
        ImageBackgroundItem.Sprite = sprites.GetSprite(SpriteName.TOP_SCORE_PLACEHOLDER);
    }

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

        target.ButtonGerbItem.AddClickListener(OnButtonGerb);
        target.NameLabel.Text = row.Item.ClubName;
        target.TextTitleMembers.Text = "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI);
        target.TextValueMembers.Text = $"{row.Item.Members}";
        target.TextTitleLevel.Text = "TXT_CLUBS_RATING".Localize(LocalesCategory.UI);
        target.TextValueLevel.Text = $"{row.Item.Rating}";
        target.Badge.SetData(Managers.ClubManager.GetBadge(row.Item.Badge));
        target.SetPlace(Managers.SpriteManager, row.Number, row.Item.Id == Managers.ClubManager.ClubId && row.Item.Id != Guid.Empty);
    }

    public override void Hide()
    {
        base.Hide();
        Target?.ResetPlace(Managers.SpriteManager);
    }

    private void OnButtonGerb() => OpenClub(Managers, Data?.Item.Id ?? Guid.Empty);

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
        var avatar = string.IsNullOrEmpty(item.Icon) ? "avatar_09" : item.Icon;
        target.NameLabel.Text = item.Name;
        target.LevelCaption.Text = "TXT_CLUBS_LEVEL".Localize(LocalesCategory.UI);
        target.LevelValue.Text = $"{item.Rating}";
        target.DiamondCaption.Text = "TXT_CLUBS_DIAMONDS".Localize(LocalesCategory.UI);
        target.DiamondValue.Text = $"{item.RoyalRush}";
        target.Avatar.Sprite = Managers.SpriteManager.GetSprite(avatar);
        target.Badge.SetData(Managers.ClubManager.GetBadge(item.ClubBadge));
        target.ClubNameLabel.Text = item.ClubId != Guid.Empty ? item.ClubName : "TXT_CLUBS_NOT_IN_CLUB".Localize(LocalesCategory.UI);
        target.SetPlace(Managers.SpriteManager, row.Number, item.Id == Managers.UserManager.UserIdGuid);
        target.ItemButton.AddClickListener(OnItemClick);
    }

    public override void Hide()
    {
        base.Hide();
        Target?.ResetPlace(Managers.SpriteManager);
    }

    private void OnItemClick() => RatingClanItemMediator.OpenClub(Managers, Data?.Item.ClubId ?? Guid.Empty);
}
