/*
 * Shows the player's own club with its badge, texts and five facts, and offers to edit or leave
 * it. The view builds the layout and turns button presses into CHANGE and LEAVE. When the window
 * starts to show, the mediator fills the labels from the club manager and then attaches its
 * handlers, which it takes off again when hiding starts. Changing opens the edit window, and
 * leaving is handed to the action manager.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class MyClubInfoWindowData(Clan club) : WindowData
{
    public Clan Club => club;
}

public sealed class MyClubInfoWindowView : KitWindowView
{
    /// <summary>
    /// Stand between the buttons and the mediator: the buttons are wired once in the constructor,
    /// while the mediator comes and goes with the showing of the window.
    /// </summary>
    public OneListener CHANGE = new(), LEAVE = new();

    public MyClubInfoWindowView() : base(1500, 1200)
    {
        BadgeView = new ClubBadgeView(Window.Paper, 260);
        BadgeView.Node.At(Anchor.TopLeft, 200, -200);
        NameLabel = Window.AddCaption("Name", 60).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 370, -110).Sized(1000, 90);
        NameLabel.Node.Pivot = Anchor.TopLeft;
        DescriptionLabel = Window.AddText("Description", 42).Literal().Aligned(TextAlign.TopLeft).Pin(Anchor.TopLeft, 370, -210).Sized(1000, 170);
        DescriptionLabel.Node.Pivot = Anchor.TopLeft;
        // The five rows below are added in the order in which they appear in the column, each
        // giving a caption, whose text is set on showing, and a value.
        var facts = Window.AddInset("Facts").At(Anchor.Top, 0, -640).Sized(1300, 480).AddColumn("Rows", 8).Stretched(new Insets(40, 20)).Node;
        (MembersCaption, MembersValue) = Fact(facts, "Members");
        (LevelCaption, LevelValue) = Fact(facts, "Level");
        (HelpsCaption, HelpsValue) = Fact(facts, "Stars");
        (TypeCaption, TypeValue) = Fact(facts, "Type");
        (ScoreCaption, ScoreValue) = Fact(facts, "Score");
        ChangeButton = Window.AddButton("Change", Tone.Blue, "BTN_CHANGE").At(Anchor.Bottom, -300, 120).Sized(440, 150);
        LeaveButton = Window.AddButton("Leave", Tone.Coral, "BTN_CLUBS_LEAVE").At(Anchor.Bottom, 300, 120).Sized(440, 150);
        // Goes through Raise so that a press on an inactive window is dropped.
        ChangeButton.AddClickListener(() => Raise(CHANGE));
        LeaveButton.AddClickListener(() => Raise(LEAVE));
    }

    public ClubBadgeView BadgeView { get; }

    public Label NameLabel { get; }

    public Label DescriptionLabel { get; }

    public Label MembersCaption { get; }

    public Label MembersValue { get; }

    public Label LevelCaption { get; }

    public Label LevelValue { get; }

    public Label HelpsCaption { get; }

    public Label HelpsValue { get; }

    public Label TypeCaption { get; }

    public Label TypeValue { get; }

    public Label ScoreCaption { get; }

    public Label ScoreValue { get; }

    public ButtonLabel ChangeButton { get; }

    public ButtonLabel LeaveButton { get; }

    /// <summary>A member sees only the leave button, in the middle.</summary>
    public void ChangeBtnActivity(bool value)
    {
        ChangeButton.Node.Active = value;
        // The 300 repeats the offset given to the leave button in the constructor, so the two must
        // change together. With false the X becomes 0, which centres the button; Y is kept.
        LeaveButton.Node.AnchoredPosition = LeaveButton.Node.AnchoredPosition with { X = value ? 300 : 0 };
    }

    /// <summary>
    /// Adds one row to the column and returns its two labels for the caller to fill.
    /// </summary>
    internal static (Label Caption, Label Value) Fact(Node column, string name)
    {
        var row = column.AddNode(name).Sized(1220, 80);
        // The insets of the two labels mirror each other: on a row 1220 wide each takes 1220 - 20
        // - 600 = 600, with the caption against the left edge and the value against the right.
        var caption = row.AddText("Caption", 44).Aligned(TextAlign.Left).Stretched(new Insets(20, 0, 600, 0));
        var value = row.AddCaption("Value", 48).Literal().Aligned(TextAlign.Right).Stretched(new Insets(600, 0, 20, 0));
        return (caption, value);
    }

    protected override BaseWindowMediator CreateMediator() => new MyClubInfoWindowMediator();

    private void Raise(OneListener listener)
    {
        // Checks the whole chain of parents, so a press counts for nothing while the window or
        // anything above it is switched off.
        if (Node.ActiveInHierarchy)
            listener.Invoke();
    }
}

/// <summary>The card of the player's own club, always read afresh from the club manager.</summary>
public sealed class MyClubInfoWindowMediator : BaseWindowMediator<MyClubInfoWindowView, MyClubInfoWindowData>
{
    private ClubManager Clubs => _managersContexts.ClubManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        // The labels are filled before the handlers are attached, so a press finds the window
        // complete.
        UpdateData();
        Target.CHANGE += ChangeClubInfo;
        Target.LEAVE += LeaveClub;
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Must name the same methods as ShowStart; a handler left behind would run twice after the
        // next opening.
        Target.CHANGE -= ChangeClubInfo;
        Target.LEAVE -= LeaveClub;
    }

    /// <summary>
    /// Runs from ShowStart alone, so a change to the club while the window is open appears at the
    /// next showing.
    /// </summary>
    private void UpdateData()
    {
        // Has to precede the reading of ClubBadge two steps below, so that the badge drawn is the
        // one left by the reset.
        Clubs.ResetClubBadge();
        Target.TitleLabel = "TITLE_CLUBS_ABOUT".Localize(LocalesCategory.UI);
        Target.BadgeView.SetData(Clubs.ClubBadge);
        Target.NameLabel.Text = Clubs.ClubName;
        Target.DescriptionLabel.Text = Clubs.ClubDescription;
        Target.TypeCaption.Text = "TXT_CLUBS_TYPE".Localize(LocalesCategory.UI);
        Target.TypeValue.Text = ClubManager.AccessTypeLocalize(Clubs.ClubAccessType);
        Target.LevelCaption.Text = "TXT_CLUBS_MIN_LEVEL".Localize(LocalesCategory.UI);
        // The value under the minimum level caption comes from ClubReachedDay, despite that
        // property's name.
        Target.LevelValue.Text = $"{Clubs.ClubReachedDay}";
        Target.MembersCaption.Text = "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI);
        // Current members against the allowed maximum, for example "12/50".
        Target.MembersValue.Text = string.Format("{0}/{1}", Clubs.Members.Count, Clubs.Settings.MaxMembers);
        Target.HelpsCaption.Text = "TXT_CLUBS_STARS".Localize(LocalesCategory.UI);
        Target.HelpsValue.Text = $"{Clubs.TotalStars}";
        Target.ScoreCaption.Text = "TXT_CLUBS_RATING".Localize(LocalesCategory.UI);
        Target.ScoreValue.Text = $"{Clubs.Raiting}";
        Target.ChangeButton.Text = "BTN_CHANGE".Localize(LocalesCategory.UI);
        // Leadership is read at this moment and decides both whether the change button exists for
        // the player and where the leave button stands.
        Target.ChangeBtnActivity(Clubs.IsLeader);
        Target.LeaveButton.Text = "BTN_CLUBS_LEAVE".Localize(LocalesCategory.UI);
    }

    private void ChangeClubInfo() => WindowsManager.Open(WindowType.ClubEditWindow);

    /// <summary>
    /// Queues an action instead of leaving here; the handler itself neither closes the window nor
    /// touches the club.
    /// </summary>
    private void LeaveClub() => _managersContexts.ActionManager.AddAction(new ClubLeaveAction());
}
