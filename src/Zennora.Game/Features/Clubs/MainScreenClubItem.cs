using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Clubs;

public sealed class MainScreenClubItemView : BaseMainScreenItemView
{
    public OneListener OnClick = new();

    public MainScreenClubItemView(Node root) : base(root)
    {
        Button = root.AddRoundButton("Button", Tone.Blue, "clubs/club_sign");
        Button.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                OnClick.Invoke();
        });
    }

    public ButtonBehaviour Button { get; }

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
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Clubs_Button, Target.Button);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.OnClick -= TryOpenClubMainWindow;
    }

    private void TryOpenClubMainWindow() => _managersContexts.ActionManager.AddAction(new MyClubStatusAction());
}
