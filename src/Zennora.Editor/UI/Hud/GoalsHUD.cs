/*
 * Keeps a list of goal rows in step with the goals manager. Changes come in through the mediator,
 * which passes on GOAL_CHANGED and, for a new or loaded level, raises LEVEL_LOADED and then one
 * GOAL_CHANGED for each goal. The view clears its rows on the first event and adds, updates or
 * removes a row on the second. Edits go the other way, from a row's field through UpdateGoal to
 * the goals manager, and the rows are keyed by goal name throughout.
 */
using System.Globalization;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataGoalsHUD : HUDData;

/// <summary>The level's goals of count 1 or more, each with an editable count, and the button to the goals window.</summary>
public sealed class MediatorGoalsHUD : BaseHUDMediator<ViewGoalsHUD, DataGoalsHUD>
{
    public OneListener<string, int> GOAL_CHANGED { get; } = new();

    public OneListener LEVEL_LOADED { get; } = new();

    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.GoalsManager.GOAL_CHANGED.Add(OnGoalChanged);
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _managersContexts.GoalsManager.GOAL_CHANGED.Remove(OnGoalChanged);
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    public void OpenGoalsWindow() => _managersContexts.WindowsManager.ForceOpen(WindowType.GoalsWindow);

    public void SetGoal(string goalName, int goalCount) => _managersContexts.GoalsManager.SetGoal(goalName, goalCount);

    public Sprite? GetGoalIcon(string goalName) => _managersContexts.DataManager.ItemsLoader.GetItemIcon(goalName);

    private void OnGoalChanged(string name, int count) => GOAL_CHANGED.SafeInvoke(name, count);

    private void OnLevelLoaded()
    {
        // Has to come before the loop: the view destroys its rows on this event, and would lose
        // the new ones if they were announced first.
        LEVEL_LOADED.SafeInvoke();
        // A null list counts as empty, which leaves the panel without rows. A goal without a name
        // is passed on under the empty string.
        foreach (var goal in _managersContexts.GoalsManager.GetGoalsList() ?? [])
            GOAL_CHANGED.SafeInvoke(goal.itemName ?? "", goal.count);
    }
}

public sealed class ViewGoalsHUD : BaseHUDView
{
    private readonly ButtonLabel _goalsWindowBtn;
    private readonly Template _goalPreviewTemplate = new(GoalRow);
    private readonly Node _rows;
    private readonly Dictionary<string, Node> _activeGoalsDict = [];

    public ViewGoalsHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_GOALS", 44).Pin(Anchor.TopLeft, 0, 0).Sized(200, 60);
        _goalsWindowBtn = Node.AddSmallButton("GoalsWindow", Tone.Teal, "BTN_EDITOR_EDIT").Pin(Anchor.TopRight, 0, 0);
        var list = Node.AddList("List", 10).Stretched(new Insets(0, 0, 0, 100));
        _rows = list.Content;
    }

    public IReadOnlyDictionary<string, Node> ActiveGoals => _activeGoalsDict;

    public ButtonLabel GoalsWindowButton => _goalsWindowBtn;

    private MediatorGoalsHUD Mediator => (MediatorGoalsHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorGoalsHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        base.InitHUD(managersContexts);
        _goalsWindowBtn.AddClickListener(Mediator.OpenGoalsWindow);
        _activeGoalsDict.Clear();
        // The mediator must exist here, so these lines follow base.InitHUD.
        Mediator.LEVEL_LOADED.Add(OnLevelLoaded);
        Mediator.GOAL_CHANGED.Add(OnGoalChanged);
        // Editing goals needs a level, so the button stays off until OnLevelLoaded turns it on.
        _goalsWindowBtn.Interactable = false;
    }

    public void UpdateGoal(string goalName, string countStr)
    {
        // Text that can't be parsed is logged and dropped: the goal keeps its count, and the field
        // keeps the text typed.
        if (!ViewLevelSettingsHUD.TryParse(countStr, out var value))
        {
            EngineLog.Error("Can't parse goal count to integer!");
            return;
        }

        Mediator.SetGoal(goalName, value);
    }

    private void OnLevelLoaded()
    {
        foreach (var row in _activeGoalsDict.Values)
            row.DestroyNow();
        _activeGoalsDict.Clear();
        _goalsWindowBtn.Interactable = true;
    }

    /// <summary>
    /// Decides by whether the goal has a row. For a goal going 0, 3, 5, 0: the first 0 does
    /// nothing, 3 adds a row, 5 rewrites its text, and the last 0 destroys the row and forgets it.
    /// </summary>
    private void OnGoalChanged(string goalName, int count)
    {
        var text = count.ToString(CultureInfo.InvariantCulture);
        if (_activeGoalsDict.TryGetValue(goalName, out var row))
        {
            if (count == 0)
            {
                row.DestroyNow();
                // The entry must go with its row, or the next change to this goal would find a
                // destroyed node instead of adding a new one.
                _activeGoalsDict.Remove(goalName);
            }
            else
            {
                row.GetInChildren<InputField>(true)!.Text = text;
            }

            return;
        }

        if (count < 1)
            return;
        var clone = _goalPreviewTemplate.Instantiate(_rows);
        clone.Name = goalName;
        var field = clone.GetInChildren<InputField>(true)!;
        // The listener captures the goal's name, so each row's edits go to its own goal.
        field.AddEndEditListener(value => UpdateGoal(goalName, value));
        field.Text = text;
        clone.Find("Icon")!.Require<Image>().Sprite = Mediator.GetGoalIcon(goalName);
        _activeGoalsDict[goalName] = clone;
        // Made visible last, when the count and picture are in place.
        clone.Active = true;
    }

    /// <summary>A goal's row: its element's picture and its count.</summary>
    private static Node GoalRow()
    {
        var row = new Node("Row").Sized(400, 96);
        row.AddCard("Card").Stretched();
        // OnGoalChanged finds this child by the name "Icon", so the two must agree.
        row.AddPicture("Icon", (Sprite?)null).Pin(Anchor.Left, 16, 0).Sized(76);
        row.AddSmallField("Count", 140).Pin(Anchor.Right, -20, 0);
        // Rows start inactive, so that a fresh one doesn't appear while it is still empty.
        row.Active = false;
        return row;
    }
}
