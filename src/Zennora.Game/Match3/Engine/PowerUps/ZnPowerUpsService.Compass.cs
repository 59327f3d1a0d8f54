/*
 * Runs the compass with flying propellers. AnimateDestroyCompass picks the route by combination:
 * the big compass sends a wave, a lone one goes to PlayStandartCompassDestroy, and the rest fire
 * power-ups that already wait on the board. PlayCompassWithPowerUp seeds those, and then puts a
 * collision on the head. The routines share the board's touch lock. A propeller's arrival is
 * handled in a tween callback outside the routine that threw it, so the lists the callbacks fill
 * are complete only after the closing wait.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

public sealed partial class ZnPowerUpsService
{
    /// <summary>
    /// After the last throw a routine still waits ThrowSeconds + SuspenseSeconds = 1.1 s, longer
    /// than the FlyTime of 0.5 s, so the last arrival has been handled before the results are used.
    /// Keep that margin when changing any of the three.
    /// </summary>
    private const float FlyTime = 0.5f, ThrowSeconds = 0.1f, SuspenseSeconds = 1;

    public static bool ElementIsValidForColorCompass(GameEntity compass, GameEntity target) =>
        target.hasItemPosition && CheckColor(compass, target) && CheckMovable(target);

    public static bool CheckColor(GameEntity compass, GameEntity target)
    {
        if (!compass.hasColorCompass)
            return false;

        var color = compass.colorCompass.Value;
        // A cage is judged only by the colour of its child, and an empty one never matches. Other
        // items match by either of their two colour components.
        return target.Is(ElementTypes.Cage)
            ? target.hasChild && target.child.Value?.Color == color
            : (target.hasColor && target.color.Value == color) || (target.hasElementColor && target.elementColor.Value == color);
    }

    /// <summary>False for an item that is falling, or already claimed by a blast.</summary>
    public static bool CheckMovable(GameEntity target) =>
        target.isInteractive && (target.Is(TypeCell.notMovable) || target.isMovable);

    public override IEnumerator AnimateDestroyCompass(GameEntity colorCompass)
    {
        _services.GameBoard.LockTouch = true;
        var view = ViewOf(colorCompass);
        var combination = colorCompass.hasPowerUpAnimation ? colorCompass.powerUpAnimation.Combination : Combination.None;
        if (combination == Combination.BigColorCompass)
        {
            var giant = SendToCentre(view);
            yield return new TaskWait(giant.AnimationLength);
            // The wave's waits are passed on one by one, so the compass is spent and touch
            // unlocked only after the wave has ended.
            foreach (var wait in SendWave(giant))
                yield return wait;
            Finish(colorCompass);
            yield break;
        }

        view.Animation = ItemAnimationsConstants.ACTIVATE;
        if (combination == Combination.None)
        {
            Score(TypeStar.ColorCompas, ElementTypes.ColorBomb);
            Start(PlayStandartCompassDestroy(colorCompass, view));
            _services.GameBoard.LockTouch = false;
            yield break;
        }

        // Seeded rockets point in random directions; one fixed type scores upright and level ones
        // alike.
        var scoredAs = combination == Combination.ColorCompassLineBomb ? ElementTypes.LineHor : ElementTypes.Bomb;
        foreach (var wait in FireSeededPowerUps(colorCompass, scoredAs))
            yield return wait;
        Finish(colorCompass);
    }

    public override IEnumerator ColorCompassLineBomb(GameEntity headEntity)
    {
        _services.SoundService.Play(SoundName.PUMerge);
        // Started as a routine of its own, so whoever waits for this one goes on after a single
        // yield, while the propellers are still flying.
        Start(PlayCompassWithPowerUp(headEntity));
        yield return null;
    }

    // The head's combination says what is seeded.
    public override IEnumerator ColorCompassRadialBomb(GameEntity headEntity) => ColorCompassLineBomb(headEntity);

    /// <summary>A lone compass cracks everything of its colour, one by one, and then bursts it all together.</summary>
    public IEnumerator PlayStandartCompassDestroy(GameEntity compass, BaseItemView compassView)
    {
        _services.GameBoard.LockTouch = true;
        var color = compass.colorCompass.Value;
        List<GameEntity> triggered = [];
        List<Tween> shakes = [];
        var targets = InReadingOrder(Items().Where(item => ElementIsValidForColorCompass(compass, item)));
        // Cells are remembered, not entities. Throws are 0.1 s apart, so the twentieth target
        // comes up about 2 s after the first, and its cell is looked up and checked again at its
        // turn.
        foreach (var cell in targets.ConvertAll(target => target.itemPosition.Value))
        {
            if (_gameContext.GetEntityWithItemPosition(cell) is not { } target || !ElementIsValidForColorCompass(compass, target))
            {
                yield return null;
                continue;
            }

            // Listed at the throw, not on arrival, so the final hit also reaches a target whose
            // crack was skipped.
            triggered.Add(target);
            PlayPropellerAnimation(compassView, ViewOf(target), color, FlyTime);
            OnArrival(target, () => shakes.Add(Crack(target, color)));
            yield return new TaskWait(ThrowSeconds);
        }

        yield return new TaskWait(SuspenseSeconds);

        Effects.PlayColorFx(compassView.Position, ZNTypeParticle.FXCompassBlastPUdestroy, color);
        // The shakes have to end before the views are put back on their cells, or they would go on
        // moving them.
        shakes.ForEach(shake => shake.Kill());
        foreach (var target in triggered.Where(target => target.hasItemPosition))
        {
            var view = ViewOf(target);
            view.Position = _services.GameBoard.ConvertToLocalPosition(target.itemPosition.Value);
            view.Animation = ItemAnimationsConstants.IDLE;
        }

        triggered.ForEach(target => _colorLogicLogic.DestroyOrReplaceGradation(compass, target));
        Finish(compass);
    }

    /// <summary>Turns every cube of the compass's colour into a rocket or a bomb, and then sets the compass off.</summary>
    public IEnumerator PlayCompassWithPowerUp(GameEntity head)
    {
        _services.GameBoard.LockTouch = true;
        var (color, combination, view) = (head.colorCompass.Value, head.powerUpAnimation.Combination, ViewOf(head));
        view.Animation = ItemAnimationsConstants.ACTIVATE;

        List<GameEntity> replaced = [];
        // ClaimCubes claims the whole list before the first throw, but Where is lazy and tests
        // each cube at its turn, so one that lost its colour or cell during the earlier waits is
        // passed over.
        foreach (var cube in ClaimCubes(head)
            .Where(cube => cube is { hasColor: true, hasItemPosition: true } && CheckColor(head, cube)))
        {
            PlayPropellerAnimation(view, ViewOf(cube), color, FlyTime);
            OnArrival(cube, () =>
            {
                Transform(cube, combination);
                replaced.Add(cube);
            });
            yield return new TaskWait(ThrowSeconds);
        }

        yield return new TaskWait(SuspenseSeconds);

        // On arrival the cubes were only hidden. Their entities are handed back together here,
        // when no arrival is still due.
        replaced.ForEach(cube => _services.ItemEntity.PushEntity(cube, ElementTypes.Cell));
        Effects.PlayColorFx(view.Position, ZNTypeParticle.FXCompassBlastPUdestroy, color);
        view.SetActiveView(false);
        head.ReplaceCollisionAnimation(TypeCollision.none);
        _services.GameBoard.LockTouch = false;
    }

    public void PlayPropellerAnimation(BaseItemView start, BaseItemView target, ElementColors color, float time)
    {
        _services.SoundService.Play(SoundName.ColorPUShot);
        var pool = _services.ParticleViews.Pool;
        if (pool.Pop(ZNTypeParticle.FXCompassBlastPUPropeller) is not { } propeller
            || pool.Pop(ZNTypeParticle.FXCompassBlastPUPropellerFlyEffect) is not { } tail)
            return;

        // The sprite name is the two enum names run together in lower case: "colorbomb" followed
        // by the colour.
        propeller.HeadParticleSystem.Sprite = _services.Sprite.GetSprite($"{ElementTypes.ColorBomb}{color}".ToLowerInvariant());
        propeller.Layer = LayerConstants.PowerUpEffect;
        propeller.Position = start.Position;
        // The target's position is read once, at launch; the propeller does not follow a target
        // that moves.
        var flight = propeller.Node.TweenPosition(target.Position, time).Ease(Ease.OutCubic);

        tail.Node.SetParent(propeller.Node);
        tail.Node.LocalPosition = Vector2.Zero;

        // The clean-up runs after FlyTime, whatever time was passed in: a flight of 0.8 s would be
        // cut off at 0.5 s.
        Tween.Call(FlyTime, () =>
        {
            // Killed before the push, so that the tween cannot move a propeller that the pool has
            // handed out again.
            flight.Kill();
            // The tail leaves the propeller before that goes back to the pool, and can fade where
            // it is.
            tail.Node.SetParent(pool.GetParticleContainer(), keepWorld: true);
            Effects.PushParticle(tail);
            pool.Push(propeller);
        }).OwnedBy(_services);
    }

    // Another blast may take the target while the propeller flies.
    private void OnArrival(GameEntity target, Action action) => Tween.Call(FlyTime, () =>
    {
        if (target.hasItemPosition)
            action();
    }).OwnedBy(_services);

    /// <returns>The shake, which goes on until it is killed.</returns>
    private Tween Crack(GameEntity target, ElementColors color)
    {
        var view = ViewOf(target);
        Effects.PlayColorFx(view.Position, ZNTypeParticle.FXCompassBlastPUPropellerDestroy, color);
        if (target.hasColor)
            view.Animation = ZNItemAnimationsConstants.CRACK + Chance.Decoration.Range(1, 4);
        return view.Node.Shake(0.05f, 10, vibrato: 20, fadeOut: false);
    }

    /// <summary>
    /// Needs the cube to hold its cell still, since the new power-up is created there; OnArrival
    /// checks this before the call.
    /// </summary>
    private void Transform(GameEntity cube, Combination combination)
    {
        ViewOf(cube).SetActiveView(false);
        var view = ViewOf(Seed(cube.itemPosition.Value, combination));
        view.Animation = ItemAnimationsConstants.BORN;
        Effects.PlayFx(view.Position, TypeParticle.PowerUpBornEffect);
    }
}
