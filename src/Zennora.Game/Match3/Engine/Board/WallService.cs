/*
 * Counts matched cubes of a colour towards the detonator that wants them, and opens its wall when
 * the count is reached. A flying cube first reserves a place through GetTargetEntity and is
 * counted by MatchCube when the goal service reports its landing; other cubes go to MatchCube
 * directly. A full detonator waits until no power-up plays and nothing moves, then a scheduled
 * task plays its animation, uncovers what lay beneath and removes the detonator and its tiles. Two
 * counts run side by side: the component's RemainingCubes falls on arrival, the charge's FreeSlots
 * on reservation.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Machines;

namespace Zennora.Game.Match3.Engine.Board;

using Zennora.Game.Match3.Tasks;

/// <summary>Counts cubes into detonators, and opens their walls.</summary>
public partial class WallService : BaseService, ICustomGoalTarget
{
    private const string HandleSpritePrefix = "_handle";

    private readonly List<Charge> _detonators = [];
    private readonly Dictionary<Vector2Int, Element> _detonatorChilds = [];

    private bool IsBoardBusy => _services.GameBoardEvents.IsPlayPowerUp || _services.GameBoardEvents.IsMovingItems;

    /// <summary>
    /// The entity must already carry its detonator component, because the charge reads index,
    /// colour and count from it at once.
    /// </summary>
    public void AddDetonator(GameEntity detonator) => _detonators.Add(new Charge(detonator));

    /// <summary>Notes what lies under one of a detonator's three further cells.</summary>
    public void AddDetonatorChild(Element element, int x, int y) => _detonatorChilds[new Vector2Int(x, y)] = element;

    public bool IsDetonatorActive(GameEntity detonator) =>
        _detonators.Exists(charge => charge.Entity == detonator && charge.State == Fuse.Counting);

    /// <summary>
    /// Fired charges stay in the list and in this sum, so -1 stands for a colour without
    /// detonators, not for one whose walls are open.
    /// </summary>
    public virtual int RemainingCount(ElementColors color) =>
        Of(color).Any() ? Of(color).Sum(charge => charge.FreeSlots) : -1;

    /// <summary>Reserves a place for the cube. Detonators of one colour fill in the order of their walls.</summary>
    public virtual GameEntity? GetTargetEntity(GameEntity goalEntity)
    {
        // With 5 cubes remaining and three just sent, FreeSlots is 2 while RemainingCubes stays 5
        // until they land.
        var target = Of(goalEntity.color.Value).FirstOrDefault(charge => charge is { FreeSlots: > 0, State: not Fuse.Fired });
        target?.FreeSlots -= 1;
        return target?.Entity;
    }

    public virtual void MatchCubes(IEnumerable<GameEntity> cubes, bool withDecreaseCount)
    {
        foreach (var cube in cubes)
            MatchCube(cube.color.Value, withDecreaseCount);
    }

    /// <param name="withDecreaseCount">For a cube that did not fly, and so had no place reserved.</param>
    public void MatchCube(ElementColors color, bool withDecreaseCount)
    {
        // An arrival is credited to the first detonator still counting, not to a remembered
        // target. Reservations follow the same order: with 2 and 3 cubes remaining, three flying
        // cubes finish the first and give one to the second.
        if (_services.Match2Finalization.Finish
            || Of(color).FirstOrDefault(charge => charge.State == Fuse.Counting) is not { } charge)
            return;

        if (withDecreaseCount)
            charge.FreeSlots--;

        var view = ViewOf(charge);
        var left = charge.Entity.detonator.RemainingCubes - 1;
        view.SetMatchCounterValue(left);
        if (left > 0)
        {
            // Written only while cubes remain; from zero on, the state alone marks the detonator
            // as full.
            charge.Entity.ReplaceDetonator(charge.Index, color, left);
            view.Animation = ItemAnimationsConstants.COLLECT;
            return;
        }

        // Set before the board is checked, so that OnGameBoardChange can find this charge and
        // further cubes pass on to the next one.
        charge.State = Fuse.Waiting;
        if (!IsBoardBusy)
        {
            Fire(charge);
            return;
        }

        // Either cause of a busy board may end last, so both endings are heard.
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += OnGameBoardChange;
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnGameBoardChange;
    }

    /// <summary>
    /// Super gives the sprites "detonatorsuper" and "detonatorsuper_handle"; the handle's text is
    /// appended, whatever its constant is called.
    /// </summary>
    public virtual void SetDetonatorSptites(ElementColors elementColor, DetonatorView view)
    {
        var name = $"{ElementTypes.Detonator}{elementColor}".ToLowerInvariant();
        view.SetDetonatorSprite(_services.Sprite.GetSprite(name));
        view.SetDetonatorHandleSprite(_services.Sprite.GetSprite(name + HandleSpritePrefix));
    }

    public override void Dispose() => _detonators.Clear();

    protected override void Initialize()
    {
        base.Initialize();
        _services.GoalService.OnFinishMovingCustomGoals += OnCustomGoalComplete;
    }

    protected virtual void ShowDestroyParticle(BaseItemView view, bool isDetonator) =>
        _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.WallDestroy);

    protected virtual void ShowStartDestroyParticle(BaseItemView view) { }

    private IEnumerable<Charge> Of(ElementColors color) =>
        _detonators.Where(charge => charge.Color == color).OrderBy(charge => charge.Index);

    private DetonatorView ViewOf(Charge charge) => _services.ItemViews.Pool.Get<DetonatorView>(charge.Entity);

    /// <summary>
    /// A separate list, so DestroyWalls can push tiles and create elements while walking it.
    /// </summary>
    private List<GameEntity> TilesOf(int index) =>
        [.. _contexts.game.GetGroup(GameMatcher.Wall).Where(tile => tile.wall.Index == index)];

    private void OnCustomGoalComplete(ElementTypes type, ElementColors color) => MatchCube(color, withDecreaseCount: false);

    private void OnGameBoardChange()
    {
        // Checked again because ON_STOP_MOVING_ITEMS can be raised after a power-up while views
        // are still on their way and IsMovingItems is true.
        if (!IsBoardBusy)
            _detonators.FindAll(charge => charge.State == Fuse.Waiting).ForEach(Fire);
    }

    private void Fire(Charge charge)
    {
        // Leaving Waiting before the task is scheduled keeps a second board event from firing the
        // same charge.
        charge.State = Fuse.Fired;
        _services.GameBoard.LockTouch = true;
        _services.Task.TaskScheduler.Execute(DestroyDetonator(charge));
    }

    private IEnumerator DestroyDetonator(Charge charge)
    {
        var (detonator, view) = (charge.Entity, ViewOf(charge));
        var anchor = detonator.itemPosition.Value;
        _services.GameBoard.LockTouch = true;
        view.Animation = ItemAnimationsConstants.ACTIVATE;
        ShowStartDestroyParticle(view);
        yield return new TaskWait(view.AnimationLength);

        ShowDestroyParticle(view, isDetonator: true);
        // The component's element loses one layer here, the noted ones below lose two: A over B
        // over C creates C. A cell with nothing noted creates nothing. This precedes PushEntity,
        // since the child is read from the entity.
        CreateChildElement(detonator.child.Value?.ChildElement, anchor);
        foreach (var cell in ElementKinds.PartOffsets.Select(offset => anchor + offset))
            CreateChildElement(_detonatorChilds.GetValueOrDefault(cell)?.ChildElement?.ChildElement, cell);

        detonator.childs.Childs.ForEach(part => part.BecomeEmptyCell());
        _services.ItemEntity.PushEntity(detonator, ElementTypes.Detonator);
        DestroyWalls(charge.Index);
        // A charge still waiting keeps touch locked until its own wall has opened.
        if (!_detonators.Exists(other => other.State == Fuse.Waiting))
            _services.GameBoard.LockTouch = false;

        // The wall may have hidden teleports.
        _services.TeleportService.Dispose();
        // This call subscribes to the tick each time, so Dispose takes the earlier subscription
        // off first; the pairs themselves are kept.
        _services.TeleportService.InitSettingsTeleports();
    }

    private void DestroyWalls(int targetIndex)
    {
        foreach (var tile in TilesOf(targetIndex))
        {
            // A large element that came out from under an earlier tile has taken this one's cell.
            if (tile.hasItemPosition)
                CreateChildElement(tile.child.Value, tile.itemPosition.Value);
            // The view is looked up through the tile's entity, so the effect comes before the
            // push.
            ShowDestroyParticle(_services.ItemViews.Pool.Get<BaseItemView>(tile), isDetonator: false);
            _services.ItemEntity.PushEntity(tile, ElementTypes.Wall);
        }
    }

    /// <summary>A bubble and the item of its cell both come out, whichever of them is written on top.</summary>
    private void CreateChildElement(Element? element, Vector2Int cell)
    {
        if (element == null)
            return;

        if (element.Type is not (ElementTypes.None or ElementTypes.Wall or ElementTypes.Detonator))
            Create(element);

        // Bubble over X creates the bubble, then X; X over a bubble creates X, then the bubble.
        // Without a bubble in the first three layers the result is null and Create does nothing.
        Create(element.Type == ElementTypes.Bubble
            ? element.ChildElement
            : element.Stack().Take(3).FirstOrDefault(layer => layer.Type == ElementTypes.Bubble));

        void Create(Element? uncovered)
        {
            if (uncovered != null)
                _services.ItemEntity.CreateElement(uncovered, cell.X, cell.Y, createType: ElementCreateType.Wall);
        }
    }

    /// <summary>
    /// A charge only moves forward through these. Counting must stay first, since a new charge
    /// starts with the enum's default value.
    /// </summary>
    private enum Fuse { Counting, Waiting, Fired }

    /// <summary>One detonator. It keeps what it needs of its entity, which is stripped when it goes off.</summary>
    private sealed class Charge(GameEntity entity)
    {
        public GameEntity Entity => entity;

        public int Index { get; } = entity.detonator.Index;

        public ElementColors Color { get; } = entity.detonator.Color;

        /// <summary>
        /// Cubes that may still be sent. Below 0 when a booster has filled places that flying cubes had reserved.
        /// </summary>
        public int FreeSlots { get; set; } = entity.detonator.RemainingCubes;

        public Fuse State { get; set; }
    }
}
