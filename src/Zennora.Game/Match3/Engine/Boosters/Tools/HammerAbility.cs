/*
 * Strikes a single item after a short delay, in the way its kind requires. LaunchAbility passes
 * the item to DestroyItemByHammer, whose delayed callback calls DestroyTargetObject and then
 * completes the ability. That method checks the item again and chooses between setting it off,
 * breaking its layers and removing it outright. Clay, cages and one kind of ball are left to their
 * own logic objects, which Initialize must have set up first.
 */
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Elements.Balls;
using Zennora.Game.Match3.Systems.Elements.Cages;
using Zennora.Game.Match3.Systems.Elements.Clays;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

/// <summary>Destroys one item whatever its layers, or takes one layer off a large one.</summary>
public class HammerAbility : BaseAbilityLogic
{
    private const float StrikeDelay = 0.65f;

    private readonly ColoredBall2Logic _coloredBall2Logic = new();
    private readonly CageLogic _cageLogic = new();
    private readonly ClayLogicSystem _clayLogic = new();

    /// <summary>
    /// Also run again at the moment of the blow, on the head of the struck item, so a rule added
    /// here can cancel a strike already under way.
    /// </summary>
    public override bool IsTapValid(GameEntity targetEntity) =>
        targetEntity is { isInteractive: true, hasDropDown: false, hasUfo: false, isDestroy: false }
        && (targetEntity.hasElementType || targetEntity.hasPowerUp)
        && !targetEntity.Is(ElementTypes.Wall) && !targetEntity.Is(ElementTypes.Detonator);

    public override void Initialize(AbilityId id, Contexts contexts, ServicesContext services)
    {
        base.Initialize(id, contexts, services);
        // These objects are created without contexts or services, so BreakLayers can't rely on
        // them until this has run.
        _coloredBall2Logic.InitializeSystem(contexts, services);
        _cageLogic.InitializeSystem(contexts, services);
        _clayLogic.InitializeSystem(contexts, services);
    }

    public override void Play(GameEntity selectedGameEntity)
    {
        base.Play(selectedGameEntity);
        Sound(SoundName.HammerUse);
    }

    protected override void LaunchAbility()
    {
        if (selectedEntity != null)
            DestroyItemByHammer(selectedEntity);
    }

    protected virtual void DestroyItemByHammer(GameEntity destroyEntity)
    {
        Icon.AnimationWithoutRebind = AbilityStates.Destroy;
        // Striking and completing share one callback, so the ability does not end before its blow
        // has fallen.
        After(StrikeDelay, () =>
        {
            DestroyTargetObject(destroyEntity);
            Complete(AbilityId.Hammer);
        });
    }

    protected void DestroyTargetObject(GameEntity entity)
    {
        // What was already breaking when it was tapped may have gone since.
        if (!IsTapValid(entity.Head))
            return;

        // Comes before the branches because it applies to whatever lies beneath. Their order
        // matters: a power-up or a listed type is set off even if it also has gradation or a
        // parent.
        BurstBubbleOver(entity);
        // Stays null for a power-up without an element type, which avoids reading a missing
        // component; null matches none of the types tested below.
        var type = entity.hasElementType ? entity.elementType.Value : (ElementTypes?)null;
        if (entity.hasPowerUp || type is ElementTypes.Cell or ElementTypes.Generator or ElementTypes.GeneratorBubble
            or ElementTypes.ColoredBall or ElementTypes.Soap)
            entity.ReplaceCollisionAnimation(TypeCollision.Ability);
        else if (entity.hasGradation || entity.hasParent)
            BreakLayers(entity, type);
        else if (!entity.hasBubble)
            DestroyElement(entity);
    }

    private void BreakLayers(GameEntity entity, ElementTypes? type)
    {
        switch (type)
        {
            case ElementTypes.Clay or ElementTypes.ClayAim:
                _clayLogic.ForceDestroy(entity);
                break;
            case ElementTypes.Cage:
                _cageLogic.ForceDestroy(entity);
                break;
            case ElementTypes.ColoredBall2:
                _coloredBall2Logic.ForceDestroy(entity);
                break;
            case ElementTypes.BigGoal or ElementTypes.BoxOfSweets or ElementTypes.SameBoxOfSweets or ElementTypes.GiantPinata:
                // Taken off the head, so any part of a large item can be struck: a count of 3
                // becomes 2.
                entity.Head.ReplaceGradation(entity.Head.gradation.RemainingCount - 1);
                break;
            default:
                // Skips the countdown: a count of 4 goes straight to -1, not to 3.
                entity.ReplaceGradation(-1);
                break;
        }
    }

    private void DestroyElement(GameEntity entity)
    {
        // Read unchecked, so the caller must pass an item that has an element type.
        var type = entity.elementType.Value;
        if (entity.hasAdditionalMoves)
            Match2Events.AddMove(entity.additionalMoves.MovesCount);

        _services.LevelController.AddCountStars(TypeStarHelper.GetStarPoints(type), type);
        // An item that carries extra moves gives those moves and its stars, but is not counted
        // towards a goal.
        if (!entity.hasAdditionalMoves)
            _services.LevelController.MatchGoal(type);

        Remove(entity);
    }
}
