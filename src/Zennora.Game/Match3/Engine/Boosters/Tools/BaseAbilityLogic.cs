using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Cubes;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

using Zennora.Game.Match3.Tasks;

/// <summary>
/// One booster: its icon flies to the tapped cell, it launches after a delay, and it calls <see cref="Complete"/>.
/// Meanwhile the board counts as playing a power-up, so nothing falls and no tap is taken.
/// </summary>
public abstract class BaseAbilityLogic
{
    public OneListener<AbilityId> Completed = new();

    /// <summary>The middle of the tapped cell.</summary>
    protected Vector2 basicLocalPosition;
    protected GameEntity? selectedEntity;

    private AbilityItemView? _selectAbility;

    public AbilityId Id { get; private set; }

    public bool IsSelected => _selectAbility != null;

    public bool IsActive { get; private set; }

    public bool IsPowerUpPlay => _contexts.game.GetGroup(GameMatcher.PowerUp).Any(item => item.powerUp.IsActive);

    protected virtual float AbilityFlyTime => 1;

    protected virtual float AbilityLaunchTime => 0.75f;

    protected ServicesContext _services { get => field ?? throw NotSetUp(); private set; }

    protected Contexts _contexts { get => field ?? throw NotSetUp(); private set; }

    protected AbilityItemView Icon => _selectAbility ?? throw new InvalidOperationException($"{Id} is not selected.");

    public abstract bool IsTapValid(GameEntity targetEntity);

    public virtual void Initialize(AbilityId id, Contexts contexts, ServicesContext services) =>
        (Id, _contexts, _services) = (id, contexts, services);

    public virtual void Dispose() => (IsActive, selectedEntity, _selectAbility) = (false, null, null);

    public void Select(AbilityItemView view) => _selectAbility = view;

    public void Unselect() => _selectAbility = null;

    public virtual void Play(GameEntity selectedGameEntity)
    {
        selectedEntity = selectedGameEntity;
        Sound(SoundName.AbilityGet);
        _services.GameBoardEvents.OnPowerUp(true);
        IsActive = Icon.Node.Active = true;
        basicLocalPosition = selectedEntity.hasItemPosition
            ? PointOf(selectedEntity.itemPosition.Value)
            : selectedEntity.itemLocalPosition.Value;
        StartFlyAnimation(basicLocalPosition);
        PlayTapEffect(basicLocalPosition);
        After(AbilityLaunchTime, LaunchAbility);
    }

    protected static Vector2[] GetPath(AbilityItemView view, Vector2 touchViewPosition)
    {
        var end = CameraHelper.ConvertLocationObjectPosition(touchViewPosition);
        return [Vector2.Lerp(view.Position, end, 0.75f) - new Vector2(0, 0.7f), end];
    }

    /// <summary>A cube that stands on its cell, and that nothing else has claimed.</summary>
    protected static bool IsFreeCube(GameEntity? item) =>
        item is { hasColor: true, hasItemPosition: true, isInteractive: true, isDestroy: false, isGoal: false };

    /// <summary>Parts the list into equal waves; the last takes what is left over.</summary>
    protected static IEnumerable<List<GameEntity>> InWaves(List<GameEntity> items, int waves)
    {
        var size = items.Count / waves;
        return Enumerable.Range(0, waves).Select(wave => items[(wave * size)..(wave < waves - 1 ? (wave + 1) * size : items.Count)]);
    }

    protected abstract void LaunchAbility();

    protected virtual void StartFlyAnimation(Vector2 targetPosition)
    {
        Icon.Node.TweenPath(GetPath(Icon, targetPosition), AbilityFlyTime);
        TakeOff();
    }

    /// <summary>The flight of the game's own boosters.</summary>
    protected void JumpTo(Vector2 targetPosition, float power)
    {
        Icon.Node.TweenJump(CameraHelper.ConvertLocationObjectPosition(targetPosition), power, AbilityFlyTime);
        TakeOff();
    }

    protected void AttachFlyEffect()
    {
        if (Icon is ZNAbilityItemView icon && _services.ParticleViews.Pool.Pop(ZNTypeParticle.AbilityFXFly) is { } effect)
            icon.SetParticle(effect);
    }

    protected void ReturnFlyEffect()
    {
        if (Icon is not ZNAbilityItemView { FlyEffect: { } effect } icon)
            return;

        _services.ParticleViews.Pool.Push(effect);
        icon.DisposeParticle();
    }

    protected void PlayTapEffect(Vector2 position) => _services.PowerUpFXService.PlayFx(position, TypeParticle.AbilityTapEffect);

    protected void Complete(AbilityId id)
    {
        UpdateStatusPowerUp(id);
        (IsActive, selectedEntity, _selectAbility) = (false, null, null);
        Completed.Invoke(Id);
    }

    /// <summary>Ends a use whose target has gone during the flight, so that the board is not left waiting.</summary>
    protected void GiveUp()
    {
        ReturnFlyEffect();
        Icon.Node.Active = false;
        _services.GameBoardEvents.OnPowerUp(IsPowerUpPlay);
        Complete(Id);
    }

    /// <summary>Counts the cube for its goal where it is, without a flight and without points.</summary>
    protected void DestroyCube(GameEntity entity)
    {
        _services.LevelController.MatchGoal(entity.color.Value);
        _services.ItemEntity.PushEntity(entity, ElementTypes.Cell);
    }

    protected void SendToGoal(GameEntity cube)
    {
        cube.isGoal = cube.isDestroy = true;
        _services.FlyToGoal(cube);
    }

    /// <summary>Takes an item off the board, unseen by its own systems and by the daily tasks.</summary>
    protected void Remove(GameEntity item)
    {
        var type = item.elementType.Value;
        item.RemoveAllComponents();
        _services.ItemEntity.PushEntity(item, type);
    }

    protected void BurstBubbleOver(GameEntity entity)
    {
        if (entity.hasItemPosition)
            _services.BubbleService.DestroyBubleByPosition(entity.itemPosition.Value);
        else if (entity.hasBubble)
            _services.BubbleService.DestroyBubleByPosition(entity.bubble.position);
    }

    protected List<GameEntity> CubesOf(ElementColors color) =>
        [.. _contexts.game.GetGroup(GameMatcher.Color).Where(cube => IsFreeCube(cube) && cube.color.Value == color)];

    protected BaseItemView ViewOf(GameEntity item) => _services.ItemViews.Pool.Get<BaseItemView>(item);

    protected Vector2 PointOf(Vector2Int cell) => _services.GameBoard.ConvertToLocalPosition(cell);

    protected void Sound(SoundName sound) => _services.SoundService.Play(sound);

    protected void After(float seconds, Action call) => Tween.Call(seconds, call).OwnedBy(_services);

    protected void Run(IEnumerator routine) => _services.Task.TaskScheduler.Execute(routine);

    // The other two leave the board to their rockets, whose end releases it.
    private void UpdateStatusPowerUp(AbilityId id)
    {
        if (id == AbilityId.ColorMagnet || (id == AbilityId.Hammer && !IsPowerUpPlay))
            _services.GameBoardEvents.OnPowerUp(false);
    }

    private void TakeOff()
    {
        Icon.AnimationWithoutRebind = AbilityStates.Fly;
        Icon.Node.TweenScale(1, AbilityFlyTime);
        Icon.Node.TweenAngle(0, AbilityFlyTime);
    }

    private InvalidOperationException NotSetUp() => new($"{GetType().Name} has not been set up.");
}
