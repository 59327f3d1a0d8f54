/*
 * Lets a player look up clubs by a typed name and see the details of one of them. The view builds
 * the window and raises SEARCH on a tap; the mediator checks the text, sends it through
 * ClubManager, and fills pooled rows when OnClubsFindSuccess brings the answer. SetData starts
 * afresh, ShowStart subscribes and HideStart undoes that. The found clubs are kept in _cachedData
 * across a hide, so the rows can be drawn again without a new request.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ClubSearchWindowView : KitWindowView
{
    public OneListener SEARCH = new();

    public ClubSearchWindowView() : base(1800, 1240)
    {
        NameLabel = Window.AddText("NameLabel", 50).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 80, -120).Sized(400, 112);
        NameLabel.Node.Pivot = Anchor.Left;
        NameInput = Window.AddField("Name", "TXT_CLUBS_NAME_HELP").Pin(Anchor.TopLeft, 420, -120).Sized(860, 112);
        NameInput.Node.Pivot = Anchor.Left;
        SearchButton = Window.AddButton("Search", Tone.Blue, "BTN_CLUBS_SEARCH").At(Anchor.TopRight, -240, -120).Sized(380, 120);
        SearchButton.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                SEARCH.Invoke();
        });
        var list = Window.AddList("Results", 12).Stretched(new Insets(40, 40, 40, 210));
        // Lies over the same area as the list, so its text has to be emptied when rows appear;
        // ShowClubs does that.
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
    /// Null until a search made since the last SetData has found clubs. ShowStart takes null as the
    /// sign to show the help text.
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
        _cachedData = null;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.NameInput.CharacterLimit = Clubs.Settings.NameLengthMax;
        Target.TitleLabel = "TITLE_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        Target.NameLabel.Text = string.Format("{0}:", "TXT_CLUBS_NAME".Localize(LocalesCategory.UI));
        Target.SearchButton.Text = "BTN_CLUBS_SEARCH".Localize(LocalesCategory.UI);
        Target.SEARCH += SearchClubs;
        Clubs.OnClubsFindSuccess += ShowClubs;
        if (_cachedData != null)
            ShowClubs(_cachedData);
        else
            Target.TipLabel.Text = "TXT_CLUBS_SEARCH_HELP".Localize(LocalesCategory.UI);
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Only the rows go here. _cachedData stays, which lets ShowStart rebuild them when the
        // window comes back.
        Target.Pool.ReleaseAllInstances();
        Target.SEARCH -= SearchClubs;
        Clubs.OnClubsFindSuccess -= ShowClubs;
    }

    private void SearchClubs()
    {
        var text = Target.NameInput.Text;
        // The minimum itself passes: with a minimum of 3, "ab" brings the notice and "abc" is
        // sent.
        if (text.Length < Clubs.Settings.NameLengthMin)
        {
            _managersContexts.NotificationManager.Notify("TXT_CLUBS_SEARCH_TOO_SHORT");
            return;
        }

        // Old rows must go before the request, since ShowClubs only adds rows and removes none.
        Target.Pool.ReleaseAllInstances();
        Clubs.SearchClubs(text);
    }

    private void ShowClubs(List<ClanInfo>? clubs)
    {
        // Null and an empty list are handled alike: both show the "no result" text and leave
        // _cachedData untouched.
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

            row.OnClicked += JoinClub;
            row.SetData(ClubsSearchWindowItem.EntityOf(Clubs, club));
        }
    }

    /// <summary>
    /// Sends no join request itself; it hands the club's id to a ClubStatusAction.
    /// </summary>
    private void JoinClub(ClanInfo club) => _managersContexts.ActionManager.AddAction(new ClubStatusAction(club.Id));
}
