/*
 * Replaces the launch of the fireworks boxes with one in two passes. The first reserves a target
 * for each rocket and lights it with a trail; the second sends the rockets off 0.1 seconds apart.
 * Each flight's length sets both the delay of the strike and the moment its rocket bursts and
 * returns to the pool. The base class still runs the box's own routine around this.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.FireworkBoxes;

namespace Zennora.Game.Match3.Systems.Elements.FireworkBoxes;

using Zennora.Game.Match3.Tasks;

/// <summary>Lights all rockets at once. Each trails sparks, takes longer the further it flies, and bursts as it lands.</summary>
public sealed class ZNFireworksFinallizationSystem(Contexts contexts, ServicesContext services)
    : FireworksFinallizationSystem(contexts, services)
{
    private const float OneItemMoveTime = 0.3f, OneItemDistance = 2, SecondsApart = 0.1f;
    private const int MiddleRocket = 1, PointsPerSegment = 5;

    /// <summary>
    /// Time grows in step with straight distance, not the length of the curve: a target 4 units
    /// away takes 0.3 * 4 / 2 = 0.6 seconds.
    /// </summary>
    public static float GetRocketFlyTime(Vector2 start, Vector2 target) =>
        OneItemMoveTime * Vector2.Distance(start, target) / OneItemDistance;

    protected override SoundName GetGradationSound() => SoundName.FireworksOpen;

    protected override void ValidateSkin(GameEntity box)
    {
        base.ValidateSkin(box);
        _services.PowerUpFXService.PlayFx(ViewOf(box).Position, ZNTypeParticle.FireworksDestroyFX1);
    }

    protected override IEnumerable LaunchRocket(FireworksView view, Vector2Int cell)
    {
        List<FireworkRocketComponent> shots = [];
        // The count is tested before a target is asked for, so none is reserved without a rocket.
        // With fewer targets than rockets, the rest stay unlit.
        while (shots.Count < Rockets && Targets.GetTargetPoint() is { } target)
            shots.Add(Light(view, shots.Count, target));

        foreach (var shot in shots)
        {
            var (target, rocket, _) = shot;
            // The target may have lost its cell during the waits between launches. The rocket then
            // bursts where it is, nothing is struck, and an unlayered target becomes free for
            // others.
            if (!target.hasItemPosition)
            {
                Targets.Release(target);
                ExecuteTask(AddRocketToPool(0, shot));
                continue;
            }

            var end = ViewOf(target).Position;
            var seconds = GetRocketFlyTime(rocket.Position, end);
            var flight = rocket.Node.TweenPath(GetWayPoint(cell, target.itemPosition.Value, view.Position, end), seconds);
            rocket.SetPath(flight.Ease(Ease.InSine).Points(PointsPerSegment));
            // Burst and strike share the same delay, so keep the two calls on the same value.
            ExecuteTask(AddRocketToPool(seconds, shot));
            DestroyItem(seconds, target);
            yield return new TaskWait(SecondsApart);
        }
    }

    private FireworkRocketComponent Light(FireworksView box, int index, GameEntity target)
    {
        Sound(SoundName.FireworkRocketUse);
        var marker = box.RocketsStartPositions[index];
        var rocket = TakeRocket(marker);
        rocket.Rotation += marker.Node.LocalAngle;
        // The middle rocket gets a higher order than the two beside it.
        rocket.Order = index == MiddleRocket ? 2 : 1;
        return new(target, rocket, _services.PowerUpFXService.AttachTrail(ZNTypeParticle.FireworksRocketFlyFX, rocket.Node));
    }

    private IEnumerator AddRocketToPool(float delay, FireworkRocketComponent shot)
    {
        yield return new TaskWait(delay);
        var rocket = shot.rocketView;
        // Finishing the tween first puts the rocket at the end of its path, which is where the
        // burst is then played.
        rocket.Node.KillTweens(complete: true);
        // The trail hangs on the rocket's node, so it is released before the rocket goes back to
        // the pool.
        _services.PowerUpFXService.ReleaseTrail(shot.rocketFlyFx);
        _services.PowerUpFXService.PlayFx(rocket.Position, ZNTypeParticle.FireworksRocketDestroyFX);
        rocket.Stop();
        _services.PrefabViews.Pool.Push(rocket);
    }

    private sealed record FireworkRocketComponent(
        GameEntity targetEntity, FireworksRotationComponent rocketView, ParticleItemView rocketFlyFx);
}
