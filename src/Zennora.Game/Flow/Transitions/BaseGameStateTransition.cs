namespace Zennora.Game.Flow.Transitions;

/// <summary>Takes the game from one state to another. By itself it does nothing, and serves for a pair that has no transition.</summary>
public class BaseGameStateTransition : ActionBase
{
    public OneListener OnPrevSceneHided = new(), OnCurSceneShowed = new();
}
