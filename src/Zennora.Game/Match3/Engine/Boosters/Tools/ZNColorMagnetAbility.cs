/*
 * Draws all the matching cubes to a point beside the board in one go instead of in waves.
 * StartFlyAnimation parks the icon and fixes that point, which PullBack and FlyIn then use, so it
 * has to run before CollectCubesByMagnet. The coroutine lets the cubes back off, sends them in,
 * waits for the icon's animation to end and then settles every item, with the fall system locked
 * throughout.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

using Zennora.Game.Match3.Tasks;

/// <summary>Takes its stand left of the board, and draws all the cubes in at once. They count for goals, but score nothing.</summary>
public sealed class ZNColorMagnetAbility : ColorMagnetAbility
{
    private const float StandOff = 3, PoleReach = 1.2f, PullBackTime = 0.4f, FlightTime = 0.6f;

    private Vector2 _cubesTargetPosition;

    protected override float AbilityFlyTime => 0.5f;

    protected override float AbilityLaunchTime => 0.5f;

    protected override void StartFlyAnimation(Vector2 targetPosition)
    {
        // Takes X from cell (0, 0), less 3, and keeps the icon's own height; the tapped position
        // plays no part.
        var stand = Icon.Position with { X = CameraHelper.ConvertLocationObjectPosition(PointOf(new Vector2Int(0, 0))).X - StandOff };
        Icon.AnimationWithoutRebind = AbilityStates.Fly;
        Icon.Node.TweenPosition(stand, AbilityFlyTime);
        // Worked out from the stand and not from the icon, which has only begun to move there.
        _cubesTargetPosition = CameraHelper.ConvertUIObjectPosition(stand + new Vector2(PoleReach, 0));
        AttachFlyEffect();
    }

    protected override IEnumerator CollectCubesByMagnet(List<GameEntity> items, ElementColors color)
    {
        // Keeps the board still while the items are in play. Any new way out of this coroutine
        // must release the lock too.
        _services.GameBoard.LockFallSystem = true;
        ReturnFlyEffect();

        // The kind and the cell are noted now because they are used after two waits, when the
        // entity may have changed. Items without a view or a position are dropped.
        var pulled = items.Where(item => item.hasItemPosition && _services.ItemViews.Pool.Get(item) != null)
            .Select(item => (Item: item, View: ViewOf(item), IsCube: item.hasColor, Cell: item.itemPosition.Value)).ToList();
        foreach (var (item, view, isCube, _) in pulled)
        {
            if (isCube)
                PullBack(item, view);
            else
                view.Node.Shake(0.05f, 10, vibrato: 20, fadeOut: false);
        }

        yield return new TaskWait(PullBackTime);

        foreach (var cube in pulled.Where(one => one.IsCube))
            FlyIn(cube.View);

        // The pull-back has used 0.4 s of the icon's animation, so a length of 1.5 s leaves 1.1 s
        // to wait.
        yield return new TaskWait(Icon.AnimationLength - PullBackTime);

        foreach (var (item, view, isCube, cell) in pulled)
        {
            // A cube's flight is cut short and a shake is finished. The view then goes back to its
            // cell, and a cube also regains the size and angle that the flight changed, before the
            // item is destroyed or hit.
            view.Node.KillTweens(complete: !isCube);
            (view.Position, view.Animation) = (PointOf(cell), ItemAnimationsConstants.IDLE);
            if (isCube)
            {
                (view.Scale, view.Rotation) = (Vector2.One, 0);
                DestroyCube(item);
            }
            else
            {
                Hit(item);
            }
        }

        _services.GameBoard.LockFallSystem = false;
        Sound(SoundName.RadialPUUse);
        Complete(AbilityId.ColorMagnet);
    }

    private void PullBack(GameEntity cube, BaseItemView view)
    {
        BurstBubbleOver(cube);
        view.Layer = LayerConstants.Default;
        view.SetMultiplyOrder(10);
        // A factor of 1.1 lies a tenth beyond the cube, away from the target: from 5 units off it
        // backs away to 5.5.
        view.Node.TweenPosition(Vector2.Lerp(_cubesTargetPosition, view.Position, 1.1f), PullBackTime);
        view.Node.TweenAngle(Chance.Decoration.Range(-80f, 80f), PullBackTime);
    }

    private void FlyIn(BaseItemView view)
    {
        // Time grows with distance, so nearer cubes arrive first: 10 units take 0.6 s, 5 take 0.3
        // s.
        var seconds = Vector2.Distance(_cubesTargetPosition, view.Position) / 10 * FlightTime;
        // Negative, so the path dips instead of rising; 4 units of height between icon and cube
        // give -1.2.
        var sag = -0.3f * Math.Abs(basicLocalPosition.Y - view.Position.Y);
        view.Node.KillTweens();
        view.Node.TweenJump(_cubesTargetPosition, sag, seconds).Ease(Ease.InCirc).OnComplete(() => view.SetActiveView(false));
        view.Node.TweenScale(0.6f, seconds).Ease(Ease.InCirc);
        view.Node.TweenAngle(1, FlightTime);
    }
}
