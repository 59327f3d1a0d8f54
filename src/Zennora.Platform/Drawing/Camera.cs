using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Drawing;

/// <summary>An upright, flat view of the world around its node. Cameras draw over each other by <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled cameras, in no order.</summary>
    public static IReadOnlyList<Camera> All => Engine.Module<List<Camera>>();

    public static Camera? Main => Engine.Module<List<Camera>>().FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Depth { get; set; }

    /// <summary>One bit for each <see cref="Node.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Fills the screen first; null leaves what lower cameras drew.</summary>
    public Color? Background { get; set; }

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>What it shows of the world.</summary>
    public Rect View => Rect.Around(Node.Position, Screen.Size / PixelsPerUnit);

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / PixelsPerUnit;

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => View.At(viewport);

    protected override void OnEnable() => Engine.Module<List<Camera>>().Add(this);

    protected override void OnDisable() => Engine.Module<List<Camera>>().Remove(this);
}
