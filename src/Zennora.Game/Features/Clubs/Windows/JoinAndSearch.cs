/*
 * Covers the ways a player finds a club: a tab of clubs suggested by the server, a window that
 * searches by name, and a window laid out to ask about changing clubs. The tab's search button
 * opens the search window, and both lists use the same row type, whose taps end in a
 * ClubStatusAction. Requests go out through ClubManager and answers come back through its events,
 * which the mediators hear only while shown. Both list mediators keep the last clubs in
 * _cachedData, so a hidden list can be redrawn without asking again.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>
/// The entity keeps the ClanInfo beside the finished texts, because the row hands that object back
/// on a tap. MemberCount is text such as "7/30" for 7 members out of 30.
/// </summary>
public sealed record ClubsSearchWindowItemEntity(
    ClanInfo Club, string ClubName, ClubBadgeData ClubBadge, string MemberLabel, string MemberCount, string JoinLabel);

/// <summary>A club in a list: its badge, name and members, and a button to see it.</summary>
public sealed class ClubsSearchWindowItem : Component
{
    /// <summary>
    /// Receives the club shown at the time of the tap. OnDisable empties it, so attach after taking
    /// the row from the pool.
    /// </summary>
    public OneListener<ClanInfo> OnClicked = new();

    private readonly ClubBadgeView _badge;
    private readonly Label _name, _memberLabel, _memberCount;
    private readonly ButtonLabel _joinButton;
    private ClanInfo? _club;

    public ClubsSearchWindowItem()
    {
        var root = new Node("ClubRow").Sized(1500, 160);
        root.Add(this);
        var background = root.AddTapArea("Background");
        root.AddCard("Card").Stretched().TakesTaps = false;
        _badge = new ClubBadgeView(root, 130);
        _badge.Node.At(Anchor.Left, 100, 0);
        // The right inset of 780 keeps long names clear of the member count, which is 280 wide and
        // centred 580 from the right edge, so it reaches 580 + 140 = 720.
        _name = root.AddCaption("Name", 48).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(200, 30, 780, 30));
        _memberLabel = root.AddText("MembersCaption", 34).At(Anchor.Right, -580, 28).Sized(280, 50);
        _memberCount = root.AddCaption("Members", 46).Literal().At(Anchor.Right, -580, -26).Sized(280, 60);
        _joinButton = root.AddButton("Join", Tone.Go, "BTN_CLUBS_JOIN").At(Anchor.Right, -210, 0).Sized(340, 130);
        background.AddClickListener(Raise);
        _joinButton.AddClickListener(Raise);
    }

    public ClanInfo? Club => _club;

    public string MemberCount => _memberCount.Text;

    /// <summary>
    /// Takes the same path as a real tap, including the checks in Raise.
    /// </summary>
    public void Click() => Raise();

    public void SetData(ClubsSearchWindowItemEntity entity)
    {
        _club = entity.Club;
        _name.Text = entity.ClubName;
        _badge.SetData(entity.ClubBadge);
        _memberLabel.Text = entity.MemberLabel;
        _memberCount.Text = entity.MemberCount;
        _joinButton.Text = entity.JoinLabel;
    }

    /// <summary>
    /// Returns the row to a blank state for its next use. The labels keep their old texts until
    /// SetData overwrites them.
    /// </summary>
    protected override void OnDisable()
    {
        _club = null;
        OnClicked.RemoveAll();
    }

    private void Raise()
    {
        // Checks the club as well as the node, since _club is null until SetData and after
        // OnDisable.
        if (Node.ActiveInHierarchy && _club != null)
            OnClicked.Invoke(_club);
    }

    /// <summary>How every club list fills its rows.</summary>
    internal static ClubsSearchWindowItemEntity EntityOf(ClubManager clubs, ClanInfo club) => new(
        club, club.Name ?? "", clubs.GetBadge(club.Badge), "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI),
        string.Format("{0}/{1}", club.Members, clubs.Settings.MaxMembers), "BTN_CLUBS_JOIN".Localize(LocalesCategory.UI));
}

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
        // The strip above is 120 high and centred 70 below the top, so it ends at 130; the top
        // inset of 150 leaves a gap of 20.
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
    /// <summary>
    /// Gathers the listeners added in OnShow, so OnHide can drop them together whichever branch
    /// OnShow took.
    /// </summary>
    private readonly Subscriptions _shown = new();
    /// <summary>
    /// Never null; an empty list means there is nothing to redraw and the server has to be asked.
    /// </summary>
    private List<ClanInfo> _cachedData = [];

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void SetData(object? data)
    {
        base.SetData(data);
        // Forgets the earlier suggestions, so the next OnShow requests new ones.
        _cachedData = [];
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.Hint.Text = "TXT_CLUBS_VIEW_INFO_HELP".Localize(LocalesCategory.UI);
        Target.SearchButton.Text = "BTN_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        // With clubs in the cache, the rows are redrawn at once, and neither the request nor the
        // two list listeners are needed.
        if (_cachedData.Count > 0)
        {
            ShowClubsList(_cachedData);
        }
        else
        {
            // Both listeners go in before the request, so even an answer given during the call
            // would be heard.
            _shown.Add(Clubs.OnClubsListFail, ClubListFail);
            _shown.Add(Clubs.OnClubsListSuccess, ShowClubsList);
            Clubs.ClubsList();
        }

        _shown.Add(Target.SEARCH, OnSearchClick);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The rows are released but _cachedData is kept for the next OnShow.
        Target.Pool.ReleaseAllInstances();
        _shown.Dispose();
    }

    public void ShowClubsList(List<ClanInfo>? clubs)
    {
        // Null leaves both the rows and the cache as they were.
        if (clubs == null)
            return;

        // An empty list is stored too. Its count of 0 makes the next OnShow ask the server again.
        _cachedData = clubs;
        // The rows are replaced, not extended; otherwise a second answer while the tab is shown
        // would list clubs twice.
        Target.Pool.ReleaseAllInstances();
        foreach (var club in clubs)
        {
            // A row the pool can't supply is skipped, and the loop goes on with the next club.
            if (Target.Pool.Get<ClubsSearchWindowItem>() is not { } row)
                continue;

            row.OnClicked += ShowClubInfo;
            row.SetData(ClubsSearchWindowItem.EntityOf(Clubs, club));
        }
    }

    public void ShowClubInfo(ClanInfo club) => _managersContexts.ActionManager.AddAction(new ClubStatusAction(club.Id));

    public void ClubListFail() { }

    public void OnSearchClick() => _managersContexts.WindowsManager.Open(WindowType.ClubSearchWindow);
}

public sealed class ClubSearchWindowView : KitWindowView
{
    public OneListener SEARCH = new();

    public ClubSearchWindowView() : base(1800, 1240)
    {
        NameLabel = Window.AddText("NameLabel", 50).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 80, -120).Sized(400, 112);
        NameLabel.Node.Pivot = Anchor.Left;
        // The field runs from 420 to 1280. The button, 380 wide and centred 240 from the right
        // edge of an 1800 window, starts at 1370, so 90 stay free between them.
        NameInput = Window.AddField("Name", "TXT_CLUBS_NAME_HELP").Pin(Anchor.TopLeft, 420, -120).Sized(860, 112);
        NameInput.Node.Pivot = Anchor.Left;
        SearchButton = Window.AddButton("Search", Tone.Blue, "BTN_CLUBS_SEARCH").At(Anchor.TopRight, -240, -120).Sized(380, 120);
        SearchButton.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                SEARCH.Invoke();
        });
        var list = Window.AddList("Results", 12).Stretched(new Insets(40, 40, 40, 210));
        TipLabel = Window.AddText("Tip", 48).Stretched(new Insets(160, 300, 160, 400));
        Pool = Window.Paper.Add(new ComponentBasePoolFactory(Template.Of(() => new ClubsSearchWindowItem()), list.Content!));
    }

    public Label NameLabel { get; }

    public InputField NameInput { get; }

    public ButtonLabel SearchButton { get; }

    public Label TipLabel { get; }

    public ComponentBasePoolFactory Pool { get; }

    protected override BaseWindowMediator CreateMediator() => new ClubSearchWindowMediator();
}

/// <summary>Finds clubs by name. The results stay while windows open over it, and go with the next opening.</summary>
public sealed class ClubSearchWindowMediator : BaseWindowMediator<ClubSearchWindowView>
{
    /// <summary>
    /// Holds the last non-empty result since SetData. It outlives HideStart, unlike the rows.
    /// </summary>
    private List<ClanInfo>? _cachedData;

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.NameInput.CharacterLimit = Clubs.Settings.NameLengthMax;
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        Target.NameInput.Text = "";
        // Clearing this makes ShowStart begin with the help text instead of earlier results.
        _cachedData = null;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Read from the settings again at each show, so a limit changed since Mediate takes effect
        // here.
        Target.NameInput.CharacterLimit = Clubs.Settings.NameLengthMax;
        Target.TitleLabel = "TITLE_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        Target.NameLabel.Text = string.Format("{0}:", "TXT_CLUBS_NAME".Localize(LocalesCategory.UI));
        Target.SearchButton.Text = "BTN_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        Target.SEARCH += SearchClubs;
        // Undone in HideStart, so an answer that arrives while the window is hidden is not drawn.
        Clubs.OnClubsFindSuccess += ShowClubs;
        if (_cachedData != null)
            ShowClubs(_cachedData);
        else
            Target.TipLabel.Text = "TXT_CLUBS_SEARCH_HELP".Localize(LocalesCategory.UI);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.Pool.ReleaseAllInstances();
        Target.SEARCH -= SearchClubs;
        Clubs.OnClubsFindSuccess -= ShowClubs;
    }

    private void SearchClubs()
    {
        var text = Target.NameInput.Text;
        // Only names shorter than the minimum are refused. With a minimum of 4, three characters
        // bring the notice and leave the current rows in place.
        if (text.Length < Clubs.Settings.NameLengthMin)
        {
            _managersContexts.NotificationManager.Notify("TXT_CLUBS_SEARCH_TOO_SHORT");
            return;
        }

        // Clears the list while the answer is awaited; ShowClubs itself releases no rows.
        Target.Pool.ReleaseAllInstances();
        Clubs.SearchClubs(text);
    }

    private void ShowClubs(List<ClanInfo>? clubs)
    {
        // The pattern fails for null as well as for a count of 0, so the loop below has at least
        // one club.
        if (clubs is not { Count: > 0 })
        {
            Target.TipLabel.Text = "TXT_CLUBS_SEARCH_NO_RESULT".Localize(LocalesCategory.UI);
            return;
        }

        Target.TipLabel.Text = "";
        _cachedData = clubs;
        foreach (var club in clubs)
        {
            if (Target.Pool.Get<ClubsSearchWindowItem>() is not { } row)
                continue;

            // Needed on every use of a row, because disabling it removes its listeners.
            row.OnClicked += JoinClub;
            row.SetData(ClubsSearchWindowItem.EntityOf(Clubs, club));
        }
    }

    /// <summary>
    /// Leads to the club's ClubStatusAction; nothing is joined at this point.
    /// </summary>
    private void JoinClub(ClanInfo club) => _managersContexts.ActionManager.AddAction(new ClubStatusAction(club.Id));
}

/// <summary>A prepared question: leave the player's club for another. Nothing opens it yet.</summary>
public sealed class ChangeClubWindowView : KitWindowView
{
    public OneListener CONFIRM = new(), CANCEL = new();

    public ChangeClubWindowView() : base(1500, 1100, "TITLE_CLUBS_CHANGE_CLUB")
    {
        Description = Window.AddText("Description", 48).Localized("TXT_CLUBS_CHANGE_CLUB").Across(Anchor.Top, -150, 140, 80);
        MyClubBadge = new ClubBadgeView(Window.Paper, 220);
        MyClubBadge.Node.At(-360, 60);
        // The two clubs mirror each other at -360 and 360. At 560 wide, the captions span -640 to
        // -80 and 80 to 640, which leaves the middle free for the arrow, 120 wide.
        MyClubNameLabel = Window.AddText("MyClubCaption", 40).At(-360, -110).Sized(560, 60);
        MyClubName = Window.AddCaption("MyClubName", 46).Literal().OneLine().At(-360, -180).Sized(560, 70);
        Window.AddPicture("Arrow", "kit/sign_next").At(0, 60).Sized(120).Tinted(Tone.Wood.Body);
        JoinClubBadge = new ClubBadgeView(Window.Paper, 220);
        JoinClubBadge.Node.At(360, 60);
        JoinClubNameLabel = Window.AddText("JoinClubCaption", 40).At(360, -110).Sized(560, 60);
        JoinClubName = Window.AddCaption("JoinClubName", 46).Literal().OneLine().At(360, -180).Sized(560, 70);
        ConfirmBtn = Window.AddButton("Confirm", Tone.Go, "BTN_YES").At(Anchor.Bottom, 260, 120).Sized(400, 150);
        CancelBtn = Window.AddButton("Cancel", Tone.Coral, "BTN_NO").At(Anchor.Bottom, -260, 120).Sized(400, 150);
        ConfirmBtn.AddClickListener(() => Raise(CONFIRM));
        CancelBtn.AddClickListener(() => Raise(CANCEL));
    }

    public Label Description { get; }

    public ClubBadgeView MyClubBadge { get; }

    public Label MyClubNameLabel { get; }

    public Label MyClubName { get; }

    public ClubBadgeView JoinClubBadge { get; }

    public Label JoinClubNameLabel { get; }

    public Label JoinClubName { get; }

    public ButtonLabel ConfirmBtn { get; }

    public ButtonLabel CancelBtn { get; }

    protected override BaseWindowMediator CreateMediator() => new ChangeClubWindowMediator();

    /// <summary>
    /// One guard for both buttons: a click while the window is inactive raises nothing.
    /// </summary>
    private void Raise(OneListener listener)
    {
        if (Node.ActiveInHierarchy)
            listener.Invoke();
    }
}

public sealed class ChangeClubWindowMediator : BaseWindowMediator<ChangeClubWindowView>;
