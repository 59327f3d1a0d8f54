namespace Zennora.Game.Framework.Timers;

/// <summary>A source of frame ticks.</summary>
public interface ITick
{
    event Action TICK, POST_TICK, Fixed_TICK;

    void Tick();

    void PostTick();

    void FixedTick();
}

/// <summary>The ticks that game code subscribes to.</summary>
public interface ITimer
{
    event Action TICK, POST_TICK, ONE_SECOND_TICK;
}
