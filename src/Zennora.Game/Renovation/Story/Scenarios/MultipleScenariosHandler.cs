using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>Gives each character a handler of its own, so that several characters can follow different scenarios at once.</summary>
/// <param name="scenarioActor">The actor whose acts the sub-handlers carry out.</param>
/// <param name="searchingActors">The actors whose acts say which characters a scenario is about.</param>
public abstract class MultipleScenariosHandler<T>(ScenarioActor scenarioActor, params ScenarioActor[] searchingActors)
    where T : SingleScenarioHandler
{
    protected readonly List<ScenarioActor> _searchingActors = [.. searchingActors];
    protected readonly ScenarioActor _scenarioActor = scenarioActor;
    protected readonly Dictionary<CharacterId, T> _scenarioHandlers = [];

    /// <summary>Stops what the scenario's characters were doing, and gives the scenario to the first one's handler.</summary>
    public virtual void OnNewScenario(Scenario scenario)
    {
        if (!scenario.ContainsAct(_scenarioActor))
            return;

        var characters = scenario.CharactersInScenario(_searchingActors);
        if (characters.Count == 0)
        {
            Log.Error("Characters not found in scenario!");
            return;
        }

        foreach (var character in characters)
            StopCharacterScenario(character);
        SubscribeOnScenario(scenario, characters[0]);
    }

    /// <summary>Silences every scenario that a sub-handler follows: nobody hears of it again.</summary>
    public virtual void StopAllScenarios()
    {
        foreach (var handler in _scenarioHandlers.Values.ToList())
            handler.GetScenario()?.ClearActions();
    }

    public virtual void StopCharacterScenario(CharacterId characterId)
    {
        if (_scenarioHandlers.TryGetValue(characterId, out var handler) && handler.GetScenario() is { } scenario)
            StopScenario(scenario);
    }

    public virtual void StopScenario(Scenario scenario) => scenario.StopScenario();

    public virtual void SubscribeOnScenario(Scenario scenario, CharacterId characterId) =>
        GetHandler(characterId).OnNewScenario(scenario);

    /// <summary>The character's handler, made and kept on first use.</summary>
    public abstract T GetHandler(CharacterId characterId);
}
