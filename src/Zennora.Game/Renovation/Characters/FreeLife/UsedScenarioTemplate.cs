using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>The template a character played last, and for which kind of scenario.</summary>
public sealed class UsedScenarioTemplate(ScenarioType scenarioType, ScenarioTemplate? template)
{
    public ScenarioType scenarioType = scenarioType;
    public ScenarioTemplate? template = template;
}
