namespace Zennora.Game.Renovation.Scene.Camera;

public static class CameraUtility
{
    /// <summary>The density that the settings are tuned for.</summary>
    public const float REF_DPI = 240;

    private static ScreenInfo? _screenInfo;

    public static ScreenInfo screenInfo => _screenInfo ??= new ScreenInfo();

    /// <summary>Makes the same travel in inches zoom alike on every screen. A screen that reports no density counts as the reference.</summary>
    public static float GetDPICoef() => screenInfo.dpi > 0 ? REF_DPI / screenInfo.dpi : 1;
}
