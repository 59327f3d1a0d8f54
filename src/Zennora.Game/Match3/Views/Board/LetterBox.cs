namespace Zennora.Game.Match3.Views.Board;

/// <summary>Keeps a camera just large enough to show the whole reference area, whatever the window's shape.</summary>
public sealed class LetterBox(Camera camera, bool isPortrait = false) : Component
{
    public float PIXEL_PER_UNIT = 140, TARGET_HEIGHT = 1710, TARGET_WIDTH = 2732;

    public void CameraResize()
    {
        var (width, height) = isPortrait ? (TARGET_HEIGHT, TARGET_WIDTH) : (TARGET_WIDTH, TARGET_HEIGHT);
        var heightBinds = width / Screen.Width <= height / Screen.Height;
        camera.Size = (heightBinds ? height : MathF.Round(width / Screen.Width * Screen.Height)) / 2 / PIXEL_PER_UNIT;
    }

    protected override void OnCreate() => CameraResize();

    protected override void OnUpdate() => CameraResize();
}
