/*
 * Pairs the window types used around a level with the views that show them. Other code opens a
 * window by its type alone, as the settings popup does with the quit popup, so the pairs must be
 * in place before that. A view brings its own mediator through CreateMediator, which is why no
 * mediator is named here.
 */
using Zennora.Game.Level.Boosters;
using Zennora.Game.Level.Complete;
using Zennora.Game.Level.FieldNotification;
using Zennora.Game.Level.GoalsPopup;
using Zennora.Game.Level.Leaving;
using Zennora.Game.Level.Lives;
using Zennora.Game.Level.OutOfMoves;
using Zennora.Game.Level.Start;

namespace Zennora.Game.Level;

/// <summary>The windows around a level.</summary>
public static class LevelTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<StartLevelWindowView>(WindowType.m2_PreLevelPopup);
        // Opened after quitting a level, and also after a refill of lives from the no-lives popup.
        WindowsProvider.Register<LevelRetryWindowView>(WindowType.m2_LevelRetryPopup);
        WindowsProvider.Register<LevelGoalsPopupView>(WindowType.m2_LevelGoalsPopup);
        WindowsProvider.Register<FieldNotificationPopupView>(WindowType.m2_LevelFieldNotification);
        WindowsProvider.Register<LevelCompleteView>(WindowType.m2_LevelCompletePopup);
        WindowsProvider.Register<AllLevelsCompleteWindowView>(WindowType.AllLevelsCompleteWindow);
        WindowsProvider.Register<LevelPreFailWindowView>(WindowType.m2_LevelPreFailPopup);
        WindowsProvider.Register<WatchLevelPreFailWindowView>(WindowType.m2_WatchLevelPreFailPopup);
        WindowsProvider.Register<LevelNoBoosterView>(WindowType.m2_LevelBoosterPopup);
        WindowsProvider.Register<LevelTipPopupView>(WindowType.m2_LevelTipPopup);
        WindowsProvider.Register<LevelSettingsPopupView>(WindowType.m2_LevelSettingsPopup);
        WindowsProvider.Register<LevelQuitPopupView>(WindowType.m2_LevelQuitPopup);
        WindowsProvider.Register<LivesSystemPopupView>(WindowType.LivesShop);
        // This popup and the next are separate types with separate views, so a caller chooses
        // between them by the type it opens.
        WindowsProvider.Register<LevelNoLivesPopupView>(WindowType.m2_LevelNoLivesPopup);
        WindowsProvider.Register<WatchLevelNoLivesPopupView>(WindowType.m2_WatchLevelNoLivesPopup);
    }
}
