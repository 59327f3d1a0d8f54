/*
 * Plays a merge of touching power-ups from the scoring to the joint effect. Merge takes members
 * already marked with a powerUpAnimation, credits points and ability progress, then schedules
 * MoveItem. That coroutine slides the views to one spot, flags the members other than the head as
 * destroyed and passes the head to HandOver, which picks the effect by its Combination. Merge and
 * MoveItem share _moveList, which must keep its members until the slide is over.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

/// <summary>Draws touching power-ups together before they fire as one.</summary>
public sealed class MergePowerUp : BaseService
{
    /// <summary>Lifts a head that grows over its neighbours.</summary>
    public const int HeadOrder = 20;

    private const float SlideSeconds = 0.2f;

    private readonly List<GameEntity> _moveList = [];

    /// <param name="entities">The members, marked by <see cref="FindMergeCombination"/>.</param>
    public void Merge(List<GameEntity> entities)
    {
        // Taken from the full list, so a member that is already destroyed still scores although it
        // no longer slides.
        var kinds = entities.ConvertAll(PowerUpKind.Of);
        foreach (var kind in kinds)
            _services.LevelController.AddCountStars(kind.Points, kind.Type);

        _moveList.Clear();
        _moveList.AddRange(entities.Where(member => !member.isDestroy));
        // Without a surviving head nothing slides or fires, but the points above stay credited.
        if (_moveList.FindLast(member => member.powerUpAnimation.IsHead) is not { } head)
            return;

        _services.LevelAbility.PlusPowerUpPointsByInput(kinds.ConvertAll(kind => kind.Name), head.itemPosition.Value);
        _services.Task.TaskScheduler.Execute(MoveItem(head));
        head.powerUp.IsActive = true;
        _services.GameBoardEvents.OnPowerUp(true);
    }

    public IEnumerator MoveItem(GameEntity headEntity)
    {
        if (_moveList.Count == 0)
            yield break;

        // The views gather on the touched member if one is marked, otherwise on the head. The
        // head's view slides too, so it can end away from its own cell.
        var target = ViewOf(_moveList.Find(member => member.powerUpAnimation.IsTouch) ?? headEntity).Position;
        var slides = _moveList.ConvertAll(member =>
        {
            var node = ViewOf(member).Node;
            // Ends tweens already running on the node, so that none competes with the slide for
            // its position.
            node.KillTweens();
            return node.TweenPosition(target, SlideSeconds);
        });
        yield return new TaskWait(SlideSeconds);

        // The wait is in real time and the slides in game time: one still running would drag its view out of the pool.
        slides.ForEach(slide => slide.Complete());
        // The head is spared because it carries the combination into HandOver: of three merged
        // rockets, two are flagged here and one fires.
        foreach (var member in _moveList.Where(member => member is { hasPowerUpAnimation: true, powerUpAnimation.IsHead: false }))
            member.isDestroy = true;
        _moveList.Clear();
        HandOver(headEntity);
    }

    /// <summary>
    /// The two cases that replace the collision animation make no call to PowerUpsService;
    /// TwoRocket is a direct call, and the others run as coroutines. A combination without a case
    /// does nothing.
    /// </summary>
    private void HandOver(GameEntity head)
    {
        var (powerUps, scheduler) = (_services.PowerUpsService, _services.Task.TaskScheduler);
        switch (head.powerUpAnimation.Combination)
        {
            case Combination.BigRadialBomb:
                Lift(head, SoundName.RadialPUMergeRadialPU);
                head.ReplaceCollisionAnimation(TypeCollision.none);
                break;
            case Combination.TwoRocket:
                _services.SoundService.Play(SoundName.LinePUMergeLinePU);
                powerUps.TwoRocket(head);
                break;
            case Combination.RadialBombLineRocket:
                Lift(head, SoundName.RadialPUMergeLinePU);
                scheduler.Execute(powerUps.RadialBombLineRocket(head));
                break;
            case Combination.ColorCompassLineBomb:
                scheduler.Execute(powerUps.ColorCompassLineBomb(head));
                break;
            case Combination.ColorCompassRadialBomb:
                scheduler.Execute(powerUps.ColorCompassRadialBomb(head));
                break;
            case Combination.BigColorCompass:
                Lift(head, SoundName.ColorPUMergeColorPU);
                head.ReplaceCollisionAnimation(TypeCollision.none);
                break;
        }
    }

    private void Lift(GameEntity head, SoundName sound)
    {
        _services.SoundService.Play(sound);
        ViewOf(head).SetMultiplyOrder(HeadOrder);
    }

    private BaseItemView ViewOf(GameEntity entity) => _services.ItemViews.Pool.Get<BaseItemView>(entity);
}
