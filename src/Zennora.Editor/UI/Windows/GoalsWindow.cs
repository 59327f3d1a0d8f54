/*
 * Lets the user edit how many of each goal element the current level asks for. The view makes one
 * row per name in Goals and keeps the input fields by that name. A finished edit is parsed and
 * passed through the mediator to the goals manager; counts come back through GOAL_CHANGED, which
 * the mediator relays from the manager and also raises for each row when the window opens.
 */
using System.Globalization;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;
using Zennora.Editor.UI.Hud;

namespace Zennora.Editor.UI.Windows;

public sealed class DataGoalsWindow : WindowData;

/// <summary>A count for each goal element; typing one sets the level's goal.</summary>
public sealed class MediatorGoalsWindow : BaseWindowMediator<ViewGoalsWindow, DataGoalsWindow>
{
    private readonly OneListener<string, int> _goalChanged = new();

    public OneListener<string, int> GOAL_CHANGED => _goalChanged;

    public override void Mediate(BaseWindowView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.GoalsManager.GOAL_CHANGED.Add(OnGoalChanged);
        // The rows are filled on each showing, since the level may have changed while the window
        // was closed.
        ON_SHOW_START.Add(OnWindowOpened);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _managersContexts.GoalsManager.GOAL_CHANGED.Remove(OnGoalChanged);
        ON_SHOW_START.Remove(OnWindowOpened);
    }

    public void SetGoal(string itemName, int count) => _managersContexts.GoalsManager.SetGoal(itemName, count);

    public Sprite? GetGoalIcon(string itemName) => _managersContexts.DataManager.ItemsLoader.GetItemIcon(itemName);

    /// <summary>Every row shows this level's count, 0 where the level has no such goal, so no row keeps another level's number.</summary>
    public void OnWindowOpened()
    {
        // Without a level there are no counts to read, so the rows keep their text.
        if (_managersContexts.DataManager.CurrentLevel == null)
            return;
        var goals = _managersContexts.GoalsManager;
        foreach (var name in ViewGoalsWindow.Goals)
            _goalChanged.SafeInvoke(name, goals.GetGoalCount(name));
    }

    private void OnGoalChanged(string itemName, int count) => _goalChanged.SafeInvoke(itemName, count);
}

public sealed class ViewGoalsWindow : BaseWindowView
{
    /// <summary>The elements that can be goals, in row order.</summary>
    public static readonly string[] Goals =
    [
        "Cactus", "BigCactus", "SouvenirBall", "Butterflies", "Bubbles", "SkyLantern", "Sand", "BoxOfSweets", "Chocolate", "Ice",
        "Chain", "ColoredBalls", "GeneratorAim", "ColoredCrate", "ColoredLanterns", "Ufo", "Suitcase", "SameColoredLanterns", "BallPlus2",
    ];

    private readonly Template _goalElementTempalte = new(GoalRow);
    private readonly Node _rows;
    /// <summary>
    /// Keyed by goal name; UpdateGoal and OnGoalChanged both reach the fields through it.
    /// </summary>
    private readonly Dictionary<string, InputField> _goalsDict = [];

    public ViewGoalsWindow() : base(new Node("GoalsWindow"))
    {
        var (paper, close, title) = WindowFrame.Build(Node, 1500, 1000, "TXT_EDITOR_GOALS", OnBackground);
        (CloseButton, Title) = (close, title);
        _rows = paper.AddNode("Rows").Stretched();
        // The 19 goals fill five rows of four columns: 4 × 330 + 3 × 18 = 1374 wide and 5 × 120 +
        // 4 × 16 = 664 high. Check the window size when adding goals.
        _rows.Add(new GridLayout { CellSize = new Vector2(330, 120), Spacing = new Vector2(18, 16), Columns = 4 });
    }

    public IReadOnlyDictionary<string, InputField> Fields => _goalsDict;

    private MediatorGoalsWindow Mediator => (MediatorGoalsWindow)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorGoalsWindow();

    public override void InitWindow(ManagersContexts managersContexts)
    {
        // Comes before the rows are made, because SetupGoalElement asks the mediator for each
        // icon.
        base.InitWindow(managersContexts);
        _goalsDict.Clear();
        foreach (var name in Goals)
            SetupGoalElement(name);
        Mediator.GOAL_CHANGED.Add(UpdateGoal);
    }

    /// <summary>
    /// The row comes from the template inactive and is shown only once its name, icon and listener
    /// are set. The listener ignores the text it is given and passes the goal's name, from which
    /// OnGoalChanged finds the field again.
    /// </summary>
    public void SetupGoalElement(string itemName)
    {
        var row = _goalElementTempalte.Instantiate(_rows);
        row.Name = itemName;
        row.Find("Icon")!.Require<Image>().Sprite = Mediator.GetGoalIcon(itemName);
        var field = row.GetInChildren<InputField>(true)!;
        field.AddEndEditListener(_ => OnGoalChanged(itemName));
        _goalsDict[itemName] = field;
        row.Active = true;
    }

    public void UpdateGoal(string itemName, int count)
    {
        // A level may announce a goal that has no row here; such a name is ignored.
        if (_goalsDict.TryGetValue(itemName, out var field))
            field.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Text that doesn't parse is logged and stays in the field, while the level's goal keeps its
    /// old count. The name must have a row, as the dictionary lookup throws for an unknown one.
    /// </summary>
    public void OnGoalChanged(string itemName)
    {
        if (!ViewLevelSettingsHUD.TryParse(_goalsDict[itemName].Text, out var value))
        {
            EngineLog.Error("Field must contains only digits!");
            return;
        }

        Mediator.SetGoal(itemName, value);
    }

    private static Node GoalRow()
    {
        var row = new Node("Goal").Sized(330, 120);
        row.AddCard("Card").Stretched();
        row.AddPicture("Icon", (Sprite?)null).Pin(Anchor.Left, 14, 0).Sized(92);
        row.AddSmallField("Count", 150).Pin(Anchor.Right, -18, 0);
        row.Active = false;
        return row;
    }
}
