/*
 * Replaces all cubes of one colour with rockets that fly out from the icon. MakeSingleRockets
 * starts PlaceRocketGroups, which sends the cubes' rockets in waves through SendRocket; each
 * landing runs Land on its cube and is then counted. When the count reaches the number of cubes,
 * LaunchRockets sets off the whole list and completes the ability. The rocket entities hold their
 * cells from the moment of sending, while their views are still in the air.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Cubes;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

using Zennora.Game.Match3.Tasks;

/// <summary>Turns every cube of the tapped colour into a rocket, and fires them all once the last has landed.</summary>
public class RocketMakerAbility : BaseAbilityLogic
{
    private const int MaxGenerationCount = 3;
    private const float ViewGap = 1.3f, WaveTime = 0.5f;

    /// <summary>
    /// With a at zero this is simply the heading of b, since Atan2(0, 0) is 0. For b = (0, 1) the
    /// heading is 90: a horizontal rocket keeps 90, a vertical one gets 0. Headings from -180 to
    /// 180 come out between -90 and 90, so 135 becomes -45 for a horizontal rocket.
    /// </summary>
    public static int GetAngle(Vector2 a, Vector2 b, Direction direction) =>
        ConvertAngleToRocketAngle((int)((Math.Atan2(b.Y, b.X) - Math.Atan2(a.Y, a.X)) * 180 / Math.PI), direction);

    /// <summary>Folds a heading into the tilt of a rocket, which is the same from either end.</summary>
    public static int ConvertAngleToRocketAngle(int value, Direction direction) => (direction, value) switch
    {
        (Direction.Horizontal, > 90) => value - 180,
        (Direction.Horizontal, < -90) => value + 180,
        (Direction.Horizontal, _) => value,
        (Direction.Vertical, > 0) => value - 90,
        (Direction.Vertical, _) => value + 90,
        _ => 0,
    };

    public override bool IsTapValid(GameEntity targetEntity) => targetEntity is { hasColor: true, isInteractive: true };

    /// <summary>
    /// The list must hold a cube at the touched cell, or First throws. Being last makes the tapped
    /// cube the last to be sent.
    /// </summary>
    protected static void MoveTappedToEnd(List<GameEntity> cubes, Vector2Int touchPosition)
    {
        var tapped = cubes.First(cube => cube.itemPosition.Value == touchPosition);
        cubes.Remove(tapped);
        cubes.Add(tapped);
    }

    protected override void LaunchAbility() => MakeSingleRockets(selectedEntity);

    protected virtual IEnumerator PlaceRocketGroups(List<GameEntity> sameColor, Vector2Int touchPosition)
    {
        MoveTappedToEnd(sameColor, touchPosition);
        var (rocketList, currentRocketsCount) = (new List<GameEntity>(), 0);
        foreach (var (index, wave) in InWaves(sameColor, MaxGenerationCount).Index())
        {
            // Even waves swing the icon left and odd ones right, starting with left.
            Icon.AnimationWithoutRebind = index % 2 == 0 ? AbilityStates.ActiveLeft : AbilityStates.ActiveRight;
            if (wave.Count > 0)
                Sound(SoundName.PowerUpFlight);

            // AddRange runs the query at once, so each cube is sent exactly once and the list is
            // complete well before the shortest flight, 0.7 s, is over.
            rocketList.AddRange(wave.Select(cube => SendRocket(cube, touchPosition, CountLanding)));
            yield return new TaskWait(WaveTime);
        }

        void CountLanding()
        {
            // Flights last between 0.7 and 1.2 s, so the last one sent need not be the last to
            // land; counting finds the true end. The cube list must keep its size until then.
            if (++currentRocketsCount == sameColor.Count)
                LaunchRockets(rocketList);
        }
    }

    /// <summary>Up from the icon, over towards the column, and down onto the cube.</summary>
    protected virtual Vector2[] GetWayPoint(Vector2 startPoint, Vector2 targetPoint, BaseItemView targetPointView)
    {
        var (start, end) = (basicLocalPosition, targetPointView.Position);
        var columns = (int)(targetPoint.X - startPoint.X);
        // A target in the same column counts as one column away, which still gives the path a
        // sideways bow.
        var span = Math.Max(1, Math.Abs(columns));
        // Three columns to the right give a reach of 3 * 1.3 + 0.5 = 4.4 and a top 3.5 - 0.6 = 2.9
        // above the icon. The path then passes 1.1, about 3.4 and 4.4 to the right before it ends
        // on the cube.
        var reach = (span * ViewGap + 0.5f) * (columns < 0 ? -1 : 1);
        var top = start.Y + 3.5f - span * 0.2f;
        return [new(start.X + reach / 4, top), new(start.X + reach / ViewGap, top), new(start.X + reach, (end.Y + top) / 2), end];
    }

    /// <summary>The rocket takes the cell from whatever holds it.</summary>
    protected GameEntity CreateRocket(Vector2Int cell, Direction direction)
    {
        var rocket = _services.ItemEntity.CreateLinePowerUp(cell, direction);
        rocket.AddPowerUpAnimation(Combination.RocketMakerAbility, isHead: false, isTouch: false);
        return rocket;
    }

    protected void LaunchRockets(List<GameEntity> rocketsList)
    {
        foreach (var rocket in rocketsList)
            rocket.ReplaceCollisionAnimation(TypeCollision.Ability);

        // Empties the caller's own list, so nothing may read the rockets from it afterwards.
        rocketsList.Clear();
        Complete(AbilityId.LinePowerUpMaker);
    }

    private void MakeSingleRockets(GameEntity? destroyEntity)
    {
        // The cube may have changed since the tap; without a free cube there is no colour to
        // collect, and the ability is given up.
        if (destroyEntity != null && IsFreeCube(destroyEntity))
            Run(PlaceRocketGroups(CubesOf(destroyEntity.color.Value), destroyEntity.itemPosition.Value));
        else
            GiveUp();
    }

    private GameEntity SendRocket(GameEntity cube, Vector2Int touchPosition, Action landed)
    {
        var (cell, direction) = (cube.itemPosition.Value, (Direction)Chance.Rules.Range(0, 2));
        // Kept before the rocket takes the cell over. BubbleService falls back on the previous
        // position when an item has no current one.
        cube.ReplaceItemPreviousPosition(cell);
        var rocket = CreateRocket(cell, direction);

        var view = _services.ItemViews.Pool.Get<LineBombView>(rocket);
        view.SetMultiplyOrder(20);
        (view.Layer, view.Position, view.Scale) = (LayerConstants.UI, basicLocalPosition, new Vector2(0.4f));
        // Starts out tilted along the line from the tapped cell and turns to 0 in flight. The
        // tapped cube's own rocket has a zero offset, so it starts at 0 or, if vertical, at 90.
        view.Rotation = GetAngle(Vector2.Zero, cell - touchPosition, direction);

        var seconds = Chance.Rules.Range(0.7f, 1.2f);
        view.Node.TweenPath(GetWayPoint(touchPosition, cell, ViewOf(cube)), seconds).Ease(Ease.InOutCirc);
        view.Node.TweenAngle(0, seconds).Ease(Ease.InOutCirc);
        view.Node.TweenScale(1, seconds).Ease(Ease.InOutCirc);
        view.TailActive(true);
        // Uses the same duration as the three tweens, so the cube goes just as its rocket arrives.
        After(seconds, () =>
        {
            if (cell == touchPosition)
                Icon.AnimationWithoutRebind = AbilityStates.Destroy;

            // Must come before landed(): the final landing sets off all the rockets, and by then
            // this cube has to be dealt with.
            Land(view, cube);
            landed();
        });
        return rocket;
    }

    private void Land(LineBombView rocket, GameEntity cube)
    {
        _services.PowerUpFXService.PlayFx(rocket.Position, TypeParticle.RocketMakerAbilityDestroyFX);
        rocket.TailActive(false);
        rocket.Layer = LayerConstants.Default;
        _services.WallService.MatchCubes([cube], withDecreaseCount: true);
        if (_services.LevelController.FindGoal(cube.color.Value) is { CountGoal: > 0 } goal)
        {
            // A cube that still counts for a goal is flagged and handed over, so it is neither
            // scored nor removed here. Without a HUD the target passed on is null.
            cube.isGoal = cube.isDestroy = true;
            _services.GoalService.GoalComplete(
                cube, _services.Match2Finalization.ViewHud?.ListTarget.Find(target => target.LevelGoalInfo == goal));
            return;
        }

        _services.ScoreCube(cube);
        Remove(cube);
    }
}
