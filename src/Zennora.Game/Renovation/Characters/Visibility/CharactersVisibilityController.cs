/*
 * Decides which characters are in view, and starts or stops their idle life to match. Opened and
 * closed windows, a new scenario and the end of one all lead through SetCharactersVisible to
 * SetCharacterVisible, where the view changes. The mode and the last scenario are the shared state
 * that tells the cast from the rest, so they have to be set before any change of visibility.
 * Initialize supplies the characters and subscribes to the windows; until then there is nobody to
 * show or hide. Dispose ends the subscription.
 */
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Visibility;

/// <summary>
/// Hides the working characters while a window covers the house, and during a cutscene keeps only those it uses. A hidden
/// character's idle life is stopped; one that comes back into view idles again. What a cutscene's own characters are doing
/// goes on while a window hides them.
/// </summary>
[Serializable]
public sealed class CharactersVisibilityController : IDisposable
{
    private static readonly ScenarioActor[] CastActors = [ScenarioActor.character, ScenarioActor.tooltip];

    /// <summary>
    /// While a mode is set, these windows bring characters into view instead of hiding them. With
    /// no mode set they hide everyone, as any other window does.
    /// </summary>
    private readonly List<WindowType> _ignoreWindows = [WindowType.Dialogue, WindowType.Renovation, WindowType.NewDay];
    private IdleScenariosController? _idleScenarios;
    private CharactersHandler? _charactersHandler;
    private Scenario? _lastScenario;
    private GameMode _currentGameMode;

    public GameMode CurrentGameMode => _currentGameMode;

    public void Initialize(IdleScenariosController idleScenarios, CharactersHandler charactersHandler)
    {
        (_idleScenarios, _charactersHandler) = (idleScenarios, charactersHandler);
        Subscribe();
    }

    public void Subscribe()
    {
        Context.Managers.WindowsManager.OPEN.Add(OnOpenedWindow);
        Context.Managers.WindowsManager.CLOSE.Add(OnClosedWindow);
    }

    public void Dispose()
    {
        Context.Managers.WindowsManager.OPEN.Remove(OnOpenedWindow);
        Context.Managers.WindowsManager.CLOSE.Remove(OnClosedWindow);
    }

    public void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode is not (GameMode.cutscene or GameMode.tutorial))
            return;

        (_currentGameMode, _lastScenario) = (scenario.gameMode, scenario);
        scenario.OnScenarioDone.Add(OnScenarioDone);
        // Comes after the state is set, because both lists, and the exception for the cast in
        // SetCharacterVisible, are read from it.
        SetCharactersVisible(false, GetUnusedCharacters());
        SetCharactersVisible(true, GetUsedCharacters());
    }

    public void SetMode(GameMode gameMode) => (_lastScenario, _currentGameMode) = (null, gameMode);

    public void Reset() => (_currentGameMode, _lastScenario) = (GameMode.none, null);

    public void SetCharactersVisible(bool visible) => SetCharactersVisible(visible, GetAllCharacters());

    /// <summary>Characters that are not working are never shown or hidden here.</summary>
    public void SetCharactersVisible(bool visible, List<CharacterId> ids)
    {
        foreach (var id in ids)
        {
            if (_charactersHandler?.GetCharacter(id) is { } character && character.GetModel().GetMemory().workingType != CharacterWorkingType.none)
                SetCharacterVisible(character, visible);
        }
    }

    /// <summary>
    /// Only shows, and hides nobody. In a cutscene that uses A but not B, closing the last window
    /// brings back A, while B stays hidden until the scenario is done.
    /// </summary>
    public void ShowCharacters()
    {
        var usedOnly = _currentGameMode is GameMode.cutscene or GameMode.tutorial || _lastScenario != null;
        SetCharactersVisible(true, usedOnly ? GetUsedCharacters() : GetAllCharacters());
    }

    public List<CharacterId> GetAllCharacters() =>
        [.. (_charactersHandler?.GetAllCharacters() ?? []).Select(static character => character.GetModel().GetId())];

    public List<CharacterId> GetUsedCharacters() => _lastScenario.CharactersInScenario(CastActors);

    public List<CharacterId> GetUnusedCharacters()
    {
        var used = GetUsedCharacters();
        return [.. GetAllCharacters().Where(id => !used.Contains(id))];
    }

    public void TeleportUnusedCharacters(List<CharacterId> ids) => ids.ForEach(id => _idleScenarios?.TeleportToDefault(id));

    /// <summary>
    /// Stops the characters' idle life without changing their visibility, and without asking
    /// whether a scenario uses them.
    /// </summary>
    public void StopScenarios(List<CharacterId> ids) => ids.ForEach(StopScenario);

    private void SetCharacterVisible(CharacterGameObject character, bool visible)
    {
        // A character already in the wanted state is left alone, so a second window does not stop
        // its life again, and a repeated show does not restart its idling.
        if (character.GetView().IsVisible == visible)
            return;

        character.GetView().SetVisible(visible);
        // The story owns the characters it uses, hidden or not: a window over a walk must not cancel it, or the story would
        // wait for it for good.
        var usedInCutscene = _currentGameMode is GameMode.cutscene or GameMode.tutorial
            && GetUsedCharacters().Contains(character.GetModel().GetId());
        if (usedInCutscene)
            return;

        if (visible)
            _idleScenarios?.DoIdle(character.GetModel().GetId());
        else
            StopScenario(character.GetModel().GetId());
    }

    /// <summary>
    /// Ends the idle scenario first, then resets the character and its timer, and hides its
    /// tooltip. A character without an idle timer is still reset and loses its tooltip.
    /// </summary>
    private void StopScenario(CharacterId id)
    {
        var timer = _idleScenarios?.GetIdleTimer(id);
        timer?.GetScenario()?.StopScenario();
        _charactersHandler?.GetCharacter(id)?.ResetCharacter(GameMode.cutscene);
        timer?.ResetIdleTimer();
        Stage.Find<CharacterTooltips>()?.GetTooltipsHelper().HideTooltips([id]);
    }

    private void OnOpenedWindow(WindowType type)
    {
        if (_currentGameMode == GameMode.none)
            SetCharactersVisible(false);
        else if (_ignoreWindows.Contains(type))
            ShowCharacters();
        else
            SetCharactersVisible(false, GetUsedCharacters());
    }

    private void OnClosedWindow(WindowType type)
    {
        // Goes by the manager's state and not by the window that closed, so while the manager is
        // still active nobody is brought back.
        if (Context.Managers.WindowsManager.State == StateWindowManager.UnActive)
            ShowCharacters();
    }

    private void OnScenarioDone()
    {
        (_lastScenario, _currentGameMode) = (null, GameMode.none);
        // The state is already cleared here, so characters that come back into view count as free
        // and start to idle. If the windows are still active, nobody is shown yet; the closing of
        // the last one then shows everyone, because no mode is set any more.
        if (Context.Managers.WindowsManager.State == StateWindowManager.UnActive)
            SetCharactersVisible(true);
    }
}
