/*
 * Joins a character's model, view and command helper behind one handle. A package marks the model
 * busy, goes to the helper, and on completion marks the model available before the caller is told.
 * The helper exists only after OnEnable has run, so the calls that use it allow for its absence.
 * Wire replaces the placeholder model and view, and until then the character's id is None.
 */
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>
/// The handle on a story character in the house. Scenarios move and animate it only through
/// <see cref="InvokeCharacterActions"/>, <see cref="StopCharacter"/> and <see cref="ResetCharacter"/>.
/// </summary>
public sealed class CharacterGameObject : Component, IClickable
{
    private CharacterModel _characterModel = new(CharacterId.None);
    private CharacterView _characterView = new();
    private CharacterCommandsHelper? _commandsHelper;

    public void Wire(CharacterModel model, CharacterView view) => (_characterModel, _characterView) = (model, view);

    public CharacterModel GetModel() => _characterModel;

    public CharacterView GetView() => _characterView;

    /// <summary>The character's subsystems, made afresh each time it is enabled.</summary>
    public CharacterCommandsHelper? CommandsHelper => _commandsHelper;

    public void InvokeCharacterActions(CharacterActionsPackage actionsData, Action? OnDone, GameMode gameMode)
    {
        _characterModel.SetState(CharacterState.busy);
        // With no helper nothing can be played, so the package counts as completed at once; a
        // scenario waiting for OnDone would otherwise stand still.
        if (_commandsHelper == null)
        {
            OnCommandsDone();
            OnDone?.Invoke();
            return;
        }

        _commandsHelper.InvokeCharacterActions(actionsData, () =>
        {
            // The state is freed first because OnDone may start the character's next package,
            // whose busy state would be overwritten if the order were reversed.
            OnCommandsDone();
            OnDone?.Invoke();
        }, gameMode);
    }

    public void OnCommandsDone() => _characterModel.SetState(CharacterState.available);

    /// <summary>
    /// Resets as for a cutscene but, unlike ResetCharacter with the same mode, does not hide the
    /// view's contents.
    /// </summary>
    public void StopCharacter() => _commandsHelper?.InvokeResetActions(GameMode.cutscene);

    public void ResetCharacter(GameMode gameMode)
    {
        _commandsHelper?.InvokeResetActions(gameMode);
        if (gameMode is GameMode.cutscene or GameMode.tutorial)
            _characterView.HideAll();
    }

    public ClickableType GetClickableType() => ClickableType.character;

    public object? GetObjectData() => _characterModel;

    public void Interact() => Log.Info(Channel.Renovation, $"Character {_characterModel.GetId()} clicked!");

    /// <summary>
    /// A view without a sorting group counts as depth 0.
    /// </summary>
    public int GetDepth() => _characterView.GetSortingGroup()?.SortingOrder ?? 0;

    public WaypointType GetWaypointType() => _characterModel.GetWaypointType();

    protected override void OnEnable() => _commandsHelper = new CharacterCommandsHelper(this, new PlayerCharacterFactory());
}
