/*
 * Shows the club button on the main screen with a "!" mark for news. An inbox answer leads to
 * CheckInboxClubItems, which may raise ClubDataUpdated, and that event in turn switches the mark.
 * A press travels from the button through OnClick to the mediator, which clears the news and
 * queues MyClubStatusAction.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Clubs;

public sealed class MainScreenClubItemView : BaseMainScreenItemView
{
    public OneListener OnClick = new();

    public MainScreenClubItemView(Node root) : base(root)
    {
        Button = root.AddRoundButton("Button", Tone.Blue, "clubs/club_sign");
        var badge = Button.Look.AddBadge("News", Tone.Coral);
        badge.Picture.At(Anchor.TopRight, -10, -10);
        badge.Label.Text = "!";
        News = badge.Picture.Node;
        News.Active = false;
        Button.AddClickListener(() =>
        {
            // A press that arrives while the item or one of its parents is hidden is dropped.
            if (Node.ActiveInHierarchy)
                OnClick.Invoke();
        });
    }

    public ButtonBehaviour Button { get; }

    /// <summary>A club has said yes to the player, and its welcome waits.</summary>
    public Node News { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenClubItemMediator();
}

/// <summary>Always on the main screen, also before clubs open: pressing it shows what they will be.</summary>
public sealed class MainScreenClubItemMediator : BaseMainScreenItemMediator<MainScreenClubItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Club;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        Target.OnClick += TryOpenClubMainWindow;
        Target.Node.Active = true;
        var clubs = managersContexts.ClubManager;
        // Reads the flag when the event comes, so the same listener both shows and hides the mark.
        WhileMediated.Add(clubs.OnClubDataUpdated, () => Target.News.Active = clubs.ClubDataUpdated);
        WhileMediated.Add(managersContexts.InboxManager.OnInboxGet, _ => clubs.CheckInboxClubItems());
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Clubs_Button, Target.Button);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // OnClick was subscribed directly and not through WhileMediated, so it has to be taken off
        // by hand; otherwise mediating again would queue the action twice per press.
        Target.OnClick -= TryOpenClubMainWindow;
    }

    private void TryOpenClubMainWindow()
    {
        // Sets ClubDataUpdated to false, which hides the mark straight away, before the club
        // status has been fetched.
        _managersContexts.ClubManager.ShowMainWindow();
        _managersContexts.ActionManager.AddAction(new MyClubStatusAction());
    }
}
