namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The screen as it was when this was made.</summary>
public sealed class ScreenInfo
{
    public readonly int width = Screen.Width, height = Screen.Height;
    public readonly float dpi = Screen.Dpi;

    public float diagonalInches => MathF.Sqrt((float)width * width + (float)height * height) / dpi;
}
