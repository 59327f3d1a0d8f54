namespace Zennora.Platform.Drawing;

/// <summary>The window's inside. Screen points are pixels from its lower left.</summary>
public static class Screen
{
    /// <summary>A typical phone's, whatever the monitor, so that what is tuned by it feels the same everywhere.</summary>
    public const float Dpi = 240;

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    private static ScreenState State => Engine.Module<ScreenState>();

    public static void Resize(int width, int height) => (State.Width, State.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class ScreenState
    {
        public int Width = 1280, Height = 720;
    }
}
