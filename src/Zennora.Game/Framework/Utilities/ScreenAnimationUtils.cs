/*
 * Screen geometry helpers: a size multiplied by the canvas scale, the screen's centre, and a point
 * at half its width and a third of its height.
 */
namespace Zennora.Game.Framework.Utilities;

public static class ScreenAnimationUtils
{
    public static Vector2 ConvertCanvasToWorldScale(Vector2 sizeDelta, Vector2 canvasScale) => sizeDelta * canvasScale;

    public static Vector2 CalculateScreenCenterPoint() => Screen.Size / 2;

    public static Vector2 CalculateScreenFooterPoint() => new(Screen.Width / 2f, Screen.Height / 3f);
}
