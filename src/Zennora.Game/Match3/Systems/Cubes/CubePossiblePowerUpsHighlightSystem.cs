/*
 * Marks cubes by the power-up their group is large enough for. UpdateIcon runs when the views stop
 * moving, and from Execute when a position is removed while nothing moves. It splits the cubes by
 * colour, has each colour divided into groups of neighbours, and lets Show set both the mark and
 * the sprite.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>Whenever the board has settled, shows on each cube the power-up that its group would make.</summary>
public sealed class CubePossiblePowerUpsHighlightSystem : BaseReactiveSystem
{
    private const string ColorCubePrefix = "color", LineCubePrefix = "line", RangeCubePrefix = "range";

    private readonly Group<GameEntity> _groupColorEntities;

    public CubePossiblePowerUpsHighlightSystem(Contexts contexts, ServicesContext services) : base(contexts.game, services)
    {
        _groupColorEntities = contexts.game.GetGroup(GameMatcher.Color);
        services.GameBoardEvents.ON_STOP_UPDATE_POSITION_SYSTEM += UpdateIcon;
    }

    public void UpdateIcon()
    {
        if (_services.Match2Finalization is { IsActiveFinalization: true } or { Finish: true }
            || _services.GameBoardEvents.IsPlayPowerUp)
            return;

        // Cubes on their way out would make a group look larger than it is.
        var cubes = _groupColorEntities.Where(cube => cube is { isDestroy: false, hasCollisionAnimation: false });
        foreach (var sameColor in cubes.GroupBy(cube => cube.color.Value))
        {
            // Other colours still go through Show, with None, which takes away a mark left from
            // before.
            var isMarked = _services.RandomService.ColorsInLevel.Contains(sameColor.Key);
            foreach (var group in _services.Match.FindAllNeighbors([.. sameColor]))
                Show(group, isMarked ? _services.BoardConfig.GetPowerup(group.Length) : PowerUp.None);
        }
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // Otherwise the event would go on calling a system that has been cleaned up.
        _services.GameBoardEvents.ON_STOP_UPDATE_POSITION_SYSTEM -= UpdateIcon;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ItemPosition.Removed;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        // While items move, the stop event will bring the update.
        if (!_services.GameBoardEvents.IsMovingItems)
            UpdateIcon();
    }

    private void Show(GameEntity[] group, PowerUp powerUp)
    {
        var (kind, prefix) = powerUp switch
        {
            PowerUp.LinePowerUp => (PossiblePowerUpTypes.Line, LineCubePrefix),
            PowerUp.RadialBomb => (PossiblePowerUpTypes.Range, RangeCubePrefix),
            PowerUp.ColorCompass => (PossiblePowerUpTypes.Color, ColorCubePrefix),
            _ => (PossiblePowerUpTypes.None, ""),
        };

        foreach (var cube in group)
        {
            // CubeCollisionAnimationSystem reads this mark too: a marked cube bursts without
            // chips.
            cube.color.SetPossiblePowerUpType(kind);
            _services.ItemViews.Pool.Get<BaseItemView>(cube).Sprite = _services.Sprite.GetSprite(prefix + cube.asset.ResourceId);
        }
    }
}
