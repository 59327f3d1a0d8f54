/*
 * Carries out damage to a cage, its break and its forced break. ValidateSkin and DestroyAnimation
 * are routines that check for the cage again on their first step, while ForceDestroy does its work
 * at once. A held element comes out through Release, which frees the cell before it creates the
 * element there. Both ways of breaking end in PutAway, which drops the preview and hands the
 * entity back.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Covers;

namespace Zennora.Game.Match3.Systems.Elements.Cages;

using Zennora.Game.Match3.Tasks;

/// <summary>Breaks the chains of a cage, and lets out what it holds.</summary>
/// <remarks>The hammer may take a cage between the start of a routine and its first step.</remarks>
public sealed class CageLogic : BaseLogicSystem
{
    private const float LingerSeconds = 1;

    public IEnumerator ValidateSkin(GameEntity entity)
    {
        if (!entity.hasCage)
            yield break;

        var (view, chains) = (ViewOf(entity), entity.gradation.RemainingCount);
        _services.SoundService.Play(SoundName.ChainDamage);
        view.SetActiveCondition(chains);
        // The suffix is the count before the hit: with 1 chain left, the animation for 2 plays.
        view.Animation = ItemAnimationsConstants.DESTROY + (chains + 1);
        entity.ClearHit();
    }

    public IEnumerator DestroyAnimation(GameEntity entity)
    {
        if (!entity.hasCage)
            yield break;

        var view = ViewOf(entity);
        _services.SoundService.Play(SoundName.ChainDestroy);
        Count(ElementTypes.Cage);
        // Release has to come first, as the hits go to the entity that it finds in the cell. They
        // are passed on only if the count kept for the held element has changed.
        if (entity.child.Value is { } held && Release(held, entity) is { } released && entity.cageChildGradation.Changed)
            PassOnHits(entity.cageChildGradation.Count, released);
        view.Animation = ItemAnimationsConstants.DESTROY + 0;
        view.SetActiveCondition(-1);
        entity.BecomeEmptyCell();
        // The view is still playing, so the cage is put away only after the length of its
        // animation and one second more.
        yield return new TaskWait(view.AnimationLength + LingerSeconds);

        PutAway(entity);
    }

    /// <summary>Breaks the cage at once, and with it most of what it may hold.</summary>
    public void ForceDestroy(GameEntity entity)
    {
        _services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Cage);
        // Strike needs the cage's position and view, so it runs before the cage is put away.
        if (entity.child.Value is { } held)
            Strike(held, entity);
        _services.LevelController.MatchGoal(ElementTypes.Cage);
        PutAway(entity);
    }

    /// <summary>
    /// An element with layers takes over the count as it is. One without layers is hit only by a
    /// count below zero, so a count of 0 leaves it whole.
    /// </summary>
    private static void PassOnHits(int count, GameEntity released)
    {
        if (released.hasGradation)
            released.ReplaceGradation(count);
        else if (count < 0)
            released.ReplaceCollisionAnimation(TypeCollision.none);
    }

    /// <summary>
    /// Settles what becomes of the held element when its cage is broken by force. Some types are
    /// let out onto the board, while others are only scored or counted and get no entity of their
    /// own.
    /// </summary>
    private void Strike(Element held, GameEntity cage)
    {
        switch (held.Type)
        {
            case ElementTypes.ColorBomb or ElementTypes.LineHor or ElementTypes.LineVert or ElementTypes.Bomb
                or ElementTypes.DropElement:
                Release(held, cage);
                break;
            case ElementTypes.Fireworks:
                // A count of -1 is past the last layer, which sets the fireworks off as soon as
                // they are out.
                Release(held, cage)?.ReplaceGradation(-1);
                break;
            case ElementTypes.AdditionalMoves:
                Match2Events.AddMove(held.CountValue);
                break;
            // A plain cube counts towards the goal of its colour, not of its type.
            case ElementTypes.Cell:
                _services.LevelController.AddCountStars(TypeStar.RegularElement, ElementTypes.Cell);
                _services.LevelController.MatchGoal(held.Color);
                break;
            // Counted twice, under its own type and as a Ball, so that it serves goals of either
            // kind.
            case ElementTypes.ColoredBall2:
                Count(held.Type);
                Count(ElementTypes.Ball);
                break;
            // The barrel counts as collected, and its power-up is created on the cage's cell.
            case ElementTypes.Barrel:
                Count(held.Type);
                _services.ItemEntity.CreatePowerUp(held.PowerUpType, cage.itemPosition.Value, held.Color);
                break;
            default:
                Count(held.Type);
                break;
        }
    }

    /// <summary>
    /// Puts the held element in the cage's cell and returns the entity found there, or null if
    /// there is none. The cell is read first, because the position is then removed from the cage.
    /// That removal comes before the lookup, so that the lookup can't return the cage itself.
    /// </summary>
    private GameEntity? Release(Element held, GameEntity cage)
    {
        var cell = cage.itemPosition.Value;
        ViewOf(cage).PreviewElement?.Node.Active = false;
        cage.RemoveItemPosition();
        _services.ItemEntity.CreateElement(held, cell.X, cell.Y, createType: ElementCreateType.Cage);
        return _contexts.game.GetEntityWithItemPosition(cell);
    }

    private void Count(ElementTypes type)
    {
        _services.LevelController.AddCountStars(TypeStarHelper.GetStarPoints(type), type);
        _services.LevelController.MatchGoal(type);
    }

    private void PutAway(GameEntity cage)
    {
        ViewOf(cage).DestroyPreviewElement();
        _services.ItemEntity.PushEntity(cage, ElementTypes.Cage);
    }

    private CageView ViewOf(GameEntity cage) => _services.ItemViews.Pool.Get<CageView>(cage);
}
