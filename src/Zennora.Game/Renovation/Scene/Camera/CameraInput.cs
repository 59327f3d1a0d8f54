using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>What the camera asks of the scene's input gate and the windows before it moves.</summary>
internal static class CameraInput
{
    private static InputChecker? Checker => RaycastThrow.inputChecker;

    public static bool IsOnUI => Checker?.IsOnUI() == true;

    public static bool IsDisabled => Checker?.GetInputMode() == InputMode.disabled;

    /// <summary>A window that shows, or a change of windows under way, keeps the camera still.</summary>
    public static bool WindowsAreIdle => !Context.IsInit || Context.Managers.WindowsManager.State == StateWindowManager.UnActive;

    /// <summary>A press may pan unless it lands on the UI or the scene's input is off.</summary>
    public static bool PressIsValid()
    {
        if (Pointer.IsDown && Checker?.RaycastUI(Pointer.Position.X, Pointer.Position.Y) == true)
            return false;

        return !IsDisabled;
    }

    /// <summary>The point of the ground under a screen point, if there is ground there.</summary>
    public static bool TryGround(Platform.Drawing.Camera camera, Vector2 screen, List<Collider> found, out Vector2 point)
    {
        point = camera.ScreenToWorld(screen);
        Collider.FindAt(point, found, 1 << CameraMoveOffset.GroundLayer);
        return found.Count > 0;
    }
}
