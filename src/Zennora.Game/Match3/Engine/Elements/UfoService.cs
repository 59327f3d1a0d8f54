namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Lifts UFOs and collects them.</summary>
public class UfoService : BaseService
{
    public virtual void StartDestroyUfo(GameEntity entity) { }

    public virtual void ResetIdleTimer() { }
}
