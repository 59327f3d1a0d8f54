/*
 * Gives three ways into the house one sequence: listen for GameInited, cover the screen with a
 * splash, load the scene, and complete when GameInited fires. Completion makes the state manager
 * announce Renovation, and that announcement closes the splash, after which OnUncovered runs.
 * Subclasses override the steps to add analytics and follow-up actions.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Navigation;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;

namespace Zennora.Game.Flow.Transitions;

/// <summary>Loads the house behind a splash, and ends when the house says that it is built.</summary>
public abstract class ToRenovationTransition : BaseGameStateTransition
{
    /// <summary>
    /// GameInited is a static event, so a handler left on it would outlive this transition and
    /// answer the next time a house is built.
    /// </summary>
    public override void Dispose() => GameModeDirector.GameInited -= OnGameInited;

    protected override bool Do()
    {
        GameModeDirector.GameInited += OnGameInited;
        AddNewQueue(new SplashScreenAction(PrefabName.Match2ToRenovationSplashWindow, GameState.Renovation, Load, OnUncovered));
        return false;
    }

    /// <summary>
    /// Runs under the splash, before the load is queued.
    /// </summary>
    protected virtual void OnCovered() => OnPrevSceneHided.Invoke();

    protected virtual void OnGameInited() => Complete(true);

    protected virtual void OnUncovered() => OnCurSceneShowed.Invoke();

    private void Load()
    {
        OnCovered();
        AddNewQueue(new LoadSceneFlow(Scenes.Renovation));
    }
}

public sealed class GameIntroToRenovationTransition : ToRenovationTransition
{
    protected override bool Do()
    {
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.Renovation);
        return base.Do();
    }
}

public sealed class RenovationReloadTransition : ToRenovationTransition
{
    /// <summary>
    /// The soft tutorial waits for the splash to go, so that it starts over a visible house.
    /// </summary>
    protected override void OnUncovered()
    {
        base.OnUncovered();
        AddNewQueue(new SoftTutorialAction());
    }
}

/// <summary>Unlike the others, it reports the level hidden before the splash has covered it.</summary>
public sealed class Match2ToRenovationTransition : ToRenovationTransition
{
    protected override bool Do()
    {
        OnPrevSceneHided.Invoke();
        return base.Do();
    }

    /// <summary>
    /// Leaves out the base call on purpose: Do has already raised OnPrevSceneHided, and the base
    /// would raise it a second time.
    /// </summary>
    protected override void OnCovered() => Match2AnalyticsEvents.OnTutorialStep(TutorialStateType.RenovationStartLoading);

    protected override void OnGameInited()
    {
        Match2AnalyticsEvents.OnTutorialStep(TutorialStateType.RenovationLoaded);
        // Comes last because it completes the transition; the loaded step is so recorded before
        // the state is announced.
        base.OnGameInited();
    }

    protected override void OnUncovered()
    {
        base.OnUncovered();
        AddNewQueue(new AfterMatch2RenovationAction());
    }
}
