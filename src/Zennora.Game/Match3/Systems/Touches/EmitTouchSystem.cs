namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>
/// Writes a fresh press of one finger onto the touch entity. A press that is refused is lost, not kept for later.
/// </summary>
public sealed class EmitTouchSystem(Contexts contexts, ServicesContext services) : IInitializeSystem, IExecuteSystem
{
    private bool IsBoardListening =>
        !Match2Events.IsInputBlock && !Match2Events.IsPopupOpen && !services.GameBoard.LockTouch
        && !services.Match2Finalization.Finish && !services.GameBoardEvents.IsRetry;

    public void Initialize() => contexts.input.isTouchBegan = false;

    public void Execute()
    {
        if (Pointer.Touches is not [{ Phase: TouchPhase.Began } press]
            || contexts.input.touchBeganEntity is not { } touch || Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToWorld(press.Position);
        if (services.Tutorial.IsActiveTutorial)
            services.Tutorial.ClickItemByPosition(point.X, point.Y, touch);
        else if (IsBoardListening)
            touch.ReplaceTouchPosition(point);
    }

    public bool IsOnUI() => PointerRouter.HitTest(Pointer.Position) != null;
}
