using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Tutorial;

/// <summary>Runs a step of the renovation tutorial; the act ends with the step.</summary>
public sealed class TutorialScenarioPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.tutorial;
    public int tutorialStepIndex;

    public void SetData(IActData? other)
    {
        if (other is TutorialScenarioPackage source)
            tutorialStepIndex = source.tutorialStepIndex;
    }

    public IActData Clone() => new TutorialScenarioPackage { tutorialStepIndex = tutorialStepIndex };
}
