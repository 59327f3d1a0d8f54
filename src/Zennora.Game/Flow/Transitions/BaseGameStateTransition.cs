namespace Zennora.Game.Flow.Transitions;

/// <summary>Takes the game from one state to another. This one does nothing, and serves for an unmapped pair.</summary>
public class BaseGameStateTransition : ActionBase
{
    public OneListener OnPrevSceneHided = new(), OnCurSceneShowed = new();
}
