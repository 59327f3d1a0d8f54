/*
 * Turns a list of candidate templates into one scenario for a character. TemplatesConverter builds
 * the candidates and keeps those with acts, and ScenarioChooser draws one and records its
 * template. Both work on the dictionary owned by ScenarioCreator: the converter reads the last
 * template to skip it, the chooser then overwrites it, so converting has to come first. A scenario
 * without acts, not null, reports that no candidate was left.
 */
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>Builds every candidate, and chooses one at random that is not the template the character played last.</summary>
public sealed class ScenarioCreator(ScenarioBuilder builder)
{
    private readonly ScenarioBuilder _builder = builder;
    private readonly TemplatesConverter _templatesConverter = new(builder);
    private readonly ScenarioChooser _scenarioChooser = new();
    /// <summary>
    /// Holds one entry for each character, whatever the kind of scenario, so a new kind replaces
    /// the memory of the former one.
    /// </summary>
    private readonly Dictionary<CharacterId, UsedScenarioTemplate> _lastUsedTemplates = [];

    public IReadOnlyDictionary<CharacterId, UsedScenarioTemplate> LastUsed => _lastUsedTemplates;

    public Scenario GetScenario(List<ScenarioTemplate>? templates, CharacterGameObject character, ScenarioType scenarioType)
    {
        var id = character.GetModel().GetId();
        _templatesConverter.CreateValidScenarios(templates, id, _lastUsedTemplates, scenarioType, out var scenarios, out var indexes);
        return _scenarioChooser.ChooseScenario(templates, scenarios, indexes, character, _lastUsedTemplates, scenarioType);
    }
}

public sealed class TemplatesConverter(ScenarioBuilder builder)
{
    private readonly ScenarioBuilder _builder = builder;

    /// <summary>Without a list, the one scenario that needs no template; otherwise every template that builds, but the last one used.</summary>
    public void CreateValidScenarios(List<ScenarioTemplate>? templates, CharacterId characterId,
        Dictionary<CharacterId, UsedScenarioTemplate> lastUsedTemplates, ScenarioType scenarioType, out List<Scenario> scenarios,
        out List<int> indexes)
    {
        (scenarios, indexes) = ([], []);
        if (templates == null)
        {
            scenarios.Add(_builder.BuildScenario(null, scenarioType, characterId));
            // A placeholder that keeps both lists the same length; the chooser does not read it
            // when templates is null.
            indexes.Add(0);
            return;
        }

        lastUsedTemplates.TryGetValue(characterId, out var last);
        for (var i = 0; i < templates.Count; i++)
        {
            // The kind must match too: a template last played as another kind stays a candidate.
            if (last != null && last.scenarioType == scenarioType && templates[i].Equals(last.template))
                continue;

            var scenario = _builder.BuildScenario(templates[i], scenarioType, characterId);
            if (scenario.acts.Count == 0)
                continue;

            scenarios.Add(scenario);
            // Keeps the way back to the template. With four templates, number 1 played last and
            // number 2 built without acts, indexes is [0, 3], and drawing position 1 records
            // templates[3].
            indexes.Add(i);
        }
    }
}

public sealed class ScenarioChooser
{
    public Scenario ChooseScenario(List<ScenarioTemplate>? templates, List<Scenario> scenarios, List<int> indexes, CharacterGameObject character,
        Dictionary<CharacterId, UsedScenarioTemplate> lastUsedTemplates, ScenarioType scenarioType)
    {
        var id = character.GetModel().GetId();
        if (scenarios.Count > 0)
        {
            var i = Chance.Decoration.Range(0, scenarios.Count);
            if (templates != null)
                lastUsedTemplates[id] = new UsedScenarioTemplate(scenarioType, templates[indexes[i]]);
            else
                lastUsedTemplates.Remove(id);
            return scenarios[i];
        }

        // Forgetting the last template lets a sole candidate return: the first request plays it,
        // the second skips it and ends here, and the third can play it again.
        lastUsedTemplates.Remove(id);
        Log.Info(Channel.Renovation, $"[ScenarioChooser][ChooseScenario] New templates not found for {id}! Building empty scenario...");
        return new Scenario { gameMode = GameMode.free };
    }
}
