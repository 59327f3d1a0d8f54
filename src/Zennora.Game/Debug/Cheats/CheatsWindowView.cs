/*
 * Builds the cheat panels into one scrolling column and shows them through a mediator that is kept
 * for reuse. Open fetches the mediator once and calls Show on it each time. InitWindow hands the
 * managers to the panels, whose buttons depend on them. While mediated, CheatsWindowMediator
 * listens for opening windows and closes this one in answer, which deactivates its node and leaves
 * the panels in place.
 */
namespace Zennora.Game.Debug.Cheats;

/// <summary>A column of cheat panels. It is shown outside the window stack, and steps aside for any window that opens.</summary>
public sealed class CheatsWindowView : KitWindowView
{
    /// <summary>
    /// Each panel adds its own card to the column as it is constructed, so the order of these lines
    /// is the order of the cards.
    /// </summary>
    public CheatsWindowView() : base(2100, 1200, "TITLE_CHEATS")
    {
        var list = Window.AddList("Panels", 10);
        list.Node.Stretched(new Insets(30, 30, 30, 150));
        var column = list.Content;
        Scenario = new CheatsScenario(column);
        GameValue = new CheatsGameValue(column);
        Timescale = new CheatsTimescale(column);
        DailyWheel = new CheatsDailyWheel(column);
        DailyTask = new CheatsDailyTask(column);
        StartLevel = new CheatsStartLevel(column);
        Chests = new CheatsForChests(column);
        UnlimitedLives = new CheatsUnlimitedLives(column);
        Hud = new CheatsHUD(column);
        MultiOffer = new CheatsForMultiOffer(column);
        TopScores = new CheatsForTopScores(column);
        RoyalRush = new CheatsRoyalRush(column);
        TopTeam = new CheatsTopTeam(column);
        OpenHO = new CheatsOpenHO(column);
    }

    public CheatsScenario Scenario { get; }

    public CheatsGameValue GameValue { get; }

    public CheatsTimescale Timescale { get; }

    public CheatsDailyWheel DailyWheel { get; }

    public CheatsDailyTask DailyTask { get; }

    public CheatsStartLevel StartLevel { get; }

    public CheatsForChests Chests { get; }

    public CheatsUnlimitedLives UnlimitedLives { get; }

    public CheatsHUD Hud { get; }

    public CheatsForMultiOffer MultiOffer { get; }

    public CheatsForTopScores TopScores { get; }

    public CheatsRoyalRush RoyalRush { get; }

    public CheatsTopTeam TopTeam { get; }

    public CheatsOpenHO OpenHO { get; }

    /// <summary>
    /// A new panel must be initialised here as well as constructed above. Scenario also receives
    /// the close action, because its buttons dismiss the window before they act.
    /// </summary>
    public override void InitWindow(ManagersContexts managersContexts)
    {
        base.InitWindow(managersContexts);
        Scenario.Init(managersContexts, OnCloseButton);
        GameValue.Init(managersContexts);
        Timescale.Init(managersContexts);
        DailyWheel.Init(managersContexts);
        DailyTask.Init(managersContexts);
        StartLevel.Init(managersContexts);
        Chests.Init(managersContexts);
        UnlimitedLives.Init(managersContexts);
        Hud.Init(managersContexts);
        MultiOffer.Init(managersContexts);
        TopScores.Init(managersContexts);
        RoyalRush.Init(managersContexts);
        TopTeam.Init(managersContexts);
        OpenHO.Init();
    }

    public void HideWindow() => Node.Active = false;

    /// <summary>Shows the one cheats window of the run, made on first use.</summary>
    public static void Open()
    {
        var state = Engine.Module<Opened>();
        // A null result is not kept, so the next call asks the provider again, and the Show below
        // is skipped.
        state.Mediator ??= new WindowsProvider(Context.Managers).GetWindow(WindowType.CheatWindow);
        state.Mediator?.Show();
    }

    protected override BaseWindowMediator CreateMediator() => new CheatsWindowMediator();

    /// <summary>
    /// Holds the mediator between calls of Open, which relies on getting the same instance back
    /// from the engine each time.
    /// </summary>
    private sealed class Opened
    {
        public BaseWindowMediator? Mediator;
    }
}

public sealed class CheatsWindowMediator : BaseWindowMediator<CheatsWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        managersContexts.WindowsManager.OPEN.Add(OnWindowOpen);
    }

    /// <summary>
    /// Takes off the listener that Mediate added; left in place, it would go on calling Close for a
    /// view that is no longer mediated.
    /// </summary>
    public override void UnMediate()
    {
        base.UnMediate();
        _managersContexts.WindowsManager.OPEN.Remove(OnWindowOpen);
    }

    /// <summary>Only hides it: the window manager's stack never held it.</summary>
    public override void Close()
    {
        // Hide runs only for an open window, but the node is deactivated below whatever the
        // status, so a repeated Close does no more than that.
        if (Status == StatusWindow.Open)
            Hide();
        Target.HideWindow();
    }

    /// <summary>
    /// Being outside the stack, the window has to raise itself above its siblings when shown.
    /// </summary>
    protected override void ShowStart() => Target.Node.BringToFront();

    /// <summary>
    /// The type of the opened window makes no difference.
    /// </summary>
    private void OnWindowOpen(WindowType window) => Close();
}
