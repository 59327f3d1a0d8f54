using Zennora.Game.Flow.Popups;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Systems;
using Zennora.Game.UI.Sound;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>The game's host: plays with the <c>ZN</c> services and systems, and opens the windows that end a level.</summary>
public sealed class Match2StartOvverideStartBehaviour : Match2StartBehaviour
{
    private readonly ManagersContexts _managersContexts = Context.Managers;
    private readonly Subscriptions _subscriptions = new();

    private WindowsManager Windows => _managersContexts.WindowsManager;

    protected override void OnCreate()
    {
        Match2EngineInit();
        Match2WindowsEvents();
        base.OnCreate();
    }

    protected override void InitializedMatch2()
    {
        base.InitializedMatch2();
        Match2Events.IsSoundsMuted = !SoundController.IsSoundOn();
    }

    protected override ServicesContext CreateServicesContextInstance() => new ZNMatch2ServiceContext();

    protected override GameBoardSystemsContext CreateGameBoardSystemsContext(Contexts contexts, ServicesContext services) =>
        new ZNGameBoardSystemsContext(contexts, services);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _managersContexts.ConsoleManager.ClearConsole();
        _subscriptions.Dispose();
    }

    private void Match2EngineInit()
    {
        _managersContexts.ConsoleManager.ClearConsole();
        Config.SetLeftUpPosField(new Vector2(-4.5f, 5));
        LevelConfigService.Instance.SetLevelConfigDirectoryPath("Json", DirectoryLoad.Resources);
    }

    private void Match2WindowsEvents()
    {
        _subscriptions.Add(Match2Events.OnFinishGame, () => Windows.ForceOpen(WindowType.m2_LevelCompletePopup));
        _subscriptions.Add(Match2Events.OnEndedMoves, () => _managersContexts.ActionManager.AddAction(new OpenExtraMovesPopup()));
        _subscriptions.Add(Match2Events.OnEndedPossibleMoves, () => Windows.ForceOpen(WindowType.m2_LevelRetryPopup));
        _subscriptions.Add(Windows.OPEN, _ => Cover(true));
        _subscriptions.Add(Windows.CLOSE_ALL, () => Cover(false));
    }

    // A lesson's own windows leave the board to the lesson. A window that closes while the splash still covers a new board
    // (the start window on its way out) leaves it still: the level's own start, its goals or its first lesson, lets it be played.
    private void Cover(bool isCovered)
    {
        if (Services is not { IsDisposed: false, Tutorial.IsActiveTutorial: false })
            return;
        if (isCovered || !_managersContexts.SplashEventsManager.IsSplashShown)
            Match2Events.IsActiveMatch2(!isCovered);
        Match2Events.IsPopupOpen = isCovered;
    }
}
