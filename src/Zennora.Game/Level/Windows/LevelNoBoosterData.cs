using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Windows;

/// <param name="fromPopup">The window to return to.</param>
public sealed class LevelNoBoosterData(BoosterType id, WindowType fromPopup) : WindowData
{
    public BoosterType Id => id;

    public WindowType FromPopup => fromPopup;
}
