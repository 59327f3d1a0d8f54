using Zennora.Game.Level.GoalsPopup;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Level;

/// <summary>The windows around a level.</summary>
public static class LevelTemplates
{
    public static void Register() => WindowsProvider.Register<LevelGoalsPopupView>(WindowType.m2_LevelGoalsPopup);
}
