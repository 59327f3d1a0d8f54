using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Match3.Engine.Goals;

using Zennora.Game.Match3.Tasks;

/// <summary>Flies collected items to the goal panel, and counts them as they land.</summary>
public partial class GoalService : BaseService
{
    private const float FlightSeconds = 1;
    private const float FlyAnimationJumpPower = -4, DropElementAnimationJumpPower = 3;

    /// <summary>A landing has left nothing in the air, or the last extra moves have arrived.</summary>
    public OneListener OnFinishMovingGoals = new();

    /// <summary>A cube has reached a target on the board.</summary>
    public OneListener<ElementTypes, ElementColors> OnFinishMovingCustomGoals = new();

    private readonly List<ITask> _task = [];
    private readonly HashSet<BaseItemView> _flyingViews = [];
    private readonly Dictionary<string, Vector2> _restorePositions = [];
    private readonly Dictionary<ElementColors, CustomGoalInfo> _customGoalInfo = [];
    private bool _hasFlyingObject;

    public int PendingGoalAnimations => _task.Count;

    public bool HasFlyingObjects => _hasFlyingObject || AdditionalMovesFlyCount > 0;

    private LevelControllerService Level => _services.LevelController;

    public static float GetJumpPower(ElementTypes type) =>
        IsDrop(type) || type == ElementTypes.Ufo ? DropElementAnimationJumpPower : FlyAnimationJumpPower;

    public static Ease GetEaseType(ElementTypes type) => IsDrop(type) ? Ease.InBack : Ease.OutSine;

    /// <summary>Whether the panel, or else a target on the board, wants one more cube of this colour.</summary>
    public bool HasGoal(ElementColors color) => Level.FindGoal(color)?.CountGoalInstant > 0 || AcceptingTarget(color) != null;

    public bool HasGoal(ElementTypes type) => Level.FindGoal(type)?.CountGoalInstant > 0;

    public bool IsGoalComplete(LevelGoalInfo goalInfo) => Level.IsGoalComplete(goalInfo);

    /// <summary>A colour keeps its first target.</summary>
    public void SetCustomGoal(ElementColors color, CustomGoalInfo goalInfo) => _customGoalInfo.TryAdd(color, goalInfo);

    /// <summary>
    /// Sends an item to its icon, or without one a cube to its target on the board. Ask <c>HasGoal</c> first.
    /// The entity stays as it is until the next tick, so that its neighbours still see what happened to it.
    /// </summary>
    public void GoalComplete(GameEntity? entity, GoalInfo? goalInfo)
    {
        if (entity == null)
            return;

        if (goalInfo == null)
        {
            StartCustomFlight(entity);
            return;
        }

        var goal = goalInfo.LevelGoalInfo;
        goal.IsFlyGoal = true;
        if (goal.Type == ElementTypes.Cell)
            Level.MatchInstantGoal(goal.Color);
        else
            Level.MatchInstantGoal(goal.Type);

        // Big and small drop elements share a goal, but each flies and is pooled as what it is.
        _hasFlyingObject = true;
        Track(FlyItem(entity, goalInfo, entity.hasDropDown ? entity.dropDown.ElementTypes : goal.Type));
    }

    /// <summary>Flies a view that belongs to no entity. The type must be a goal of the level.</summary>
    public void MoveViewToGoal(PrefabItemView itemView, ElementTypes type, bool ignoreInstantGoal = false)
    {
        var goalInfo = _services.Match2Finalization.ViewHud?.TargetOf(type)
            ?? throw new InvalidOperationException($"The goal panel does not show {type}.");
        if (!ignoreInstantGoal)
            Level.MatchInstantGoal(type);

        _hasFlyingObject = true;
        Track(FlyView(itemView, goalInfo));
    }

    /// <summary>Frees the cell at once, and keeps the view out of the pool while it flies.</summary>
    public void MarkEntityAsGoal(GameEntity entity)
    {
        entity.RemoveAllComponents();
        entity.isGoal = true;
        entity.AddGameBoardElement(TypeCell.empty);
    }

    public void UnMarkEntityAsGoal(GameEntity entity) => entity.isGoal = false;

    public override void Dispose()
    {
        foreach (var task in _task)
            task.Abort();
        _task.Clear();
    }

    /// <returns>What the flight waits for.</returns>
    protected virtual TaskInstruction GenerateMoveViewToGoalAnimation(
        BaseItemView view, ElementTypes goalType, Vector2 targetPosition, Vector2 targetScale)
    {
        var body = GetObjectToMove(view);
        body.TweenJump(targetPosition, GetJumpPower(goalType), FlightSeconds);
        body.TweenScale(GetScaleValue(goalType), FlightSeconds).Ease(GetEaseType(goalType));
        return new TaskWait(FlightSeconds);
    }

    protected virtual void PrepareViewToFly(BaseItemView view, Vector2 initialPosition)
    {
        _services.OverlayService.PushViewToOverlay(view);
        GetObjectToMove(view).Position = initialPosition;
        _flyingViews.Add(view);
    }

    protected virtual void RestoreViewAfterFly(BaseItemView view)
    {
        _services.OverlayService.PopViewFromOverlay(view);
        var body = GetObjectToMove(view);
        body.KillTweens();
        body.LocalPosition = _restorePositions.GetValueOrDefault(view.Node.Name);
        (body.LocalScale, body.LocalAngle) = (Vector2.One, 0);
        _flyingViews.Remove(view);
    }

    /// <summary>The size at which an item lands.</summary>
    protected virtual float GetScaleValue(ElementTypes type) => type switch
    {
        ElementTypes.BigDropElement => 0.3f,
        ElementTypes.DropElement => 0.8f,
        _ => 0.6f,
    };

    protected virtual void PlayTargetSound(GoalInfo goalInfo) => _services.SoundService.Play(goalInfo.LevelGoalInfo.Type switch
    {
        ElementTypes.DropElement or ElementTypes.BigDropElement => SoundName.TargetHitCactus,
        ElementTypes.Clay or ElementTypes.ClayEmpty or ElementTypes.ClayAim => SoundName.TargetHitCrab,
        ElementTypes.Ufo => SoundName.TargetHitUFO,
        ElementTypes.Generator => SoundName.TargetHitGeneratorAim,
        _ => SoundName.TargetHit,
    });

    private static bool IsDrop(ElementTypes type) => type is ElementTypes.DropElement or ElementTypes.BigDropElement;

    private static Node GetObjectToMove(BaseItemView view) => view.AnimationObj ?? view.Node;

    private ICustomGoalTarget? AcceptingTarget(ElementColors color) =>
        _customGoalInfo.GetValueOrDefault(color)?.Target is { } target && target.RemainingCount(color) > 0 ? target : null;

    private void Track(IEnumerator flight)
    {
        var task = _services.Task.TaskScheduler.Execute(flight);
        _task.Add(task);
        task.Complete += done => _task.Remove(done);
    }

    private IEnumerator FlyItem(GameEntity entity, GoalInfo goalInfo, ElementTypes type)
    {
        _services.ItemEntity.DailyTaskEvent(entity);
        MarkEntityAsGoal(entity);
        var isLast = goalInfo.LevelGoalInfo.CountGoal == 1;
        if (isLast)
            _services.GameBoard.LockTouch = true;

        // The goal was counted as the item left, so it must land even if something else has pooled the view since.
        if (_services.ItemViews.Pool.Get(entity) is { } view)
        {
            yield return TakeOff(view, goalInfo, type);
            RestoreViewAfterFly(view);
        }

        Release(entity, type);
        if (isLast)
            _services.GameBoard.LockTouch = false;
        ApplyGoal(goalInfo);
    }

    private IEnumerator FlyView(PrefabItemView view, GoalInfo goalInfo)
    {
        yield return TakeOff(view, goalInfo, goalInfo.LevelGoalInfo.Type);
        RestoreViewAfterFly(view);
        ApplyGoal(goalInfo);
        _services.PrefabViews.Pool.Push(view);
        _services.SoundService.Play(SoundName.TargetHit);
    }

    private void StartCustomFlight(GameEntity cube)
    {
        var views = _services.ItemViews.Pool;
        if (!cube.hasColor || AcceptingTarget(cube.color.Value) is not { } target || views.Get(cube) is not { } view
            || views.Get(target.GetTargetEntity(cube)) is not { } targetView)
            return;

        view.Order = 10;
        _flyingViews.Add(view);
        var point = (targetView as ICustomGoalTargetView)?.TargetPosition ?? targetView.Position;
        _services.Task.TaskScheduler.Execute(Fly(cube.elementType.Value, cube.color.Value));

        IEnumerator Fly(ElementTypes type, ElementColors color)
        {
            MarkEntityAsGoal(cube);
            NoteRestorePosition(view);
            yield return GenerateMoveViewToGoalAnimation(view, type, point, new Vector2(0.4f));
            OnFinishMovingCustomGoals.Invoke(type, color);
            RestoreViewAfterFly(view);
            Release(cube, type);
            ReportIfAllHaveLanded();
        }
    }

    private TaskInstruction TakeOff(BaseItemView view, GoalInfo goalInfo, ElementTypes type)
    {
        NoteRestorePosition(view);
        PrepareViewToFly(view, CameraHelper.ConvertLocationObjectPosition(GetObjectToMove(view).Position));
        return GenerateMoveViewToGoalAnimation(view, type, goalInfo.obj.Position, goalInfo.obj.LocalScale);
    }

    private void NoteRestorePosition(BaseItemView view)
    {
        if (view.AnimationObj is { } body)
            _restorePositions.TryAdd(view.Node.Name, body.LocalPosition);
    }

    private void Release(GameEntity entity, ElementTypes type)
    {
        UnMarkEntityAsGoal(entity);
        _services.ItemEntity.PushEntity(entity, type);
    }

    private void ApplyGoal(GoalInfo goalInfo)
    {
        var goal = goalInfo.LevelGoalInfo;
        Level.AddCountStars(TypeStarHelper.GetStarPoints(goal.Type), goal.Type);
        if (goal.Type == ElementTypes.Cell)
            Level.MatchGoal(goal.Color);
        else
            Level.MatchGoal(goal.Type);

        ReportIfAllHaveLanded();
        PlayTargetSound(goalInfo);
    }

    private void ReportIfAllHaveLanded()
    {
        if (_flyingViews.Count > 0)
            return;

        _hasFlyingObject = false;
        OnFinishMovingGoals.Invoke();
    }
}
