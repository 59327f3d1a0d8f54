namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>
/// The feel of the house's camera. Lengths are world units; steps are world units a frame; sizes are half the view's height.
/// The content's settings hold; these values serve when they are missing.
/// </summary>
public sealed class CameraConfig
{
    public const string Path = "GameConfiguration/Camera/RenovationCameraConfig";

    /// <summary>How far the edges of the view may go: x for left and right, y for top and bottom.</summary>
    public float leftBorder = -20, rightBorder = 38, topBorder = 12, bottomBorder = -22;

    /// <summary>The zone inside each border where a drag meets resistance and from which the camera springs back.</summary>
    public float borderCriticalOffset = 2;

    /// <summary>The first glide step, as a share of the drag's last step.</summary>
    public float momentumMultyplier = 1;

    /// <summary>What the glide keeps of its step on its first frame; the share moves towards the most over time.</summary>
    public float momentumFriction = 0.93f;

    public float maxMomentumFriction = 0.95f;
    public float momentumFrictionLoss = 0.995f;

    /// <summary>Below this on both axes a glide does not start, and an axis whose step falls to it stops.</summary>
    public float minCameraMomentum = 0.01f;

    public EaseType moveEaseType = EaseType.OutCubic;
    public float moveBorderReturnTime = 0.4f;

    public float minScale = 3.5f, maxScale = 8;

    /// <summary>After a double tap, and at the start of each camera act.</summary>
    public float centerScale = 6;

    /// <summary>A wheel notch's change of size, or a pinch's per pixel and second, on a screen of the reference density.</summary>
    public float zoomSpeed = 0.4f;

    /// <summary>The elastic zone inside each zoom bound.</summary>
    public float borderReturnValue = 0.3f;

    public float borderReturnTime = 0.3f;
    public EaseType easeType = EaseType.OutQuad;

    /// <summary>How far the camera leans towards the pointer as it zooms.</summary>
    public float scaleMoveCoef = 0.18f;

    /// <summary>The settings at a path of the built-in resources; an empty path is the house's.</summary>
    public static CameraConfig Load(string path)
    {
        if (string.IsNullOrEmpty(path))
            path = Path;
        if (Resources.LoadRecord<CameraConfig>(path) is { } config)
            return config;

        Log.Warning(Channel.Warning, $"[CameraConfig] No settings at {path}; the camera takes its defaults.");
        return new CameraConfig();
    }
}
