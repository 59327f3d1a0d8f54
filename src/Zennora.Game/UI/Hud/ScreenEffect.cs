namespace Zennora.Game.UI.Hud;

/// <summary>One flight of a reward to its counter.</summary>
public sealed class ScreenEffect
{
    public OneListener OnEndAction = new();
}
