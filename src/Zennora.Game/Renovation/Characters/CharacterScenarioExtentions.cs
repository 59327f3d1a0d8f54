using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Who takes part in a scenario.</summary>
public static class CharacterScenarioExtentions
{
    /// <summary>
    /// The characters named by the acts of <paramref name="actors"/>, each once, in order of first appearance. Character acts
    /// name their package's character, tooltip acts their speaker; other acts name nobody.
    /// </summary>
    public static List<CharacterId> CharactersInScenario(this Scenario? scenario, IReadOnlyCollection<ScenarioActor> actors)
    {
        var found = new List<CharacterId>();
        if (scenario?.acts == null)
            return found;

        foreach (var act in scenario.acts)
        {
            if (act == null || !actors.Contains(act.actor))
                continue;

            GetFromCharacter(found, act);
            GetFromTooltip(found, act);
        }

        return found;
    }

    public static void GetFromCharacter(List<CharacterId> list, ScenarioAct act)
    {
        if (act is { actor: ScenarioActor.character, actData: CharacterActionsPackage package } && !list.Contains(package.characterId))
            list.Add(package.characterId);
    }

    public static void GetFromTooltip(List<CharacterId> list, ScenarioAct act)
    {
        if (act.actor == ScenarioActor.tooltip && act.actData is TooltipDataPackage package && !list.Contains(package.character))
            list.Add(package.character);
    }
}
