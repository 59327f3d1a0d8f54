namespace Zennora.Game.Framework.Timers;

/// <summary>Drives a tick source from the engine's frame. The application object and the puzzle's host each have one.</summary>
public sealed class EngineTickBehaviour : Component
{
    public ITick? Tick { get; private set; }

    public void Initialize(ITick source) => Tick = source;

    /// <summary>Ticks once more, now.</summary>
    public void ForceUpdate() => OnUpdate();

    protected override void OnFixedUpdate() => Tick?.FixedTick();

    protected override void OnUpdate() => Tick?.Tick();

    protected override void OnLateUpdate() => Tick?.PostTick();
}
