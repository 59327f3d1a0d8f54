using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI;

/// <summary>
/// Draws the graphics of its branch, parents first. A root canvas covers its camera's view; one inside another may
/// <see cref="OverrideSorting"/> to lift its branch out of the tree's order and out of any clip. Disabled, it hides its branch.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>A root canvas is at least this large, and grows on one axis to the shape of the screen.</summary>
    public static readonly Vector2 ReferenceSize = new(2560, 1440);

    private Camera? _camera;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScaleFactor => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The root canvas decides. Until one is set, it is the topmost camera that sees the root's layer.</summary>
    public Camera? Camera
    {
        get
        {
            var root = Root;
            return root._camera.Exists() ? root._camera : TopCameraOf(root.Node.Layer);
        }
        set
        {
            _camera = value;
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    public bool OverrideSorting { get; set; }

    /// <summary>Whether the pointer reaches its graphics. A canvas inside it answers for itself.</summary>
    public bool TakesTaps { get; set; } = true;

    public Canvas Root => Above?.Root ?? this;

    /// <summary>Whether it has a place of its own in the drawing order.</summary>
    internal bool SortsItself =>
        IsActiveAndEnabled && On(Node) == this && (Above is not { } above || (OverrideSorting && above.IsShown));

    private bool IsShown => Enabled && Above?.IsShown != false;

    private Canvas? Above => Of(Node.Parent);

    /// <summary>The nearest canvas on the node or above it.</summary>
    public static Canvas? Of(Node? node) => node == null ? null : On(node) ?? Of(node.Parent);

    /// <summary>A screen point in the space of a UI node.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screen) => node.ToLocal(Of(node)?.ScreenToWorld(screen) ?? screen);

    /// <summary>What a UI node covers of the screen.</summary>
    public static Rect ScreenRectOf(Node node) =>
        Of(node)?.Camera is { } camera ? node.WorldRect.Transform(camera.WorldToScreenMatrix) : node.WorldRect;

    // With no camera at all, the world is the screen.
    public Vector2 ScreenToWorld(Vector2 screen) => Camera?.ScreenToWorld(screen) ?? screen;

    public Vector2 WorldToScreen(Vector2 world) => Camera?.WorldToScreen(world) ?? world;

    /// <summary>Makes a root canvas cover its camera's view now; it does so by itself before input and before layout.</summary>
    public void Fit()
    {
        if (Above != null)
            return;

        var view = Camera?.View ?? new Rect(default, Screen.Size);
        var size = Screen.Size / ScaleFactor;
        Node.Size = size;
        Node.LocalScale = new Vector2(view.Height / size.Y) / (Node.Parent?.WorldScale ?? Vector2.One);
        Node.Position = view.At(Node.Pivot);
    }

    public override bool IsSeenBy(Camera camera) => SortsItself && camera == Camera;

    public override void Draw(DrawList list)
    {
        if (!SortsItself)
            return;

        // The window may have been resized since the last step.
        Root.Fit();
        DrawBranch(Node, list, CanvasGroup.AlphaOf(Node.Parent));
    }

    /// <summary>The last one added counts, as an earlier one may be waiting for the frame's end to be removed.</summary>
    internal static Canvas? On(Node node)
    {
        for (var i = node.Components.Count - 1; i >= 0; i--)
            if (node.Components[i] is Canvas canvas)
                return canvas;
        return null;
    }

    /// <summary>The topmost graphic of this canvas that takes a tap at a screen point.</summary>
    internal Graphic? HitTest(Vector2 screen) =>
        CanvasGroup.LetsTapsIn(Node.Parent) ? HitBranch(Node, screen, ScreenToWorld(screen), TakesTaps) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Engine.Module<UILoop>().Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Engine.Module<UILoop>().Canvases.Remove(this);
    }

    private static Camera? TopCameraOf(int layer)
    {
        Camera? top = null;
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].Sees(layer) && (top == null || cameras[i].Depth >= top.Depth))
                top = cameras[i];
        return top;
    }

    private static bool IsDrawnInLine(Node child) => child.Active && On(child) is null or { Enabled: true, OverrideSorting: false };

    private static void DrawBranch(Node node, DrawList list, float alpha)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic && list.Shows(graphic.Reach))
                graphic.Draw(list, graphic.Shade.WithAlpha(graphic.Shade.A * alpha));

        var clips = node.Get<RectClip>() is { Enabled: true };
        if (clips)
            list.PushClip(node.WorldRect);

        for (var i = 0; i < node.Children.Count; i++)
            if (IsDrawnInLine(node.Children[i]))
                DrawBranch(node.Children[i], list, alpha);

        if (clips)
            list.PopClip();
    }

    private static Graphic? HitBranch(Node node, Vector2 screen, Vector2 world, bool takesTaps)
    {
        Graphic? own = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case ITapFilter filter when !filter.TakesTapAt(screen):
                    return null;
                case Graphic { TakesTaps: true } graphic when takesTaps && graphic.Covers(world):
                    own = graphic;
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (IsDrawnInLine(child) && HitBranch(child, screen, world, On(child)?.TakesTaps ?? takesTaps) is { } hit)
                return hit;
        }

        return own;
    }
}
