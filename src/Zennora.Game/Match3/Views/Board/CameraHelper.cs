namespace Zennora.Game.Match3.Views.Board;

/// <summary>The cameras of the puzzle, and the way from one's world into the other's.</summary>
public static class CameraHelper
{
    private static Camera? _uiCamera, _worldCamera;

    public static Camera? UICamera => _uiCamera.Exists() ? _uiCamera : null;
    public static Camera? WorldCamera => _worldCamera.Exists() ? _worldCamera : Camera.Main;
    public static TutorialCameraComponent? TutorialCameraComponent => TutorialCameraComponent.Instance;

    public static void SetUICamera(Camera? camera) => _uiCamera = camera;

    public static void SetWorldCamera(Camera? camera) => _worldCamera = camera;

    /// <summary>From the board to the HUD.</summary>
    public static Vector2 ConvertLocationObjectPosition(Vector2 point) => Convert(point, WorldCamera, UICamera);

    /// <summary>From the HUD to the board.</summary>
    public static Vector2 ConvertUIObjectPosition(Vector2 point) => Convert(point, UICamera, WorldCamera);

    private static Vector2 Convert(Vector2 point, Camera? from, Camera? to) =>
        from == null || to == null ? point : to.ScreenToWorld(from.WorldToScreen(point));
}
