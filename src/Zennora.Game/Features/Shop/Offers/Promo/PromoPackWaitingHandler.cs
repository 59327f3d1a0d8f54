using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>A pause after buying a pack that asks for one. Then the same pack is offered again.</summary>
public sealed class PromoPackWaitingHandler(ManagersContexts managersContexts) : PromoPackBaseHandler(managersContexts)
{
    public override bool PromoActive => false;

    public override void Init(PromoPack data)
    {
        base.Init(data);
        if (data.Status != PromoPackStatus.Waiting && Configs.GetConfig(data.Id) is { } bought)
        {
            data.Id = "";
            data.NextPackId = data.PrevPackId = bought.id;
            data.Duration = Bounds.Saturated(TimeSpan.FromSeconds(bought.waitingTime));
            data.StartTime = DateHelper.TimeUtcNow;
            data.Status = PromoPackStatus.Waiting;
            OnPromoDataChanged.Invoke(data);
        }

        StartTimer(OnTimerTick);
    }

    public override void Dispose()
    {
        base.Dispose();
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
    }

    private void OnTimerTick()
    {
        var seconds = Manager.TimeToUpdate;
        if (seconds > 0)
        {
            OnTimeToUpdateChanged.Invoke(seconds);
            return;
        }

        // The active handler finds the pause over at its first tick, and offers the bought pack again from there.
        Data.Id = Data.PrevPackId;
        OnPromoDataChanged.Invoke(Data);
        OnPrevState.Invoke();
    }
}
