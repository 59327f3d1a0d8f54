using Zennora.Game.Level.Hud;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Debug;

/// <summary>What the debug buttons of a level's HUD do.</summary>
public sealed class ResetMovesComponent(HudGeneralLeftView generalLeftView) : Component
{
    private static ManagersContexts Managers => Context.Managers;

    private static int CurrentLevel => Managers.GameValuesManager.CurrentLevel;

    /// <summary>Leaves one move.</summary>
    public void ResetMoves() => Match2Events.AddMove(1 - Match2Events.CountMove);

    public void CompleteLevel() => Match2Events.CompleteLevel();

    public void NextLevel()
    {
        var levels = Managers.ContentManager.ContentStorage.GetGameSettings().ConstSettings.MaxMatch2Level;
        Play(CurrentLevel < levels - 1 ? CurrentLevel + 1 : CurrentLevel);
    }

    public void PreviousLevel() => Play(Math.Max(0, CurrentLevel - 1));

    public void ShowColorOptionsPopup() => Managers.WindowsManager.Open(WindowType.m2_AlternativeConfigPanel);

    public void ShowDebugScorePanel() => generalLeftView.OnDebugScoreClick();

    private static void Play(int level)
    {
        Managers.GameValuesManager.SetLevel(level);
        Managers.Match2BridgeManager.LoadCurrentLevel();
        Managers.Match2BridgeManager.SetRetryState();
        Managers.GameStateManager.Reload();
    }
}
