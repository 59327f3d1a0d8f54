/*
 * Sends one tutorial step id to analytics through a static call and returns true at once, without
 * waiting for any answer.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Reports a step of the lessons to analytics.</summary>
public sealed class AnalyticsTutorialStateAction(AnalyticsTutorialStepsIds tutorialStep) : TutorialAction
{
    public readonly AnalyticsTutorialStepsIds tutorialStep = tutorialStep;

    protected override bool Do()
    {
        Match2AnalyticsEvents.OnTutorialState(tutorialStep);
        return true;
    }
}
