namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>The puzzle's own ticks, which the host drives.</summary>
public sealed class TimerService : BaseService
{
    public TimerService() => TimerManager = new TimerManager(TickManager);

    public TickManager TickManager { get; } = new();

    public TimerManager TimerManager { get; }

    // A handler that nobody took off would otherwise go on using the emptied registry.
    public override void Dispose() => TickManager.Clear();
}
