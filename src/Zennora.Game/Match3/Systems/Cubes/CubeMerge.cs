/*
 * Carries one tapped group through its merge, by one of three routes. Ordinary cubes fly to the
 * tapped one, OnCubeArrived counts them in and CreateOne puts a power-up there. Super cubes that
 * make a compass fly together in the same way and leave the rest to the compass's routine. Other
 * super groups stay where they are: a timer calls CreatePowerUp, a second one ActivatePowerUps,
 * and OnFinishPowerup clears the flags. Touch is locked from AnimateMatchPowerUp on, and each
 * route has its own point of release.
 */
using Zennora.Game.Flow.Events;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Cubes;

using Zennora.Game.Match3.Tasks;

/// <summary>One large group on its way to being a power-up. The board takes no taps meanwhile.</summary>
/// <remarks>
/// Super cubes each become a power-up where they stand, and all fire; enough for a compass make one that fires by itself.
/// </remarks>
internal sealed class CubeMerge(GameEntity tapped, List<GameEntity> group, ServicesContext services)
{
    private const string Matching = "Matching";
    /// <summary>
    /// The lifts are added to the tapped view's order: from -3 they give 195 for shadows, 197 for
    /// the tapped cube and 217 for those pulled in.
    /// </summary>
    private const int TappedLift = 200, PulledLift = 220, ShadowLift = 198, SuperCompassOrder = 10000;
    private const float SuperTurnSeconds = 0.2f, SuperFuseSeconds = 0.7f;

    private readonly PowerUp _kind = services.BoardConfig.GetPowerup(group.Count);
    private readonly ElementColors _color = tapped.color.Value;
    private int _indexCompleteMoveAnim;

    private bool IsSuper => _color == ElementColors.Super;

    private bool TurnsInPlace => IsSuper && _kind != PowerUp.ColorCompass;

    private TaskScheduler Scheduler => services.Task.TaskScheduler;

    public void AnimateMatchPowerUp()
    {
        services.GameBoardEvents.OnMergeCubesForPowerUp(true);
        services.GameBoard.LockTouch = true;
        if (IsSuper)
            BeginSuperMerge();

        var centre = ViewOf(tapped);
        // Read before the loop lifts the tapped view, so that the sums start from one base.
        var order = centre.Order;
        foreach (var cube in group)
        {
            // The tapped cube is held too: were it to fall while the others fly to it, the power-up would stand where
            // nothing came together.
            var view = ViewOf(cube);
            cube.isMovable = false;
            view.Animation = Matching;
            view.SetMultiplyOrder(order + (cube == tapped ? TappedLift : PulledLift));
            if (cube == tapped)
                continue;

            // Ends what still runs on the node, such as a landing bounce, before the flight
            // begins.
            view.Node.KillTweens();
            foreach (var shadow in view.AdditionalSprites)
                shadow.SortingOrder = order + ShadowLift;
            if (!TurnsInPlace)
                services.PowerUpsService.MatchPowerUpCubesAnimation(view, centre.Position, OnCubeArrived);
        }
    }

    private void BeginSuperMerge()
    {
        services.GameBoard.SuperCubeCountCombinationType = _kind;
        if (!TurnsInPlace)
        {
            services.GameBoard.LockTeleportSystem = true;
            return;
        }

        services.GameBoard.IsSuperCubeMatching = true;
        // No cube flies on this route, so a timer has to do what the last arrival does on the
        // others.
        Scheduler.Execute(CreatePowerUp, SuperTurnSeconds);
    }

    private void OnCubeArrived()
    {
        // The tapped cube is in the group but does not fly: of five cubes four arrive, and the
        // fourth creates the power-up.
        if (++_indexCompleteMoveAnim == group.Count - 1)
            CreatePowerUp();
    }

    private void CreatePowerUp()
    {
        if (!IsSuper)
            CreateOne();
        else if (TurnsInPlace)
            CreateOneForEachCube();
        else
            CreateSuperCompass();

        Match2Events.GeneratedPowerUps++;
        Match2AnalyticsEvents.OnPowerUpCreate();
        services.SoundService.Play(SoundName.PowerUpCreate);
        // Comes last: emptying the cells wakes GravitySystem, and the power-ups should be in place
        // by then.
        group.ForEach(Consume);
    }

    private void CreateOne()
    {
        ShowBirth(services.ItemEntity.CreatePowerUp(_kind, CellOf(tapped), _color));
        services.GameBoard.LockTouch = false;
        services.GameBoardEvents.OnMergeCubesForPowerUp(false);
    }

    private void CreateOneForEachCube()
    {
        var combination = _kind == PowerUp.RadialBomb ? Combination.ColorCompassRadialBomb : Combination.ColorCompassLineBomb;
        var powerUps = group.ConvertAll(cube => services.ItemEntity.CreatePowerUp(_kind, CellOf(cube), _color));
        foreach (var powerUp in powerUps)
        {
            CubeMatchSystem.DisableMergePowerUpLighting(powerUp, combination);
            ShowBirth(powerUp);
        }

        // The merge is announced as over, yet LockTouch stays on until the fuse has run out.
        services.GameBoardEvents.OnMergeCubesForPowerUp(false);
        Scheduler.Execute(() => ActivatePowerUps(powerUps), SuperFuseSeconds);
    }

    // The compass's own routine ends the merge and opens the board again.
    private void CreateSuperCompass()
    {
        var compass = services.ItemEntity.CreateColorPowerUp(CellOf(tapped), _color, SuperCompassOrder);
        services.GameBoard.LockTouch = true;
        var view = services.ItemViews.Pool.Get<BaseItemView>(compass);
        Scheduler.Execute(services.PowerUpsService.ReplaceGraduationOfInteractiveEntities(view, compass));
    }

    private void ActivatePowerUps(List<GameEntity> powerUps)
    {
        // Where tests each one as the loop reaches it, so a power-up that has gone during the fuse
        // or this loop is skipped.
        foreach (var powerUp in powerUps.Where(powerUp => powerUp.hasPowerUp))
            powerUp.ReplaceCollisionAnimation(TypeCollision.none);
        services.GameBoard.LockTouch = false;
        services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += OnFinishPowerup;
    }

    private void OnFinishPowerup()
    {
        // Serves one finish and leaves the event, or this merge would reset the flags of later
        // ones.
        services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP -= OnFinishPowerup;
        services.GameBoard.IsSuperCubeMatching = false;
        services.GameBoard.SuperCubeCountCombinationType = PowerUp.None;
    }

    private static void Consume(GameEntity cube)
    {
        if (cube.hasItemPositionListener)
            cube.RemoveItemPositionListener();
        // Hands the cube to CubeCollisionAnimationSystem, which bursts it or sends it to its goal.
        cube.ReplaceCollisionAnimation(TypeCollision.none);
        cube.ReplaceGameBoardElement(TypeCell.empty);
        cube.isDestroy = true;
    }

    /// <summary>
    /// A cube may have lost its position since the tap; CubeMatchSystem has saved the cell for that
    /// case.
    /// </summary>
    private static Vector2Int CellOf(GameEntity cube) =>
        cube.hasItemPosition ? cube.itemPosition.Value : cube.itemPreviousPosition.Value;

    private void ShowBirth(GameEntity powerUp)
    {
        var view = services.ItemViews.Pool.Get<BaseItemView>(powerUp);

        // Giving a rocket its direction has cut its birth short.
        view.Animation = ItemAnimationsConstants.BORN;
        // Without a flash the birth animation plays alone.
        if (CubeMatchSystem.CreateParticleItemView(services, view.Position, TypeParticle.PowerUpBornEffect) is not { } flash)
            return;

        flash.Node.SetParent(view.Node);
        flash.Node.Position = view.Position;
        services.PowerUpFXService.PushParticle(flash);
    }

    private ItemView ViewOf(GameEntity cube) => services.ItemViews.Pool.Get<ItemView>(cube);
}
