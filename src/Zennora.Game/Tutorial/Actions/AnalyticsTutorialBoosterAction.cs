using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Makes boosters free until the game next changes state, which inside a level is the rest of the level.</summary>
public sealed class AnalyticsTutorialBoosterAction(List<BoosterType> tutorialBoosters) : TutorialAction
{
    private readonly List<BoosterType> _tutorialBoosters = tutorialBoosters;

    protected override bool Do()
    {
        _tutorialManager.TutorialBoosters = _tutorialBoosters;
        _managersContexts.GameStateManager.START_STATE_CHANGE += OnComplete;
        return true;
    }

    // The action is over long before; this listener outlives it on purpose.
    private void OnComplete(GameState state)
    {
        _managersContexts.GameStateManager.START_STATE_CHANGE -= OnComplete;
        _tutorialManager.TutorialBoosters = [];
    }
}
