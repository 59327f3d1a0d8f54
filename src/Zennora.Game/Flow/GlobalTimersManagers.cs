namespace Zennora.Game.Flow;

/// <summary>Owns the meta game's tick source and timer. It is the first manager, so both are there for all the others.</summary>
public sealed class GlobalTimersManagers : BaseManager
{
    public GlobalTimersManagers() => TimerManager = new TimerManager(TickManager);

    public TickManager TickManager { get; } = new();

    public TimerManager TimerManager { get; }

    public override void Dispose()
    {
        TickManager.Clear();
        TimerManager.Dispose();
    }
}
