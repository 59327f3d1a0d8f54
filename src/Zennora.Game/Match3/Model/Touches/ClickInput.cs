namespace Zennora.Game.Match3.Model.Touches;

public delegate void InputControllerDelegate(Vector2 worldPoint);

/// <summary>A source of clicks that is polled once a frame. The board itself acts on the press, and does not use one.</summary>
public interface IInput
{
    event InputControllerDelegate? beginClickEvent, endClickEvent;

    void CheckInput();
}

/// <summary>A click is a press that is let go near where it began.</summary>
public abstract class ClickInput : IInput
{
    private readonly float _maxOffsetDistance = Screen.Height / 25f;
    private Vector2 _beginPixelClick;

    public event InputControllerDelegate? beginClickEvent, endClickEvent;

    protected bool IsValid { get; set; } = true;

    protected bool HasDrifted => Vector2.Distance(_beginPixelClick, Pointer.Position) > _maxOffsetDistance;

    private static Vector2 WorldPoint => Camera.Main?.ScreenToWorld(Pointer.Position) ?? Pointer.Position;

    public abstract void CheckInput();

    protected void Begin()
    {
        (_beginPixelClick, IsValid) = (Pointer.Position, true);
        beginClickEvent?.Invoke(WorldPoint);
    }

    protected void End() => endClickEvent?.Invoke(WorldPoint);
}

/// <summary>Deaf while a control is selected. A finger that drifts away may come back.</summary>
public sealed class TouchInput : ClickInput
{
    public override void CheckInput()
    {
        if (InputUtility.CheckInterface())
            return;

        if (Pointer.WentDown)
            Begin();
        else if (Pointer.IsDown)
            IsValid = !HasDrifted;
        else if (Pointer.WentUp && IsValid)
            End();
    }
}

/// <summary>Minds a selected control only at the release. A press that drifts away is lost.</summary>
public sealed class MouseInput : ClickInput
{
    public override void CheckInput()
    {
        if (Pointer.WentDown)
            Begin();
        else if (Pointer.IsDown)
            IsValid &= !HasDrifted;
        else if (Pointer.WentUp && IsValid && !InputUtility.CheckInterface())
            End();
    }
}
