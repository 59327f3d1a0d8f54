/*
 * Pairs two window types with the view classes that serve them, and does nothing until Register is
 * called.
 */
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Debug.Difficulty;

namespace Zennora.Game.Debug;

/// <summary>The testers' windows.</summary>
public static class DebugTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<CheatsWindowView>(WindowType.CheatWindow);
        WindowsProvider.Register<DDAHUDView>(WindowType.m2_AlternativeConfigPanel);
    }
}
