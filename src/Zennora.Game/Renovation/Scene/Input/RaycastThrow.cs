using System.Collections;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>
/// Tells taps, holds and drags on things in the house apart. A press on a thing is a tap when it is let go within
/// <see cref="HoldTime"/> without leaving <see cref="HoldOffset"/> pixels, a hold when it lasts that long, and a drag,
/// which cancels it and leaves the pointer to the camera, when it moves away first.
/// </summary>
public sealed class RaycastThrow : Component
{
    public const string LAYER_NAME = "Unit";

    /// <summary>The node layer of the colliders by which things in the house are tapped.</summary>
    public const int UnitLayer = 8;

    private const int LowestDepth = -99999;

    public static OneListener<IClickable> OnEnvironmentClick = new(), OnEnvironmentHold = new(), OnEnvironmentHoldCancel = new();

    /// <summary>With the seconds that the press must last to become a hold.</summary>
    public static OneListener<IClickable, float> HoldStartEvent = new();

    /// <summary>Every press and release, even over the UI and during cutscenes.</summary>
    public static OneListener OnClickDown = new(), OnClickUp = new();

    /// <summary>A press ended, however: let go, dragged away or never on a thing.</summary>
    public static OneListener HoldEndEvent = new();

    private static bool _objectIsHolded;

    private IReadOnlyList<Canvas> _graphicRaycasters = [];
    private IClickable? _currentObject;
    private Routine? _timer;
    private Vector2 _holdPosition;
    private bool _objectIsClicked;

    /// <summary>Null until the house has been loaded; it outlives the house.</summary>
    public static InputChecker? inputChecker { get; set; }

    /// <summary>A hold has fired and the pointer is still down.</summary>
    public static bool ObjectIsHolded => _objectIsHolded;

    public float HoldTime { get; set; } = 0.3f;

    public float HoldOffset { get; set; } = 20;

    /// <summary>The canvases that can cover the house. Set it before the node enters the scene.</summary>
    public IReadOnlyList<Canvas> GraphicRaycasters
    {
        get => _graphicRaycasters;
        set => _graphicRaycasters = value;
    }

    /// <summary>Taps the thing that is pressed, as a release in normal mode would.</summary>
    public void NormalClick()
    {
        if (_currentObject is not { } chosen)
            return;

        chosen.Interact();
        OnEnvironmentClick.Invoke(chosen);
        _currentObject = null;
    }

    protected override void OnCreate()
    {
        inputChecker = new InputChecker(_graphicRaycasters);
        inputChecker.SetInputMode(InputMode.normal);
        GameModeHelper.OnNewScenario.Add(OnNewScenario);
    }

    protected override void OnDestroy()
    {
        OnEnvironmentClick.RemoveAll();
        OnEnvironmentHold.RemoveAll();
        OnEnvironmentHoldCancel.RemoveAll();
        HoldStartEvent.RemoveAll();
        OnClickDown.RemoveAll();
        HoldEndEvent.RemoveAll();
        GameModeHelper.OnNewScenario.Remove(OnNewScenario);
        _objectIsHolded = false;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            OnClickDown.Invoke();
        if (Pointer.WentUp)
            OnClickUp.Invoke();

        if (inputChecker is not { } gate)
            return;
        if (Pointer.IsDown && gate.RaycastUI(Pointer.Position.X, Pointer.Position.Y))
            return;
        if (!gate.InputIsFree())
            return;

        if (Pointer.WentDown)
            Press(gate);
        else if (Pointer.IsDown)
            CheckMovement();
        else if (Pointer.WentUp)
            Release(gate);
    }

    private static void OnNewScenario(Scenario? scenario) => inputChecker?.SetGameMode(scenario?.gameMode ?? GameMode.free);

    private void Press(InputChecker gate)
    {
        _currentObject = PickObject();
        if (_currentObject == null)
            return;

        _holdPosition = Pointer.Position;
        _objectIsClicked = true;
        if (_timer is not { IsDone: false } && gate.GetInputMode() == InputMode.normal)
            _timer = StartRoutine(HoldTimer());
    }

    private void CheckMovement()
    {
        if (!_objectIsClicked || Vector2.Distance(_holdPosition, Pointer.Position) <= HoldOffset)
            return;

        _objectIsClicked = false;
        if (_currentObject is { } cancelled)
            OnEnvironmentHoldCancel.Invoke(cancelled);
        _currentObject = null;
        _objectIsHolded = false;
        StopHolding();
    }

    private void Release(InputChecker gate)
    {
        if (_objectIsClicked)
            EndInput(gate.GetInputMode());

        _currentObject = null;
        StopHolding();
    }

    private void EndInput(InputMode mode)
    {
        switch (mode)
        {
            case InputMode.normal:
                NormalClick();
                break;
            case InputMode.renovation when _currentObject is { } chosen && chosen.GetClickableType() == ClickableType.furniture:
                OnEnvironmentHold.Invoke(chosen);
                _currentObject = null;
                _objectIsHolded = true;
                break;
        }

        _objectIsClicked = false;
    }

    private IEnumerator HoldTimer()
    {
        if (_currentObject is { } pressed)
            HoldStartEvent.Invoke(pressed, HoldTime);
        yield return Wait.Seconds(HoldTime);

        _objectIsClicked = false;
        if (_currentObject is { } held)
            OnEnvironmentHold.Invoke(held);
        _currentObject = null;
        _objectIsHolded = true;
        _timer = null;
    }

    private void StopHolding()
    {
        HoldEndEvent.Invoke();
        _objectIsHolded = false;
        _timer?.Stop();
        _timer = null;
    }

    private static IClickable? PickObject() =>
        Platform.Drawing.Camera.Main is { } camera ? PickAt(camera.ScreenToWorld(Pointer.Position)) : null;

    /// <summary>
    /// Of all the things over a point of the world, the one drawn in front: the greatest depth, then, as the pictures are
    /// sorted, the nearest (the smallest z). The first found wins a full tie.
    /// </summary>
    public static IClickable? PickAt(Vector2 world)
    {
        var found = new List<Collider>();
        Collider.FindAt(world, found, 1 << UnitLayer);
        IClickable? best = null;
        var (bestDepth, bestZ) = (LowestDepth, float.MaxValue);
        foreach (var collider in found)
        {
            if (collider.Node.GetInParents<IClickable>() is not { } clickable)
                continue;

            var (depth, z) = (clickable.GetDepth(), collider.Node.Z);
            if (depth <= LowestDepth || depth < bestDepth || depth == bestDepth && z >= bestZ)
                continue;

            best = clickable;
            (bestDepth, bestZ) = (depth, z);
        }

        return best;
    }
}
