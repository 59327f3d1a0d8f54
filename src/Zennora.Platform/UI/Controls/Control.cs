using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

public enum ControlState { Normal, Highlighted, Pressed, Disabled }

/// <summary>Something to hover, press and select. It needs a graphic that takes taps, on its node or below.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private static readonly Color[] Shades = [Color.White, Color.Hex(0xF4F4F4), Color.Hex(0xD2D2D2), Color.Hex(0xA8A8A8)];

    private bool _hovered, _held;

    /// <summary>For a look that follows the state without a subclass.</summary>
    public ControlEvent<ControlState> StateChanged { get; } = new();

    /// <summary>A graphic to darken while the control is hovered, pressed or disabled.</summary>
    public Graphic? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && IsSelected)
                PointerRouter.Selected = null;
            RefreshState();
        }
    } = true;

    /// <summary>Enabled and interactable, and in no group that is not.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool IsSelected { get; private set; }

    public ControlState State { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointer(hovered: true, held: true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPointer(_hovered, held: false);

    public virtual void OnPointerEnter(PointerEvent pointer) => SetPointer(hovered: true, _held);

    public virtual void OnPointerExit(PointerEvent pointer) => SetPointer(hovered: false, _held);

    internal void RefreshState()
    {
        if (IsActiveAndEnabled && WantedState() != State)
            Enter(WantedState(), instant: false);
    }

    internal void NoticeSelection(bool selected)
    {
        IsSelected = selected;
        EngineLog.Guard(selected ? OnSelect : OnDeselect);
    }

    /// <summary>Called in every frame while selected.</summary>
    internal virtual void ReadKeys() { }

    /// <summary>Shows a state: at once when the control is enabled or disabled, else as the state changes.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        Face?.Shade = Shades[(int)state];
        StateChanged.Invoke(state);
    }

    protected virtual void OnSelect() { }

    protected virtual void OnDeselect() { }

    /// <summary>Forgets the pointer and goes back to the normal look at once.</summary>
    protected void ClearState()
    {
        (_hovered, _held) = (false, false);
        if (State != ControlState.Normal)
            Enter(ControlState.Normal, instant: true);
    }

    protected override void OnEnable() => Enter(WantedState(), instant: true);

    protected override void OnDisable()
    {
        if (IsSelected)
            PointerRouter.Selected = null;
        ClearState();
    }

    private ControlState WantedState() =>
        !IsInteractable ? ControlState.Disabled
        : !_hovered ? ControlState.Normal
        : _held ? ControlState.Pressed
        : ControlState.Highlighted;

    private void SetPointer(bool hovered, bool held)
    {
        (_hovered, _held) = (hovered, held);
        RefreshState();
    }

    private void Enter(ControlState state, bool instant)
    {
        State = state;
        DoStateTransition(state, instant);
    }
}
