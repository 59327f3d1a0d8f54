using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>What both tap helpers share: the timing of repeated taps, which Oliver may answer with a joke.</summary>
public abstract class AbstractInputScenarioHelper(IdleScenariosController idleScenarios, CharacterScenariosFactory scenariosFactory,
    CharactersHandler charactersHandler)
{
    protected readonly FastClickTooltip _fastClick = new();
    protected readonly IdleScenariosController _idleScenarios = idleScenarios;
    protected readonly CharacterScenariosFactory _scenariosFactory = scenariosFactory;
    protected readonly CharactersHandler _charactersHandler = charactersHandler;

    public FastClickTooltip FastClick => _fastClick;

    public abstract void Reset();

    /// <summary>
    /// Whether a repeated tap is swallowed: within a second it is; in the next second Oliver says a joke, and the bubbles his
    /// running scenario shows end so that the joke is heard; after that it plays a new scenario.
    /// </summary>
    public bool ShowTooltip()
    {
        if (!_fastClick.TryShowTooltip(CharacterId.Oliver, out var delayPassed))
            return !delayPassed;

        if (_idleScenarios.GetIdleTimer(CharacterId.Oliver)?.GetScenario() is { } scenario && !scenario.IsComplete(-1))
        {
            Log.Info(Channel.Renovation, "RESET TOOLTIP ACTS");
            for (var i = 0; i < scenario.acts.Count; i++)
            {
                if (scenario.acts[i] is { actor: ScenarioActor.tooltip, state: ScenarioActState.inProgress, actData: TooltipDataPackage { character: CharacterId.Oliver } } act)
                {
                    act.state = ScenarioActState.done;
                    scenario.OnActDone.Invoke(i);
                }
            }
        }

        return true;
    }
}
