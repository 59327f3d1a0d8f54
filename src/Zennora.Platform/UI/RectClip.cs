using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI;

/// <summary>Outside this node's rectangle, its children are neither drawn nor tapped.</summary>
public sealed class RectClip : Component, ITapFilter
{
    bool ITapFilter.TakesTapAt(Vector2 screen) => Canvas.ScreenRectOf(Node).Contains(screen);
}
