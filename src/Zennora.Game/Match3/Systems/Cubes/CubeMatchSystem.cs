/*
 * Turns a tap on a coloured cube into a match. Execute gathers the neighbours of the same colour
 * that are free to join, spends a move, and then either hands the group to CubeMerge, if it is
 * large enough for a power-up, or gives its cubes a collision animation, from which
 * CubeCollisionAnimationSystem goes on. The static helpers near the top are used by CubeMerge.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>
/// Answers a tap on a cube: its group bursts, or merges into a power-up. A lone cube only shakes, and costs no move.
/// </summary>
public sealed class CubeMatchSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    private readonly SoundName[] _matchSounds = [SoundName.CubeMatch1, SoundName.CubeMatch2, SoundName.CubeMatch3];
    private readonly Group<GameEntity> _group = contexts.game.GetGroup(GameMatcher.Color);

    /// <summary>Marks a power-up as part of a combination, which keeps it from glowing beside others.</summary>
    public static void DisableMergePowerUpLighting(GameEntity powerUp, Combination combination) =>
        powerUp.AddPowerUpAnimation(combination, isHead: false, isTouch: false);

    /// <summary>Starts a pooled effect, which is the caller's to give back.</summary>
    public static ParticleItemView? CreateParticleItemView(ServicesContext services, Vector2 position, string name)
    {
        var effect = services.ParticleViews.Pool.Pop(name);
        effect?.Node.Position = position;
        effect?.PlayHead();
        return effect;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TouchItem.Added;

    protected override bool Filter(GameEntity entity) =>
        entity is { hasTouchItem: true, touchItem.IsClicked: true, hasColor: true, isInteractive: true };

    protected override void Execute(List<GameEntity> entities)
    {
        if (_services.GameBoardEvents.IsPlayPowerUp)
            return;

        // Single throws unless exactly one cube comes through the filter, so a run must bring one
        // tap.
        var tapped = entities.Single();
        // Cleared first, so the same tap cannot pass Filter again.
        tapped.touchItem.IsClicked = false;
        var group = _services.Match.FindNeighbors(tapped, [.. _group.Where(cube => CanJoin(cube, tapped.color.Value))]);
        if (group.Count == 0)
        {
            Shake(tapped);
            return;
        }

        SpendMove(tapped.itemPosition.Value);
        if (_services.BoardConfig.CanCreateAnyPowerup(group.Count))
            new CubeMerge(tapped, group, _services).AnimateMatchPowerUp();
        else
            Burst(group);

        // CubeMerge acts on these cubes later and falls back on the saved cell if one has lost its
        // position by then.
        foreach (var cube in group)
        {
            cube.isInteractive = false;
            cube.ReplaceItemPreviousPosition(cube.itemPosition.Value);
        }
    }

    /// <summary>
    /// Cubes in flight are left out too, since UpdateItemPositionSystem clears isInteractive while
    /// they move.
    /// </summary>
    private static bool CanJoin(GameEntity cube, ElementColors color) =>
        cube is { isInteractive: true, hasItemPosition: true, isDestroy: false, isGoal: false, hasCollisionAnimation: false }
        && cube.color.Value == color;

    private void Shake(GameEntity cube)
    {
        if (_services.ItemViews.Pool.Get(cube) is not { IsAnimationPlay: false } view)
            return;

        view.Animation = ItemAnimationsConstants.WRONG_TAP;
        _services.SoundService.Play(SoundName.WrongMove);
    }

    private void SpendMove(Vector2Int cell)
    {
        // The move is taken off before CountMove is read, so the rocket gets the new count.
        _services.LevelController.MinusMove();
        _services.RotateRocket.OnSubtractMove(_services.LevelController.CountMove);
        // Replacing InputMatch also wakes PowerUpControllSystem.
        _gameContext.gameBoardEntity!.ReplaceInputMatch(TypeMatch.Regular, NameMatch.Cube, cell);
    }

    private void Burst(List<GameEntity> group)
    {
        _services.SoundService.Play(Chance.Decoration.Pick(_matchSounds));
        foreach (var cube in group)
            cube.AddCollisionAnimation(TypeCollision.none);
    }
}
