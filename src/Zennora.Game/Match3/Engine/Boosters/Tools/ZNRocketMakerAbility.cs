/*
 * Tosses rockets from the tapped cell to all cubes of its colour, using pooled views for the
 * flight and creating each real rocket on landing. PlaceRocketGroups shuffles the cubes, destroys
 * the tapped one first and launches the views one after another; LaunchRocketView deals with each
 * landing. The landed rockets gather in _rocketList until there are _targetRocketsCount of them,
 * and then all go off together. Both fields are set afresh in each run, before the first launch.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Cubes;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

using Zennora.Game.Match3.Tasks;

/// <summary>Lands on the tapped cube and tosses the rockets out one by one; many go in bursts.</summary>
public sealed class ZNRocketMakerAbility : RocketMakerAbility
{
    private const int OneEmission = 12;
    private const float JumpPower = 2.5f, Pause = 0.15f, RocketFlyTime = 0.9f;

    private readonly List<GameEntity> _rocketList = [];
    private int _targetRocketsCount;

    protected override float AbilityLaunchTime => 1;

    protected override void StartFlyAnimation(Vector2 targetPosition)
    {
        JumpTo(targetPosition, JumpPower);
        AttachFlyEffect();
    }

    protected override void LaunchAbility()
    {
        base.LaunchAbility();
        Sound(SoundName.AbilityCreate);
    }

    protected override IEnumerator PlaceRocketGroups(List<GameEntity> sameColor, Vector2Int touchPosition)
    {
        Icon.Animation = AbilityStates.Land;
        // An unbiased shuffle: each place, from the last down, swaps with a random one at or below
        // it. It draws from Chance.Rules because the order affects play, unlike the height of the
        // jumps.
        for (var i = sameColor.Count - 1; i > 0; i--)
        {
            var other = Chance.Rules.Range(0, i + 1);
            (sameColor[i], sameColor[other]) = (sameColor[other], sameColor[i]);
        }

        // Has to follow the shuffle, which would otherwise move the tapped cube away from the end.
        // The next line and the loop's last pass both count on it being there.
        MoveTappedToEnd(sameColor, touchPosition);
        DestroyEntity(sameColor[^1]);
        _rocketList.Clear();
        _targetRocketsCount = sameColor.Count;

        // Up to 12 cubes go singly with a pause after each. Above that the bursts grow with the
        // count: 13 cubes give 13 / 12 + 4 = 5, and 24 give 6.
        var burst = sameColor.Count > OneEmission ? sameColor.Count / OneEmission + 4 : 1;
        for (var i = 0; i < sameColor.Count; i++)
        {
            Sound(SoundName.PowerUpFlight);
            var direction = _services.RandomService.GetLinePowerUpDirection();
            var rocket = TakeRocketView(direction);
            if (i == sameColor.Count - 1)
            {
                Icon.AnimationWithoutRebind = AbilityStates.Destroy;
                _services.PowerUpFXService.PlayFx(basicLocalPosition, TypeParticle.RocketMakerAbilityDestroyFX);
                // The tapped cube was destroyed at the start, so null is passed for it and its
                // cell comes from the touch.
                LaunchRocketView(null, touchPosition, rocket, direction);
                yield break;
            }

            LaunchRocketView(sameColor[i], sameColor[i].itemPosition.Value, rocket, direction);

            // The first burst is one rocket longer than the others.
            yield return burst == 1 || (i > 0 && i % burst == 0) ? new TaskWait(Pause) : null;
        }
    }

    private PrefabItemView TakeRocketView(Direction direction)
    {
        var name = direction == Direction.Vertical
            ? ZNPrefabType.RocketMakerVerticalRocket
            : ZNPrefabType.RocketMakerHorizontalRocket;
        // A missing template stops the ability here with its name, instead of failing later on a
        // null view.
        var view = _services.PrefabViews.Pool.Pop(name) ?? throw new InvalidOperationException($"There is no template {name}.");
        view.Position = CameraHelper.ConvertLocationObjectPosition(basicLocalPosition);
        view.Node.Active = true;
        (view.Animation, view.Layer, view.Order) = (AbilityStates.Fly, LayerConstants.UI, 40);
        return view;
    }

    private void LaunchRocketView(GameEntity? cube, Vector2Int cell, PrefabItemView view, Direction direction)
    {
        var landing = CameraHelper.ConvertLocationObjectPosition(PointOf(cell));
        view.Node.TweenJump(landing, Chance.Decoration.Range(1f, 4f), RocketFlyTime);
        After(RocketFlyTime, () =>
        {
            // Tweens are stopped before the view goes back to the pool, so that none of them moves
            // it in its next use.
            view.Node.KillTweens();
            _services.PrefabViews.Pool.Push(view);
            // The cube goes before CreateRocket takes over its cell, as its destruction still
            // reads its position.
            if (cube != null)
                DestroyEntity(cube);

            _rocketList.Add(CreateRocket(cell, direction));
            // Each landing adds one rocket, so the one that fills the list ends the run.
            // LaunchRockets also clears the list.
            if (_rocketList.Count < _targetRocketsCount)
                return;

            ReturnFlyEffect();
            LaunchRockets(_rocketList);
        });
    }

    private void DestroyEntity(GameEntity cube)
    {
        // A cube wanted for a goal flies there and gets no burst or score here.
        if (_services.GoalService.HasGoal(cube.color.Value))
        {
            _services.FlyToGoal(cube);
            return;
        }

        // Position and colour are read before Remove takes the cube away.
        _services.PowerUpFXService.PlayColorFx(PointOf(cube.itemPosition.Value), TypeParticle.CubeDestroy, cube.color.Value);
        _services.ScoreCube(cube);
        Remove(cube);
    }
}
