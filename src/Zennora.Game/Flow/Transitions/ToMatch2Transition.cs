/*
 * Sets the board's border style and then lets a splash drive the rest. Once the screen is covered,
 * Load queues the scene and waits for OnMatch2Loaded, which completes the transition. That
 * completion makes the state manager announce Match2, the announcement closes the splash, and the
 * end of the hiding calls ShowLevelGoals. Subclasses can add steps through OnStarting and
 * OnLoading.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Navigation;
using Zennora.Game.Level;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Transitions;

/// <summary>Loads the puzzle behind a splash, ends when its board is ready, and shows the goals once it can be seen.</summary>
public abstract class ToMatch2Transition : BaseGameStateTransition
{
    public override void Dispose() => Match2Events.OnMatch2Loaded -= OnMatch2Loaded;

    protected override bool Do()
    {
        SetFieldBoarderType();
        OnStarting();
        AddNewQueue(new SplashScreenAction(PrefabName.RenovationToMatch2SplashWindow, GameState.Match2, Load, ShowLevelGoals));
        return false;
    }

    /// <summary>
    /// Runs before the splash is queued, while the old scene is still in view.
    /// </summary>
    protected virtual void OnStarting() { }

    /// <summary>
    /// Runs under the splash, after the old scene is reported hidden and before the new one is
    /// queued.
    /// </summary>
    protected virtual void OnLoading() { }

    private static void SetFieldBoarderType()
    {
        var bridge = _managersContexts.Match2BridgeManager;
        // The arms are tried in order, so Royal Rush wins over difficulty: a Hard level played in
        // it gets the RoyalRush border. A difficulty that isn't listed keeps the style already
        // set.
        ZNFieldBoarderServices.SetBorderStyle((bridge.State, bridge.LevelDifficulty) switch
        {
            (Match2FlowState.RoyalRush, _) => FieldBorderStyle.RoyalRush,
            (_, LevelDifficulty.SuperHard) => FieldBorderStyle.SuperHard,
            (_, LevelDifficulty.Hard) => FieldBorderStyle.Hard,
            (_, LevelDifficulty.Default) => FieldBorderStyle.Default,
            _ => ZNFieldBoarderServices.BorderStyle,
        });
    }

    private void Load()
    {
        OnPrevSceneHided.Invoke();
        // Hooked before the scene is queued, so that the board can't report ready unheard.
        Match2Events.OnMatch2Loaded += OnMatch2Loaded;
        OnLoading();
        AddNewQueue(new LoadSceneFlow(Scenes.Match2));
    }

    private void OnMatch2Loaded() => Complete(true);

    /// <summary>
    /// Called when the splash has gone, which is after this transition has completed.
    /// </summary>
    private void ShowLevelGoals()
    {
        OnCurSceneShowed.Invoke();

        // The very first level explains its goal in its lesson.
        if (_managersContexts.GameValuesManager.CurrentLevel < 1)
            _managersContexts.TutorialManager.Process();
        else
            _managersContexts.WindowsManager.ForceOpen(WindowType.m2_LevelGoalsPopup);
    }
}

public sealed class RenovationToMatch2Transition : ToMatch2Transition
{
    protected override void OnStarting() => Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.CollapseGame);

    protected override void OnLoading() => Match2AnalyticsEvents.OnTutorialStep(TutorialStateType.Match2Preloader);
}

/// <summary>
/// A reload takes the shared steps as they are and reports no stage of its own.
/// </summary>
public sealed class Match2ReloadTransition : ToMatch2Transition;
