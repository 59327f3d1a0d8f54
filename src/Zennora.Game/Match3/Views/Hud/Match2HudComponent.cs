namespace Zennora.Game.Match3.Views.Hud;

/// <summary>Keeps the board from taking taps until the windows that open a level have closed. Add it after the host.</summary>
public sealed class Match2HudComponent : Component
{
    protected override void OnCreate() => Match2Events.IsActiveMatch2(false);
}
