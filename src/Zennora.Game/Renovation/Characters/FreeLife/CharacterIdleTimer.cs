/*
 * Follows one character between idle scenarios. OnNewScenario hooks the scenario's end, which
 * starts the countdown on the shared TimerMB, and the countdown's end passes the character to
 * OnIdleAvailable. A change to the busy state cancels a running countdown. After Stop or Retire
 * the timer no longer reports, so IdleScenariosController creates a new one for the character.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>Counts 4 seconds of wall-clock time after a character's idle scenario ends, then offers the character its next one.</summary>
public sealed class CharacterIdleTimer
{
    public OneListener<CharacterGameObject> OnIdleAvailable = new();

    private Scenario? _currentScenario;
    private readonly CharacterGameObject _character;
    private readonly TimerListener _listener = new();
    private readonly float _indleDelay = 4;

    public CharacterIdleTimer(CharacterGameObject character)
    {
        _character = character;
        _listener.InitCountdown(_indleDelay, () => OnIdleAvailable.Invoke(_character));
        TimerMB.Instance?.AddTimer(_listener);
        _character.GetModel().OnStateChange.Add(OnStateChange);
    }

    public bool IsCounting => _listener.IsCounting;

    public void OnNewScenario(Scenario scenario)
    {
        _currentScenario = scenario;
        scenario.OnScenarioDone.Add(StartIdleTimer);
    }

    public void StartIdleTimer()
    {
        // ResetIdleTimer takes the listener off TimerMB, so it is registered again before Play;
        // the check keeps it from being added twice.
        if (TimerMB.Instance is { } timers && !timers.IsContains(_listener))
            timers.AddTimer(_listener);
        _listener.Play();
    }

    public void ResetIdleTimer()
    {
        TimerMB.Instance?.RemoveTimer(_listener);
        _listener.Stop();
        _listener.Reset(_indleDelay);
    }

    public void Stop(Scenario scenario)
    {
        Retire();
        _character.ResetCharacter(scenario.gameMode);
    }

    /// <summary>Stops counting for good: it offers its character nothing more and no longer follows its state.</summary>
    public void Retire()
    {
        ResetIdleTimer();
        // A scenario followed earlier can still end later and call StartIdleTimer; with the
        // listeners gone, that countdown starts no idle.
        OnIdleAvailable.RemoveAll();
        _character.GetModel().OnStateChange.Remove(OnStateChange);
    }

    public Scenario? GetScenario() => _currentScenario;

    private void OnStateChange(CharacterState state)
    {
        if (state == CharacterState.busy)
            ResetIdleTimer();
    }
}
