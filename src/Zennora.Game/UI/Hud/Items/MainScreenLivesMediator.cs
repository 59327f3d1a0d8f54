/*
 * Shows the lives counter with a badge for waiting lives, and opens the lives shop on a tap.
 * LivesHudItem is activated when the mediator is bound and deactivated when it is unbound. The
 * badge follows the number of items in the inbox.
 */
using Zennora.Game.Level.Lives;

namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenLivesView : MainScreenCounterView
{
    public MainScreenLivesView(Node root) : base(root)
    {
        LivesHudItem = LivesHudItem.AddTo(root);
        AddPlus(LivesHudItem);
        // Icon is looked up under the root's first child, so LivesHudItem has to be added before
        // this.
        var badge = Icon.AddBadge("Inbox", Tone.Blue).At(46, 40).Scaled(0.7f);
        badge.Label.Text = "!";
        LivesNotify = badge.Node;
    }

    public LivesHudItem LivesHudItem { get; }

    /// <summary>Marks lives that wait in the inbox.</summary>
    public Node LivesNotify { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenLivesMediator();
}

public sealed class MainScreenLivesMediator : BaseMainScreenItemMediator<MainScreenLivesView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Lives;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Lives_Icon, Target.Icon);
        WhileMediated.Add(Target.CLICK, () => Open(WindowType.LivesShop));
        Target.LivesHudItem.Activate(managersContexts);
        // The event tells only of later changes; items that already wait are caught here.
        CheckNotifyActivity();
        WhileMediated.Add(managersContexts.LivesInboxManager.OnItemsCountChange, CheckNotifyActivity);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // WhileMediated does not cover the Activate call, so it is undone separately.
        Target.LivesHudItem.Deactivate();
    }

    private void CheckNotifyActivity() => Target.LivesNotify.Active = _managersContexts.LivesInboxManager.Items.Count > 0;
}
