/*
 * Shows suggested clubs in a tab and leads on to a club's details or to the search window. On the
 * first show the mediator subscribes to ClubManager and asks for the list; ShowClubsList then
 * caches the answer and fills pooled rows. Hiding the tab releases the rows and subscriptions but
 * keeps the cache, so the next show redraws without a request until SetData empties it.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class JoinTabClubMainWindowView : TabItemView
{
    public OneListener SEARCH = new();

    public JoinTabClubMainWindowView()
    {
        var top = Node.AddNode("Top").Across(Anchor.Top, -70, 120);
        Hint = top.AddText("Hint", 46).Aligned(TextAlign.Left).Stretched(new Insets(60, 0, 560, 0));
        SearchButton = top.AddButton("Search", Tone.Blue, "BTN_CLUBS_SEARCH").At(Anchor.Right, -240, 0).Sized(420, 116);
        SearchButton.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                SEARCH.Invoke();
        });
        var list = Node.AddList("Clubs", 12).Stretched(new Insets(20, 20, 20, 150));
        Pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new ClubsSearchWindowItem()), list.Content!));
    }

    public Label Hint { get; }

    public ButtonLabel SearchButton { get; }

    public ComponentBasePoolFactory Pool { get; }
}

/// <summary>Clubs that the server suggests to a player without one.</summary>
public sealed class JoinTabClubMainWindowMediator : TabItemMediator<JoinTabClubMainWindowView>
{
    private readonly Subscriptions _shown = new();
    /// <summary>
    /// Empty, not null, when there is nothing to show, so OnShow can test Count directly.
    /// </summary>
    private List<ClanInfo> _cachedData = [];

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void SetData(object? data)
    {
        base.SetData(data);
        _cachedData = [];
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.Hint.Text = "TXT_CLUBS_VIEW_INFO_HELP".Localize(LocalesCategory.UI);
        Target.SearchButton.Text = "BTN_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        if (_cachedData.Count > 0)
        {
            ShowClubsList(_cachedData);
        }
        else
        {
            _shown.Add(Clubs.OnClubsListFail, ClubListFail);
            // Has to come before ClubsList, or an answer raised during that call would be missed.
            _shown.Add(Clubs.OnClubsListSuccess, ShowClubsList);
            Clubs.ClubsList();
        }

        // Added in both branches, since the search button works with cached and with requested
        // clubs.
        _shown.Add(Target.SEARCH, OnSearchClick);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Target.Pool.ReleaseAllInstances();
        _shown.Dispose();
    }

    public void ShowClubsList(List<ClanInfo>? clubs)
    {
        if (clubs == null)
            return;

        // Stored before drawing, so it also keeps clubs for which the pool supplies no row.
        _cachedData = clubs;
        // Makes the method repeatable: 5 clubs followed by an answer with 3 leave 3 rows, not 8.
        Target.Pool.ReleaseAllInstances();
        foreach (var club in clubs)
        {
            if (Target.Pool.Get<ClubsSearchWindowItem>() is not { } row)
                continue;

            // A released row loses its listeners in OnDisable, so each one taken from the pool is
            // attached anew.
            row.OnClicked += ShowClubInfo;
            row.SetData(ClubsSearchWindowItem.EntityOf(Clubs, club));
        }
    }

    public void ShowClubInfo(ClanInfo club) => _managersContexts.ActionManager.AddAction(new ClubStatusAction(club.Id));

    public void ClubListFail() { }

    public void OnSearchClick() => _managersContexts.WindowsManager.Open(WindowType.ClubSearchWindow);
}
