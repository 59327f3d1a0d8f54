namespace Zennora.Game.Flow.States;

public sealed class ScenesManager : BaseManager
{
    public Scenes CurrentScene { get; internal set; } = Scenes.Startup;
}
