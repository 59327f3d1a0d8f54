/*
 * Handles hits on fireworks boxes. OnHit either shows the loss of a layer or, once the remaining
 * count is below zero, starts the GoOff routine. That routine launches the rockets, frees the
 * cell, lingers and puts the box away. Targets reserves what each rocket flies at, and DestroyItem
 * strikes it on landing. Subclasses can replace the launch and the look of a lost layer, while
 * locking and clean-up stay here.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.FireworkBoxes;

namespace Zennora.Game.Match3.Systems.Elements.FireworkBoxes;

using Zennora.Game.Match3.Tasks;

/// <summary>A box that loses its last layer fires up to three rockets. The board takes no taps until all boxes are done.</summary>
public class FireworksFinallizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.Fireworks)
{
    protected const int Rockets = 3;

    /// <summary>
    /// With three rockets, launches fall at 0, 0.2 and 0.4 seconds, so the last lands at about 1.4.
    /// The box lingers until about 2.1, after the landings, and only then may the reservations be
    /// cleared.
    /// </summary>
    private const float ViewGap = 1.3f, LaunchDelay = 0.2f, RocketFlyDuration = 1, LingerSeconds = 1.5f;

    /// <summary>
    /// Boxes that are going off. It keeps a second hit from starting the routine again, and shows
    /// which box is the last to finish.
    /// </summary>
    private readonly List<GameEntity> _activeFireworksList = [];

    /// <summary>
    /// One instance serves all boxes, so those going off together see each other's reservations.
    /// </summary>
    protected FireworksTargets Targets { get; } = new(contexts.game, services);

    /// <summary>Up from the box, over towards the target's column, and down onto it.</summary>
    public static Vector2[] GetWayPoint(Vector2Int boxCell, Vector2Int targetCell, Vector2 box, Vector2 target)
    {
        // A target in the same column counts as one column away, which keeps the path curved. Two
        // columns to the right give a reach of 2 * 1.3 + 0.5 = 3.1 and a height of 3.5 - 0.4 =
        // 3.1; a target to the left makes the reach negative.
        var columns = Math.Max(1, Math.Abs(targetCell.X - boxCell.X));
        var reach = (columns * ViewGap + 0.5f) * (targetCell.X < boxCell.X ? -1 : 1);
        var height = 3.5f - 0.2f * columns;
        return [box + new Vector2(reach / 4, height), box + new Vector2(reach / ViewGap, height), target];
    }

    /// <summary>
    /// The position is required because going off reads the box's cell.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasItemPosition && base.Filter(entity);

    protected override void OnHit(GameEntity box)
    {
        // Hits after the end of the level, or on a box already going off, are cleared without
        // effect.
        if (_services.Match2Finalization.Finish || _activeFireworksList.Contains(box))
            box.ClearHit();
        else if (box.gradation.RemainingCount >= 0)
            ValidateSkin(box);
        else
            DestroyAnimation(box);
    }

    protected virtual SoundName GetGradationSound() => SoundName.BoxChange;

    protected virtual void ValidateSkin(GameEntity box)
    {
        Sound(GetGradationSound());
        box.isMovable = true;
        box.RecoverFromHit();
        ShowLoss(box);
    }

    /// <summary>Ends when the last rocket has left.</summary>
    protected virtual IEnumerable LaunchRocket(FireworksView view, Vector2Int cell)
    {
        // The rocket count is tested first, since GetTargetPoint reserves what it returns and a
        // fourth target would have no rocket to strike it.
        for (var i = 0; i < Rockets && Targets.GetTargetPoint() is { } target; i++)
        {
            Sound(SoundName.LinePUUse);
            var marker = view.RocketsStartPositions[i];
            var rocket = TakeRocket(marker);
            var arc = GetWayPoint(cell, target.itemPosition.Value, view.Position, ViewOf(target).Position);
            rocket.Rotation = marker.Node.LocalAngle;
            rocket.SetPath(arc);
            rocket.Node.TweenPath(arc, RocketFlyDuration).Ease(Ease.InQuint);
            rocket.Animation = ItemAnimationsConstants.FLY;
            _services.PowerUpFXService.PushPrefabItemView(rocket, rocket.AnimationLength);
            DestroyItem(RocketFlyDuration, target);
            yield return new TaskWait(LaunchDelay);
        }
    }

    /// <summary>Puts a rocket that can fly in the place of one that is drawn in the box.</summary>
    protected FireworksRotationComponent TakeRocket(SpriteRenderer marker)
    {
        var rocket = _services.PrefabViews.Pool.Require<FireworksRotationComponent>(PrefabType.FireworksRocket);
        marker.Enabled = false;
        rocket.Position = marker.Node.Position;
        rocket.Node.Active = true;
        return rocket;
    }

    protected void DestroyItem(float delay, GameEntity target)
    {
        // Raised at launch rather than on landing, so the count covers the whole flight. Land
        // lowers it again before the strike.
        _services.GameBoard.FireworksUnderWay++;
        ExecuteTask(Land());

        IEnumerator Land()
        {
            yield return new TaskWait(delay);
            _services.GameBoard.FireworksUnderWay--;
            Sound(SoundName.RadialPUUse);
            Targets.Strike(target);
        }
    }

    private void DestroyAnimation(GameEntity box)
    {
        Sound(SoundName.BoxDestroyFireworks);
        // The box keeps its cell, closed to movement, until its rockets have left.
        box.ReplaceGameBoardElement(TypeCell.notMovable);
        box.isInteractive = box.isMovable = false;
        _activeFireworksList.Add(box);
        _services.GameBoard.LockTouch = true;

        var view = ViewOf<FireworksView>(box);
        view.Animation = ItemAnimationsConstants.DESTROY + 0;
        ExecuteTask(GoOff(box, view, box.itemPosition.Value));
        Score();
    }

    private IEnumerator GoOff(GameEntity box, FireworksView view, Vector2Int cell)
    {
        // The launch runs inside this routine, so the cell is not freed until its last wait is
        // over.
        foreach (var wait in LaunchRocket(view, cell))
            yield return wait;

        box.BecomeEmptyCell();
        yield return new TaskWait(LingerSeconds);

        Sound(SoundName.BoxDestroyFireworks);
        PutAway(box);
        _activeFireworksList.Remove(box);
        // Only the last box goes on from here, because clearing reservations or unlocking touch
        // earlier would disturb boxes still firing.
        if (_activeFireworksList.Count > 0)
            yield break;

        // A level that has been won meanwhile stays locked.
        Targets.ReleaseLayered();
        _services.GameBoard.LockTouch = _services.Match2Finalization.Finish;
    }
}
