using Zennora.Game.Flow.Player;

namespace Zennora.Game.UI.Hud;

public static class MainScreenAction
{
    /// <summary>Tells the HUD's counters what to show while a value is being counted up or down.</summary>
    public static Action<GameValueType, int>? ChangeViewAction { get; set; }
}
