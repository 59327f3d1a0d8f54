using Zennora.Game.Debug.Cheats;

namespace Zennora.Game.Debug;

/// <summary>The testers' windows.</summary>
public static class DebugTemplates
{
    public static void Register() => WindowsProvider.Register<CheatsWindowView>(WindowType.CheatWindow);
}
