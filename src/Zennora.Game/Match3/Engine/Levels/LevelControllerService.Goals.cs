/*
 * Keeps the goals of the level and decides when it is won. CreateConfig clears the list and flags,
 * then CreateGoals fills the list with two counters per goal. MatchInstantGoal lowers the instant
 * counter and can announce that the board's part is done; MatchGoal lowers the real one and, once
 * no goal is open, reports the daily task and calls Win. Win tells the listeners, among them the
 * finalization service, and locks touch.
 */
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Match3.Engine.Levels;

// A goal is counted twice: instantly, as its item leaves the board, and for real, as the item reaches the panel.
public sealed partial class LevelControllerService
{
    /// <summary>
    /// Hands out the live list, not a copy, so a listener that keeps it sees later changes too.
    /// </summary>
    public OneListener<List<LevelGoalInfo>> OnUpdateLevelGoals = new();
    public OneListener<LevelGoalInfo> OnGoalChange = new(), OnInstantGoalChange = new();

    /// <summary>The last item has left the board, though it may still be in the air.</summary>
    public OneListener OnCompleteInstantGoal = new();

    /// <summary>The level is won.</summary>
    public OneListener OnCompleteGoal = new();

    /// <summary>
    /// Keeps the instant event to one per level; CreateConfig clears it.
    /// </summary>
    private bool _instantGoalsSended;

    public List<LevelGoalInfo> LevelGoal { get; } = [];

    public bool IsAllGoalsComplete { get; private set; }

    /// <summary>
    /// A goal whose real count has run out passes even if its instant count lags behind. An empty
    /// list passes too.
    /// </summary>
    public bool IsAllInstantGoalComplete => LevelGoal.TrueForAll(goal => goal.CountGoalInstant < 1 || goal.CountGoal < 1);

    private bool HasOpenGoal => LevelGoal.Exists(goal => goal.CountGoal > 0);

    /// <summary>
    /// Only cubes carry their colour in the name: a green Cell gives "cellgreen". Other types
    /// without a case of their own use the type's name in lower case.
    /// </summary>
    public static Sprite? GetGoalSprite(LevelGoal goal) => SpriteServices.Instance.GetSprite((goal.Element.Type switch
    {
        ElementTypes.Cell => $"cell{goal.Element.Color}",
        ElementTypes.SuperCell => "supercellgoal",
        ElementTypes.Generator => "generatoraim",
        var type => $"{type}",
    }).ToLowerInvariant());

    /// <summary>Soap blows new bubbles, so a bubble goal beside it can grow.</summary>
    public static bool IsTypeDynamic(ElementTypes type, List<LevelGoal> levelGoal) =>
        type == ElementTypes.Bubble && levelGoal.Exists(goal => goal.Element.Type == ElementTypes.Soap);

    /// <summary>
    /// Returns the first match. Cube goals of several colours share the type Cell, so the overload
    /// by colour is the one that tells them apart.
    /// </summary>
    public LevelGoalInfo? FindGoal(ElementTypes type) => LevelGoal.Find(goal => goal.Type == type);

    public LevelGoalInfo? FindGoal(ElementColors color) => LevelGoal.Find(goal => goal.Color == color);

    public bool IsGoal(ElementTypes type) => FindGoal(type) != null;

    /// <summary>
    /// Colour is compared only where the entity has one, so a colourless entity matches by type
    /// alone.
    /// </summary>
    public bool IsGoal(GameEntity entity) => LevelGoal.Exists(goal => entity.Is(goal.Type)
        && (!entity.hasColor || entity.color.Value == goal.Color)
        && (!entity.hasElementColor || entity.elementColor.Value == goal.Color));

    /// <summary>False for a type that is no goal.</summary>
    public bool IsGoalComplete(ElementTypes goalType, bool checkInstantValue = false) =>
        LevelGoal.Exists(goal => goal.Type == goalType && (checkInstantValue ? goal.CountGoalInstant : goal.CountGoal) < 1);

    /// <summary>
    /// A dynamic bubble goal at 0 is not yet complete while soap remains, because soap can raise it
    /// again.
    /// </summary>
    public bool IsGoalComplete(LevelGoalInfo goal) => goal.IsDynamicGoal ? IsDynamicGoalComplete(goal.Type) : goal.CountGoal < 1;

    public bool IsDynamicGoalComplete(ElementTypes type) => type == ElementTypes.Bubble
        ? IsGoalComplete(ElementTypes.Soap) && IsGoalComplete(ElementTypes.Bubble)
        : throw new ArgumentException($"The current element type {type} is not supported as a dynamic goal type.");

    /// <summary>One more item has come into play. Only a dynamic goal opens again once it is complete.</summary>
    public void AddGoal(ElementTypes type)
    {
        // An open goal of either kind can grow. At 0, a bubble goal beside soap goes back to 1,
        // while an ordinary goal stays closed.
        if (FindGoal(type) is not { } goal || goal is { IsDynamicGoal: false, CountGoal: < 1 })
            return;

        goal.CountGoal++;
        goal.CountGoalTotal++;
        OnUpdateLevelGoals.Invoke(LevelGoal);
    }

    public void MatchInstantGoal(ElementTypes type) => DecreaseInstantGoal(FindGoal(type));

    public void MatchInstantGoal(ElementColors color) => DecreaseInstantGoal(FindGoal(color));

    /// <summary>
    /// Called after either counter drops, since each can be the one that satisfies
    /// IsAllInstantGoalComplete.
    /// </summary>
    public void TrySendInstantEvent()
    {
        if (_instantGoalsSended || !IsAllInstantGoalComplete)
            return;

        OnCompleteInstantGoal.Invoke();
        _instantGoalsSended = true;
    }

    public void MatchGoal(ElementTypes type)
    {
        if (FindGoal(type) is { } goal)
            DecreaseGoal(goal);
    }

    public void MatchGoal(ElementColors color) => DecreaseGoal(FindGoal(color));

    public void DecreaseGoal(LevelGoalInfo? goal)
    {
        // With nothing open the level is already won, or has no goals; returning here keeps late
        // items from winning it a second time.
        if (!HasOpenGoal)
            return;

        if (goal is { CountGoal: > 0 })
        {
            goal.CountGoal--;
            OnUpdateLevelGoals.Invoke(LevelGoal);
            OnGoalChange.Invoke(goal);
            if (goal.CountGoal < 1)
                _services.SoundService.Play(SoundName.GoalComplete);
        }

        // Runs before the win check, so the instant event comes ahead of OnCompleteGoal even when
        // the same item settles both.
        TrySendInstantEvent();
        if (HasOpenGoal)
            return;

        Match2DailyTasksEvents.TaskProgressChange(DailyTaskTypeEvent.BeatLevels);
        Win();
    }

    /// <summary>A cheat, which does not count towards the daily tasks.</summary>
    public void CompleteLevel()
    {
        // With all counts at 0, items still in flight stop at the first check of DecreaseGoal and
        // cannot win again.
        foreach (var goal in LevelGoal)
        {
            goal.CountGoal = goal.CountGoalInstant = 0;
            OnGoalChange.Invoke(goal);
        }

        OnUpdateLevelGoals.Invoke(LevelGoal);
        Win();
    }

    private void CreateGoals(List<LevelGoal> goals)
    {
        // All counts start equal. The sprite is chosen here from the level's own type, so a big
        // drop goal that is retyped below keeps its own picture.
        LevelGoal.AddRange(goals.Select(goal => new LevelGoalInfo
        {
            SpriteGoal = GetGoalSprite(goal),
            Type = goal.Element.Type,
            Color = goal.Element.Color,
            CountGoal = goal.Count,
            CountGoalInstant = goal.Count,
            CountGoalTotal = goal.Count,
            TargetGoal = goal.Count,
            IsDynamicGoal = IsTypeDynamic(goal.Element.Type, goals),
        }));

        // Big and small drop elements share one counter, to which a goal for big ones adds exactly 1.
        if (FindGoal(ElementTypes.BigDropElement) is not { } big)
            return;

        // Small 3 and big 2 become one goal with 4 to collect: the big goal's own count is
        // ignored, and its entry is removed. Without a small goal, the big one is retyped and
        // keeps its count, so that a search for DropElement finds it.
        if (FindGoal(ElementTypes.DropElement) is { } small)
        {
            small.CountGoal++;
            small.TargetGoal++;
            LevelGoal.Remove(big);
        }
        else
            big.Type = ElementTypes.DropElement;
    }

    private void DecreaseInstantGoal(LevelGoalInfo? goal)
    {
        if (goal == null)
            return;

        // Has no floor and may pass below 0 when surplus items leave the board, which is why
        // completion is tested as less than 1.
        goal.CountGoalInstant--;
        OnInstantGoalChange.Invoke(goal);
        TrySendInstantEvent();
    }

    private void Win()
    {
        // Listeners run before the flag is set, so points they add still count; afterwards
        // AddCountStars drops all but those that disable its check.
        OnCompleteGoal.Invoke();
        IsAllGoalsComplete = true;
        IsActiveMatch2(false);
    }
}
