/*
 * Holds the tutorial step that an analytics act carries and copies it between packages.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Acts;

/// <summary>Reports a step of the first-time experience.</summary>
public sealed class AnalyticsScenarioPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.analytics;
    public AnalyticsTutorialStepsIds tutorialStep;

    public void SetData(IActData? other)
    {
        // Null or data of another type leaves the current step as it was.
        if (other is AnalyticsScenarioPackage source)
            tutorialStep = source.tutorialStep;
    }

    public IActData Clone() => new AnalyticsScenarioPackage { tutorialStep = tutorialStep };
}
