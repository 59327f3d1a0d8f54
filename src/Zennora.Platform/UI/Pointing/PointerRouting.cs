/*
 * Each Step turns one frame of the pointer into calls on components. Hover settles the target
 * first, Press picks from it the nodes that receive the rest of the gesture, and Drag and Release
 * work on those choices until LetGo clears them. Handlers are reached through Send, for a whole
 * node, and Call, for one component, which is skipped unless active and enabled. Selection
 * outlasts the gesture and changes only through Select.
 */
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;

namespace Zennora.Platform.UI.Pointing;

/// <summary>Turns the pointer's state, frame by frame, into hovers, presses, clicks and drags.</summary>
internal sealed class PointerRouting
{
    /// <summary>A resting pointer only needs to notice, now and then, that the UI has changed under it.</summary>
    private const int FramesBetweenIdleHitTests = 6;

    private readonly List<Component> _hovered = [];
    /// <summary>
    /// The first follows the pointer; the other three are set by a press and stay null if it found
    /// nothing to receive it.
    /// </summary>
    private Node? _target, _pressOrigin, _pressed, _clickable;
    private Component? _dragged;
    private Vector2 _pressPosition;

    public event Action? Pressed;

    public bool Enabled { get; set; } = true;

    public float DragThreshold { get; set; } = 10;

    public Control? Selected { get; private set; }

    /// <summary>
    /// Built anew at each use, so it carries the present target; the press position stays that of
    /// the last press, even after release.
    /// </summary>
    private PointerEvent Event => new(Pointer.Position, Pointer.Delta, _pressPosition, Pointer.Wheel, _target);

    public void Step()
    {
        if (!Enabled)
        {
            LetGo();
            Hover(null);
            if (Pointer.WentDown)
                AnnouncePress();
            return;
        }

        // A frame's keys were struck before its press, so they belong to the control that the press may deselect.
        if (Selected is { IsActiveAndEnabled: true } selected)
            selected.ReadKeys();

        // Movement, a press, a release or the wheel forces a hit test, so those events go to what
        // is under the pointer in this very frame.
        var resting = Pointer.Delta == default && !Pointer.WentDown && !Pointer.WentUp && Pointer.Wheel == 0;
        if (!resting || Clock.Frame % FramesBetweenIdleHitTests == 0)
            Hover(PointerRouter.HitTest(Pointer.Position)?.Node);

        if (Pointer.WentDown)
            Press();
        else if (_pressOrigin != null && Pointer.Delta != default)
            Drag();

        // Comes after the drag, so movement in the release frame still counts: with a threshold of
        // 10, a last jump to 12 pixels can start a drag and cost the click. After a press in the
        // same frame it completes a quick tap.
        if (Pointer.WentUp)
            Release();
        if (Pointer.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(_target), static (handler, pointer) => handler.OnWheel(pointer));
    }

    public void Select(Control? control)
    {
        if (control == Selected)
            return;

        var before = Selected;
        Selected = control;
        before?.NoticeSelection(false);
        // The old control may select another while it is being told. If B replaces A and A then
        // selects C, C has been told already and B must not be.
        if (Selected == control)
            control?.NoticeSelection(true);
    }

    private static Node? Nearest<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T and Component { IsActiveAndEnabled: true })
                    return node;
        return null;
    }

    private void Hover(Node? target)
    {
        _target = target;
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var component = _hovered[i];
            if (component.IsActiveAndEnabled && target?.IsWithin(component.Node) == true)
                continue;

            // A component that was disabled leaves the list too, but Call skips it, so it hears no
            // exit.
            _hovered.RemoveAt(i);
            Call<IHoverHandler>(component, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = target; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is not IHoverHandler || !component.IsActiveAndEnabled || _hovered.Contains(component))
                    continue;

                _hovered.Add(component);
                Call<IHoverHandler>(component, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    private void Press()
    {
        // A held branch swallows the press whole: no control hears it, no drag starts, and its release clicks nothing.
        if (TapHold.Holds(_target))
        {
            (_pressOrigin, _pressed, _clickable) = (null, null, null);
            Select(null);
            AnnouncePress();
            return;
        }

        (_pressOrigin, _pressPosition) = (_target, Pointer.Position);
        _pressed = Nearest<IPressHandler>(_target);
        _clickable = Nearest<IClickHandler>(_target);

        // A control keeps its clicks from the things around it, whether or not it has a use for them.
        if (_pressed != null && _clickable?.IsWithin(_pressed) == false)
            _clickable = null;

        // Selecting first lets a field hand over its text before the button that took the focus acts on it.
        Select(_pressed?.Get<Control>() is { IsInteractable: true } control ? control : null);
        AnnouncePress();
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void AnnouncePress()
    {
        // One by one, because a plain multicast call would stop at the first listener that throws.
        // With no listeners the loop is empty.
        foreach (var listener in Delegate.EnumerateInvocationList(Pressed))
            EngineLog.Guard(listener);
    }

    private void Drag()
    {
        if (_dragged == null)
        {
            _dragged = FindDragTaker();
            if (_dragged == null)
                return;

            _clickable = null;
            // A press on another node ends as soon as the drag is taken; on the dragged node
            // itself it lasts until the release.
            if (_dragged.Node != _pressed)
                EndPress();
            Call<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        Call<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private Component? FindDragTaker()
    {
        for (var node = _pressOrigin; node != null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is { IsActiveAndEnabled: true } and IDragHandler handler && handler.WantsDrag(Event))
                    return node.Components[i];
        return null;
    }

    private void Release()
    {
        // Read before LetGo clears it. A click needs the same nearest click node at press and
        // release, so sliding off a button cancels it.
        var clicked = Nearest<IClickHandler>(_target) == _clickable ? _clickable : null;
        LetGo();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void LetGo()
    {
        EndPress();
        Call<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (_dragged, _clickable, _pressOrigin) = (null, null, null);
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that LetGo, after a drag has ended the press early, sends no second
        // OnPointerUp.
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // With a null node the comparison is false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
            Call(node.Components[i], call);
    }

    private void Call<T>(Component? component, Action<T, PointerEvent> call)
    {
        if (component is { IsActiveAndEnabled: true } and T handler)
            EngineLog.Guard((call, handler, Event), static job => job.call(job.handler, job.Event));
    }
}
