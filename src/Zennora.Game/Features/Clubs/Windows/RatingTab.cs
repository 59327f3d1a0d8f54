/*
 * Shows four top lists, clubs or players, each global or local, in one scroll area. A toggle click
 * changes _typeRating and calls SelectRating, which draws the list from _cached or sends its
 * request. Answers come back through ClubManager events to Take, which stores them, draws the one
 * still selected and may repeat a request that was dropped. SetData resets selection and cache,
 * OnShow subscribes before the first request, and OnHide unsubscribes and forgets the requests on
 * their way.
 */
using Zennora.Game.Content;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class RatingTabClubMainWindowView : TabItemView
{
    public RatingTabClubMainWindowView()
    {
        var top = Node.AddNode("Toggles").Across(Anchor.Top, -70, 112);
        var main = top.AddRow("MainTabsPanel", 12).At(Anchor.Left, 450, 0).Sized(820, 112).Node;
        // Two separate toggle groups: this one picks clubs or players, the one below picks the
        // scope, so one toggle can be on in each.
        MainTabsPanel = main.Add<ToggleGroup>();
        TeamsTab = main.AddTab("TeamsTab", MainTabsPanel).Sized(400, 112);
        PlayerTab = main.AddTab("PlayerTab", MainTabsPanel).Sized(400, 112);
        var scope = top.AddRow("GlobalOrLocalPanel", 12).At(Anchor.Right, -450, 0).Sized(820, 112).Node;
        GlobalOrLocalPanel = scope.Add<ToggleGroup>();
        GlobalTab = scope.AddTab("GlobalTab", GlobalOrLocalPanel).Sized(400, 112);
        LocalTab = scope.AddTab("LocalTab", GlobalOrLocalPanel).Sized(400, 112);
        var list = Node.AddList("Rows", 12).Stretched(new Insets(20, 20, 20, 150));
        // One pool serves both row kinds: Get is called with the view type wanted and the rows go
        // into the list's content node.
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
    /// <summary>
    /// A list is named by one kind bit and one scope bit: Teams | Global is 1 + 4 = 5, Players |
    /// Local is 2 + 8 = 10. These sums are the keys of the dictionaries below, except _inFlight,
    /// which is keyed by the kind alone.
    /// </summary>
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

    /// <summary>
    /// The kind shown, kept equal to the kind bit in _typeRating. Whoever changes one must change
    /// the other, since Show compares this field with the type of the data.
    /// </summary>
    private TypeRating _activeTab = TypeRating.Teams;
    private TypeRating _typeRating = TypeRating.Teams | TypeRating.Global;

    public TypeRating Selected => _typeRating;

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        var net = _managersContexts.NetManager;
        _requestMap[TypeRating.Teams | TypeRating.Global] = net.ClubTop;
        // A lambda, so the language is read when the request is sent and not when the tab is set
        // up.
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
        // The toggles are set without callbacks, so resetting them does not start a request;
        // OnShow sends the first one.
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
        // Subscribed before SelectRating, so an answer that comes at once is not missed.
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
        // After unsubscribing, answers to open requests are no longer heard. Entries left here
        // would make the next showing take a list for one still in flight. _cached stays, so lists
        // already received are drawn again without a request until SetData clears them.
        _inFlight.Clear();
        _dropped.Clear();
    }

    public void SelectTopTeams()
    {
        // Choosing clubs or players goes back to the global scope, so the toggle and _typeRating
        // are set to it together.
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
        // Clears both scope bits and sets one, leaving the kind. From Teams | Local, 9, clearing
        // leaves 1 and adding Global gives 5.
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

    /// <summary>
    /// Rows are released first, so the previous list does not stay on screen while an answer is
    /// awaited.
    /// </summary>
    private void SelectRating()
    {
        Target.Pool.ReleaseAllInstances();
        if (_cached.TryGetValue(_typeRating, out var cached))
        {
            Show(cached);
            return;
        }

        var kind = _typeRating & ~Scopes;
        // Notes that the other scope of the same kind is still in flight. If Teams | Global is on
        // its way and local is picked, Teams | Local goes into _dropped and the in-flight entry
        // stays; asking for the same list again changes nothing here.
        if (_inFlight.TryGetValue(kind, out var asked) && asked != _typeRating)
            _dropped.Add(_typeRating);
        else
            _inFlight[kind] = _typeRating;
        _requestMap[_typeRating]();
    }

    private void Take(TypeRating key, CacheRatingBaseData data)
    {
        // Stored even when the player has moved on to another list, so coming back to this one
        // needs no request.
        _cached.TryAdd(key, data);
        if (key == _typeRating)
            Show(data);

        // The list asked while this one was in flight got no answer of its own: it is asked for again now.
        var kind = key & ~Scopes;
        _inFlight.Remove(kind);
        // FirstOrDefault gives None, the zero value, when no dropped list has this kind, and the
        // pattern then skips the block.
        if (_dropped.FirstOrDefault(list => (list & ~Scopes) == kind) is var waiting and not TypeRating.None)
        {
            _dropped.Remove(waiting);
            // Repeated only if the player still looks at that list and it has not arrived
            // meanwhile. Otherwise the mark is just removed, and SelectRating asks when the list
            // is next picked.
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
            // Items are drawn in the order they came, and the place is the index plus one.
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
        // A reused row may still sit at its old position among its siblings. The child count is
        // one past the last index, which asks for the end, so rows follow the order in which they
        // are added.
        row.Node.SiblingIndex = row.Node.Parent?.Children.Count ?? 0;
    }
}
