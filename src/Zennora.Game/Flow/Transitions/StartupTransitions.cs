using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Navigation;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.Startup.Steps;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Transitions;

/// <summary>Consent and the content queue; then the way to the first scene is chosen.</summary>
public sealed class InitToStartupTransition : BaseGameStateTransition
{
    protected override bool Do()
    {
        Match2AnalyticsEvents.OnSessionOn();
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.Branding);
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.LoadingStarted);
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S1_START);
        _managersContexts.FontsManager.LanguageFontsCheck();

        AddAction(new StartupFlow(_managersContexts.StartupManager.View, SelectFlow));
        AddNewQueue(new SceneLoadingAction(Scenes.SplashScene));
        return true;
    }

    private void SelectFlow()
    {
        var startup = _managersContexts.StartupManager;
        AddNewQueue(startup.IsFirstStartup ? new FirstStartupFlow(startup.View) : new DefaultStartupFlow(startup.View));
    }
}

/// <summary>Ends at once, while the film plays.</summary>
public sealed class StartupToGameIntroTransition : BaseGameStateTransition
{
    protected override bool Do()
    {
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.GameIntro);
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S2_COMPLETE);

        var intro = new PlayIntroVideoAction(view: null);
        intro.COMPLETE += _ => _managersContexts.GameStateManager.Current = GameState.Renovation;
        AddNewQueue(intro);
        return true;
    }
}

/// <summary>The house is already there. Its state is announced when the player has seen the popups of a new session.</summary>
public sealed class StartupToRenovationTransition : BaseGameStateTransition
{
    protected override bool Do()
    {
        SoundController.OnAppLoaded();
        AddAction(new AfterStartupRenovationAction());
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.Renovation);
        return true;
    }
}

/// <summary>Back to the loading screen and into the house again, with the same managers.</summary>
public sealed class ApplicationReloadTransition : BaseGameStateTransition
{
    protected override bool Do()
    {
        // The new loading screen can be looked for only once its scene is there.
        var load = new LoadSceneFlow(Scenes.Startup);
        load.COMPLETE += _ => AddAction(new DefaultStartupFlow(_managersContexts.StartupManager.View));
        AddAction(load);
        return true;
    }
}
