namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Watches the next puzzle: all its goals met is a success; entering or leaving the puzzle first gives the player a life
/// back and fails, which ends the rest of the lesson.
/// </summary>
public sealed class TutorialActionRefillLivesOnLose : TutorialAction
{
    public override void Dispose()
    {
        base.Dispose();
        Unsubscribe();
    }

    protected override bool Do()
    {
        Match2Events.OnAllGoalsComplete += OnComplete;
        _managersContexts.GameStateManager.ON_TRANSITION += OnLose;
        return false;
    }

    private void OnComplete()
    {
        Unsubscribe();
        Complete(true);
    }

    private void OnLose(GameState from, GameState to)
    {
        if (from != GameState.Match2 && to != GameState.Match2)
            return;

        Unsubscribe();
        _managersContexts.GameValuesManager.AddLives(1, true);
        Complete(false);
    }

    private void Unsubscribe()
    {
        Match2Events.OnAllGoalsComplete -= OnComplete;
        _managersContexts.GameStateManager.ON_TRANSITION -= OnLose;
    }
}
