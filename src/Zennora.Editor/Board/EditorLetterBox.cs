namespace Zennora.Editor.Board;

/// <summary>Sizes the editor's camera so that the whole target area stays in view on any screen.</summary>
public sealed class EditorLetterBox(Camera camera, bool isPortrait = false) : Component
{
    public float PIXEL_PER_UNIT = 140;
    public float TARGET_HEIGHT = 1710;
    public float TARGET_WIDTH = 2732;

    private readonly Camera _camera = camera;

    public bool isPortrait = isPortrait;

    /// <summary>Half the visible height, in world units, for a screen of this size.</summary>
    public float SizeFor(float width, float height)
    {
        var (along, across) = isPortrait ? (TARGET_HEIGHT, TARGET_WIDTH) : (TARGET_WIDTH, TARGET_HEIGHT);
        if (along / width <= across / height)
            return across * 0.5f / PIXEL_PER_UNIT;
        return MathF.Round(along / width * height, MidpointRounding.ToEven) * 0.5f / PIXEL_PER_UNIT;
    }

    public void CameraResize() => _camera.Size = SizeFor(Screen.Width, Screen.Height);

    protected override void OnCreate() => CameraResize();
}
