/*
 * Joins the lives block and the inbox block in one window and passes the window's showing and
 * hiding on to both. The blocks don't call each other: what they have in common is the lives
 * manager behind them.
 */
namespace Zennora.Game.Level.Lives;

public sealed class LivesSystemPopupView : KitWindowView
{
    public LivesSystemPopupView() : base(1800, 1080, "TITLE_LIVES")
    {
        LiveBlockView = new LivesSystemLivesBlockView(Window.AddNode("Lives").At(-440, -40).Sized(760, 860));
        InboxBlockView = new LivesSystemInboxBlockView(Window.AddNode("Inbox").At(400, -40).Sized(860, 860));
    }

    public LivesSystemLivesBlockView LiveBlockView { get; }

    public LivesSystemInboxBlockView InboxBlockView { get; }

    protected override BaseWindowMediator CreateMediator() => new LivesSystemMediator();
}

/// <summary>The lives window: the lives with their timer, beside the inbox.</summary>
public sealed class LivesSystemMediator : BaseWindowMediator<LivesSystemPopupView>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.LiveBlockView.Show(_managersContexts);
        Target.InboxBlockView.Show();
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Pairs with Show, where this block registered itself as a listener of the lives manager.
        Target.LiveBlockView.Hide();
        Target.InboxBlockView.Hide();
    }
}
