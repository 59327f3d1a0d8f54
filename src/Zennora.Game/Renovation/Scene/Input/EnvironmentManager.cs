/*
 * Subscribes three EnvironmentInputReaction objects to RaycastThrow's click, hold and hold-cancel
 * events, and passes on what they let through to static listeners. Furniture clicks and holds
 * first go through FurnitureClick and FurnitureHold, which check the room and the piece; character
 * input and cancelled holds go straight to their listeners. Each reaction keeps its own game mode,
 * so a new scenario must reach all three. OnCreate makes the subscriptions and OnDestroy takes
 * them down.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>
/// Turns taps and holds on things in the house into furniture and character events, after the house's rules: a closed room
/// answers with its tooltip, a piece whose time has not come with its own, and a lesson lets through only what it teaches.
/// </summary>
public sealed class EnvironmentManager : Component
{
    public static OneListener<Furniture> OnFurnitureClicked = new(), OnFurnitureHold = new(), OnFurnitureHoldCancel = new();
    public static OneListener<CharacterModel> OnCharacterClicked = new(), OnCharacterHold = new(), OnCharacterHoldCancel = new();

    private EnvironmentInputReaction? _clickReaction, _holdReaction, _holdCancelReaction;
    private FurnitureManager? _furnitureManager;

    /// <summary>The lesson's current step, as the tutorial manager keeps it; a renovation step n is -n.</summary>
    public static Func<int> TutorialStep { get; set; } = () => Context.Managers.TutorialManager.StepIndex;

    public static int NoLessonStep() => int.MinValue;

    public FurnitureManager? Furniture => _furnitureManager;

    public static bool IsRoomOpened(Furniture furniture) => Context.Managers.BuildingDataManager.IsRoomOpen(furniture.GetObjectData().roomId);

    protected override void OnCreate()
    {
        // Reads TutorialStep afresh at each call, so a source set after OnCreate still counts;
        // handing over the property's value would tie the reactions to the present one.
        var step = () => TutorialStep();
        // The Invoke delegates are bound to the listener objects held now, so a new object
        // assigned to one of the static fields later would not be reached by these reactions.
        _clickReaction = new EnvironmentInputReaction(FurnitureClick, OnCharacterClicked.Invoke, InputType.click, step);
        _holdReaction = new EnvironmentInputReaction(FurnitureHold, OnCharacterHold.Invoke, InputType.hold, step);
        _holdCancelReaction = new EnvironmentInputReaction(OnFurnitureHoldCancel.Invoke, OnCharacterHoldCancel.Invoke, InputType.holdCancel, step);
        // Its constructor subscribes to OnFurnitureHold and to RaycastThrow.HoldEndEvent, which is
        // why OnDestroy has to dispose of it.
        _furnitureManager = new FurnitureManager();

        RaycastThrow.OnEnvironmentClick.Add(_clickReaction.React);
        RaycastThrow.OnEnvironmentHold.Add(_holdReaction.React);
        RaycastThrow.OnEnvironmentHoldCancel.Add(_holdCancelReaction.React);
        GameModeHelper.OnNewScenario.Add(OnNewScenario);
    }

    protected override void OnDestroy()
    {
        if (_clickReaction != null)
            RaycastThrow.OnEnvironmentClick.Remove(_clickReaction.React);
        if (_holdReaction != null)
            RaycastThrow.OnEnvironmentHold.Remove(_holdReaction.React);
        if (_holdCancelReaction != null)
            RaycastThrow.OnEnvironmentHoldCancel.Remove(_holdCancelReaction.React);
        _furnitureManager?.Dispose();

        // The listeners are static and outlive this component, so a subscriber left on them would
        // still be called for the next house. Whoever needs them after this must subscribe again.
        OnFurnitureClicked.RemoveAll();
        OnFurnitureHold.RemoveAll();
        OnFurnitureHoldCancel.RemoveAll();
        OnCharacterClicked.RemoveAll();
        OnCharacterHold.RemoveAll();
        OnCharacterHoldCancel.RemoveAll();
        GameModeHelper.OnNewScenario.Remove(OnNewScenario);
    }

    private void OnNewScenario(Scenario scenario)
    {
        _clickReaction?.OnNewScenario(scenario);
        _holdReaction?.OnNewScenario(scenario);
        _holdCancelReaction?.OnNewScenario(scenario);
    }

    private static void FurnitureClick(Furniture furniture)
    {
        // The room comes first, so a closed room shows its tooltip even for a piece that takes no
        // clicks. In an open room such a piece gives no answer at all.
        if (!IsRoomOpened(furniture))
            DataAgregator.GetFurnitureTooltips()?.ShowRoomTooltip(furniture);
        else if (furniture.GetObjectData().enabledClick)
            OnFurnitureClicked.Invoke(furniture);
    }

    /// <summary>
    /// Passes three gates in order: the room must be open, the piece must take holds, and the piece
    /// must be active in its room. The first and last answer a refusal with a tooltip, the second
    /// with silence.
    /// </summary>
    private static void FurnitureHold(Furniture furniture)
    {
        if (!IsRoomOpened(furniture))
        {
            DataAgregator.GetFurnitureTooltips()?.ShowRoomTooltip(furniture);
            return;
        }

        if (!furniture.GetObjectData().enabledHold)
            return;

        var data = furniture.GetRenovationData();
        // Active pieces alone reach OnFurnitureHold, where FurnitureManager checks room and piece
        // once more before it starts the ring.
        if (Context.Managers.BuildingDataManager.IsFurnitureActive(data.roomId, data.id))
        {
            SoundController.PlaySound(SoundsUIName.Tap_map_item_long_available);
            OnFurnitureHold.Invoke(furniture);
            return;
        }

        DataAgregator.GetFurnitureTooltips()?.ShowFurnitureTooltip(furniture);
        SoundController.PlaySound(SoundsUIName.Tap_map_item_long_notavailable);
    }
}
