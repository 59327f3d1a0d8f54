/*
 * Ties an item's node to a mediator that the subclass supplies. Initialize binds the two and has
 * to come before Animate or Dispose, which throw on an unbound mediator. Show and Hide raise
 * events around the change of the node's Active, and the bound mediator answers them.
 */
namespace Zennora.Game.UI.Hud;

public enum RenovationHudItemType
{
    None, StarterPack, PromoPack, WheelOfFortune, DailyTask, Lives, Coins, Keys, Match2Play, Settings, Collections, Tasks,
    MultiOffer, TopScore, RoyalRush, SeasonEvent, Club, TopTeam, RewardVideo,
}

/// <summary>What an item of the main screen looks like. Its mediator alone shows and hides it.</summary>
public abstract class BaseMainScreenItemView : Component
{
    public OneListener ON_SHOW = new(), ON_SHOW_END = new(), ON_HIDE = new();

    /// <summary>Each listener hears it once.</summary>
    public OneListener ON_ANIMATE_COMPLETE = new();

    protected BaseMainScreenItemView(Node root) => root.Add(this);

    public RenovationHudItemType ItemType => Mediator.ItemType;

    /// <summary>
    /// Created on first use and then kept, so Initialize, Animate and Dispose all reach the same
    /// mediator.
    /// </summary>
    private BaseMainScreenItemMediator Mediator => field ??= CreateMediator();

    public void Initialize(ManagersContexts managersContexts) => Mediator.Mediate(this, managersContexts);

    public void Show()
    {
        // Heard before the node is switched on; ON_SHOW_END follows once it is.
        ON_SHOW.Invoke();
        Node.Active = true;
        ON_SHOW_END.Invoke();
    }

    public void ShowEnd() => ON_SHOW_END.Invoke();

    public void Hide()
    {
        ON_HIDE.Invoke();
        Node.Active = false;
    }

    public void Animate() => Mediator.Animate();

    public void AnimateComplete() => ON_ANIMATE_COMPLETE.InvokeOnce();

    public void Dispose() => Mediator.UnMediate();

    protected abstract BaseMainScreenItemMediator CreateMediator();
}
