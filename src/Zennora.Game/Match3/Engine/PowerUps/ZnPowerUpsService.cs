/*
 * Stages the power-up merges in timed steps. Initialize settles the wave once: its start point and
 * the rings of cells around WaveCentre. The compass merge runs as a coroutine in which a giant
 * compass flies to that point, then SendWave hits the board ring by ring between BeginSuperBlast
 * and EndSuperBlast. The rocket merges play an effect and hand over to FireCross or FireWideCross.
 */
using System.Collections;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

/// <summary>The game's staging: a compass throws propellers, and two of them send a wave over the board.</summary>
public sealed partial class ZnPowerUpsService : PowerUpsService
{
    private const float BigColorCompassFlyTime = 0.75f, RingSeconds = 0.06f;
    private const float PowerUpCubeAnimationLenth = 0.3f, PowerUpCubeAnimationOvershoot = 2.5f;

    /// <summary>A wave starts from the middle of the board, wherever its compass lay.</summary>
    private static readonly Vector2Int WaveCentre = new(4, 4);

    /// <summary>
    /// One inner list per ring, in the order SendWave hits them; empty until DestroyList fills it.
    /// </summary>
    private List<List<Vector2Int>> _destroyElement = [];

    public Vector2 StartPosWaveExplodeParticle { get; private set; }

    private PowerUpFXService Effects => _services.PowerUpFXService;

    public override void MatchPowerUpCubesAnimation(BaseItemView view, Vector2 target, Action onComplete) =>
        view.Node.TweenPosition(target, PowerUpCubeAnimationLenth).Ease(Ease.InBackBy(PowerUpCubeAnimationOvershoot))
            .OnComplete(onComplete);

    public override void TwoRocket(GameEntity headEntity)
    {
        Effects.PlayFx(ViewOf(headEntity).Position, ZNTypeParticle.FXRocketPURocketPUmerge);
        FireCross(headEntity);
    }

    public override IEnumerator RadialBombLineRocket(GameEntity headEntity)
    {
        var (cell, view) = (headEntity.itemPosition.Value, ViewOf(headEntity));
        // Made before the wait and passed to FireWideCross after it, together with the cell read
        // above.
        var upright = _services.ItemEntity.CreateLinePowerUp(cell, Direction.Vertical, takeCell: false);
        var whirl = Show(ZNPrefabType.BombRocketMerge, view.Position);
        view.SetActiveView(false);
        view.Node.Active = false;
        // Gives the whirl one second on screen before it goes back to the pool.
        yield return new TaskWait(1f);

        _services.PrefabViews.Pool.Push(whirl);
        Effects.PlayFx(view.Position, ZNTypeParticle.FXBombPURocketPUmerge);
        FireWideCross(headEntity, cell, upright);
    }

    public override void ResetLineBombPartsPosition(BaseItemView view) => (view as ZNLinePowerUp)?.ResetPartsPosition();

    public override IEnumerator ReplaceGraduationOfInteractiveEntities(BaseItemView itemView, GameEntity touchEntity)
    {
        _services.GameBoard.LockTouch = true;
        var giant = SendToCentre(ViewOf(touchEntity));
        // Without a position the compass has no cell by which SendWave could look it up. Either
        // component may be absent, hence the checks.
        if (touchEntity.hasItemPosition)
            touchEntity.RemoveItemPosition();
        if (touchEntity.hasItemLocalPosition)
            touchEntity.RemoveItemLocalPosition();
        touchEntity.colorCompass.IsActive = touchEntity.powerUp.IsActive = true;
        touchEntity.ReplaceGameBoardElement(TypeCell.empty);
        // Lasts as long as the giant's animation, not its jump, so changing BigColorCompassFlyTime
        // does not shift the start of the wave.
        yield return new TaskWait(giant.AnimationLength);

        BeginSuperBlast();
        // SendWave is lazy: its shake and particles start with the first step of this loop, thus
        // after BeginSuperBlast.
        foreach (var wait in SendWave(giant))
            yield return wait;
        EndSuperBlast(touchEntity);
    }

    public void DestroyList(Vector2Int start)
    {
        // Rows count downwards while world height grows upwards, hence the minus: cell (4, 4) lies
        // four cell widths right of LeftUpPosField and four cell heights below it.
        StartPosWaveExplodeParticle = Config.LeftUpPosField + new Vector2(start.X * Config.WidthCell, -start.Y * Config.HeightCell);
        _destroyElement = WaveRings.Around(start, Config.Rows - 1);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // ParticleViews.Pool throws until that service is initialized, so it has to come first.
        _services.ParticleViews.Pool.Create(TypeParticle.WaveExplodeParticle, 1);
        DestroyList(WaveCentre);
    }

    /// <summary>
    /// Places the view before switching it on, so that it does not appear where it last lay.
    /// Whoever calls this has to push the view back to the pool.
    /// </summary>
    private PrefabItemView Show(string name, Vector2 position)
    {
        var view = _services.PrefabViews.Pool.Pop(name) ?? throw new InvalidOperationException($"There is no template {name}.");
        view.Position = position;
        view.Node.Active = true;
        return view;
    }

    /// <summary>Swaps the compass for a giant one, which jumps to where the wave will start.</summary>
    private PrefabItemView SendToCentre(BaseItemView compass)
    {
        var giant = Show(ZNPrefabType.FXCompassBlastPUBigDestroy, compass.Position);
        giant.Animation = compass.Animation = ItemAnimationsConstants.DESTROY;
        compass.SetActiveView(false);
        // The sign depends on the starting height: from Y = 2 the jump gets -4, from Y = 0 it gets
        // 4.
        giant.Node.TweenJump(StartPosWaveExplodeParticle, giant.Position.Y > 0 ? -4 : 4, BigColorCompassFlyTime).Ease(Ease.InOutSine);
        return giant;
    }

    private IEnumerable<TaskWait> SendWave(PrefabItemView giant)
    {
        Effects.ShakeField();
        _services.PrefabViews.Pool.Push(giant);
        Effects.PlayFx(StartPosWaveExplodeParticle, TypeParticle.WaveExplodeParticle);

        var blast = new DestroyHead();
        foreach (var ring in _destroyElement)
        {
            foreach (var cell in ring)
            {
                // Looked up when the ring's turn comes, so the wave meets the board as it is then.
                // Cells without an item, or whose item has no element type, are passed over.
                if (_gameContext.GetEntityWithItemPosition(cell) is not { hasElementType: true } item)
                    continue;

                if (item.hasGradation)
                    ReplaceGradation(item, blast);
                else
                    item.ReplaceCollisionAnimation(TypeCollision.ColorPowerUp);
            }

            // Follows the last ring too, so EndSuperBlast comes 0.06 s after the final hits.
            yield return new TaskWait(RingSeconds);
        }
    }
}
