/*
 * Passes the tutorial step of an analytics act to the analytics events and finishes the act in the
 * same call.
 */
using Zennora.Game.Flow.Events;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Acts;

/// <summary>Reports the story's steps of the first-time experience.</summary>
public sealed class AnalyticsScenarioHandler() : SingleScenarioHandler(ScenarioActor.analytics)
{
    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        if (act.actData is AnalyticsScenarioPackage package)
            Match2AnalyticsEvents.OnTutorialState(package.tutorialStep);
        // Reached with data of another type too, so the act still completes.
        ReportDone(actIndex);
    }
}
