/*
 * Lays out a question with the player's own club on the left, the other club on the right and an
 * arrow between them. Yes and No go through Raise to CONFIRM and CANCEL, where a listener can pick
 * up the answer. The badges and name labels are exposed as properties to be filled from outside
 * the view, and the mediator adds nothing to its base class.
 */
namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>A prepared question: leave the player's club for another. Nothing opens it yet.</summary>
public sealed class ChangeClubWindowView : KitWindowView
{
    public OneListener CONFIRM = new(), CANCEL = new();

    public ChangeClubWindowView() : base(1500, 1100, "TITLE_CLUBS_CHANGE_CLUB")
    {
        Description = Window.AddText("Description", 48).Localized("TXT_CLUBS_CHANGE_CLUB").Across(Anchor.Top, -150, 140, 80);
        MyClubBadge = new ClubBadgeView(Window.Paper, 220);
        MyClubBadge.Node.At(-360, 60);
        MyClubNameLabel = Window.AddText("MyClubCaption", 40).At(-360, -110).Sized(560, 60);
        MyClubName = Window.AddCaption("MyClubName", 46).Literal().OneLine().At(-360, -180).Sized(560, 70);
        Window.AddPicture("Arrow", "kit/sign_next").At(0, 60).Sized(120).Tinted(Tone.Wood.Body);
        JoinClubBadge = new ClubBadgeView(Window.Paper, 220);
        JoinClubBadge.Node.At(360, 60);
        JoinClubNameLabel = Window.AddText("JoinClubCaption", 40).At(360, -110).Sized(560, 60);
        JoinClubName = Window.AddCaption("JoinClubName", 46).Literal().OneLine().At(360, -180).Sized(560, 70);
        // Offsets of 260 to either side with a width of 400 leave 120 between the two buttons.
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
    /// A click that arrives while the window or a parent of it is inactive is dropped, so a hidden
    /// window can't answer.
    /// </summary>
    private void Raise(OneListener listener)
    {
        if (Node.ActiveInHierarchy)
            listener.Invoke();
    }
}

public sealed class ChangeClubWindowMediator : BaseWindowMediator<ChangeClubWindowView>;
