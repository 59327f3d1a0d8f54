using Zennora.Game.Content.Configs;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>What the promo offer does in one status. The manager swaps handlers as their events ask.</summary>
public abstract class PromoPackBaseHandler(ManagersContexts managersContexts)
{
    public OneListener<int> OnTimeToUpdateChanged = new();
    public OneListener OnNextState = new(), OnPrevState = new();
    public OneListener<PromoPackData> OnPromoPackChanged = new();
    public OneListener<PromoPack> OnPromoDataChanged = new();

    protected readonly ManagersContexts _managersContexts = managersContexts;

    public abstract bool PromoActive { get; }

    /// <summary>A handler that its own first step has replaced is disposed, and must not start its timer afterwards.</summary>
    protected bool Disposed { get; private set; }

    protected PromoPack Data { get; private set; } = new();

    protected PromoPackManager Manager => _managersContexts.PromoPackManager;

    protected TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    protected PromoPackConfigs Configs => _managersContexts.GameConfigs.promoPacks;

    public virtual void Init(PromoPack data) => Data = data;

    public virtual void Dispose() => Disposed = true;

    /// <summary>Runs the first tick at once, and the others each second while the handler lives.</summary>
    protected void StartTimer(Action tick)
    {
        tick();
        if (!Disposed)
            Ticks.ONE_SECOND_TICK += tick;
    }
}

public static class PromoPackBaseHandlerExtension
{
    public static void SafeDispose(this PromoPackBaseHandler? handler) => handler?.Dispose();
}
