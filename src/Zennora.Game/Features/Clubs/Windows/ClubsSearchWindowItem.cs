/*
 * Draws one club as a reusable list row and reports taps on it. A list takes a row from its pool,
 * attaches to OnClicked, and passes SetData an entity made by EntityOf, which gathers the
 * localized texts, the badge and the member count. Disabling the row clears both the club and the
 * listeners, so each reuse has to supply them again.
 */
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>
/// Holds texts ready for display. MemberCount is members and limit joined by a slash: 12 members
/// with a limit of 50 give "12/50".
/// </summary>
public sealed record ClubsSearchWindowItemEntity(
    ClanInfo Club, string ClubName, ClubBadgeData ClubBadge, string MemberLabel, string MemberCount, string JoinLabel);

/// <summary>A club in a list: its badge, name and members, and a button to see it.</summary>
public sealed class ClubsSearchWindowItem : Component
{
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
        _name = root.AddCaption("Name", 48).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(200, 30, 780, 30));
        _memberLabel = root.AddText("MembersCaption", 34).At(Anchor.Right, -580, 28).Sized(280, 50);
        _memberCount = root.AddCaption("Members", 46).Literal().At(Anchor.Right, -580, -26).Sized(280, 60);
        _joinButton = root.AddButton("Join", Tone.Go, "BTN_CLUBS_JOIN").At(Anchor.Right, -210, 0).Sized(340, 130);
        // The whole row and its button share one handler, so a tap on either has the same effect.
        background.AddClickListener(Raise);
        _joinButton.AddClickListener(Raise);
    }

    public ClanInfo? Club => _club;

    public string MemberCount => _memberCount.Text;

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

    protected override void OnDisable()
    {
        // Without this, a reused row could report its former club to its former listener.
        _club = null;
        OnClicked.RemoveAll();
    }

    private void Raise()
    {
        // A row with no club stays silent, which covers the time before SetData and after
        // OnDisable.
        if (Node.ActiveInHierarchy && _club != null)
            OnClicked.Invoke(_club);
    }

    /// <summary>How every club list fills its rows.</summary>
    internal static ClubsSearchWindowItemEntity EntityOf(ClubManager clubs, ClanInfo club) => new(
        club, club.Name ?? "", clubs.GetBadge(club.Badge), "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI),
        string.Format("{0}/{1}", club.Members, clubs.Settings.MaxMembers), "BTN_CLUBS_JOIN".Localize(LocalesCategory.UI));
}
