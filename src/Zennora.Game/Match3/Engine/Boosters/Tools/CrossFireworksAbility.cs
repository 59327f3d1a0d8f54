/*
 * Sends a pair of rockets out from the tapped cell once the icon's animation has run. Play stores
 * the cell, LaunchAbility waits, and CreateTwoRockets fires the rockets and then deals with the
 * item in the cell itself.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

/// <summary>Fires rockets along the row and the column of the tapped cell.</summary>
public class CrossFireworksAbility : BaseAbilityLogic
{
    private Vector2Int _cell;

    public override bool IsTapValid(GameEntity targetEntity) =>
        targetEntity is { hasWall: false, hasDetonator: false, hasDropDown: false, hasUfo: false, hasBubble: false }
            and { isDestroy: false, hasCollisionAnimation: false, isInteractive: true }
        && (targetEntity.hasElementType || targetEntity.hasPowerUp);

    public override void Play(GameEntity selectedGameEntity)
    {
        // Stored before the base class starts the ability, because the rockets are created later,
        // when the item may have left its cell. The tapped item must have a position here.
        _cell = selectedGameEntity.itemPosition.Value;
        base.Play(selectedGameEntity);
    }

    protected override void LaunchAbility()
    {
        Icon.AnimationWithoutRebind = AbilityStates.Active;
        After(Icon.AnimationLength, () =>
        {
            Sound(SoundName.CrossFireworksUse);
            // Complete stands outside this test, so the ability still finishes when there is no
            // item.
            if (selectedEntity != null)
                CreateTwoRockets(selectedEntity);

            Complete(AbilityId.CrossFireworks);
        });
    }

    /// <summary>Anything but a cube or a power-up is left to the rockets.</summary>
    protected virtual void CreateTwoRockets(GameEntity destroyEntity)
    {
        _services.ItemEntity.CreateCrossFireworkCreateLinePowerUp(_cell);
        if (destroyEntity.hasPowerUp)
            destroyEntity.ReplaceCollisionAnimation(TypeCollision.Ability);

        // Items other than free cubes stop here, including a power-up that is not one; it has
        // already been set off above.
        if (!IsFreeCube(destroyEntity))
            return;

        BurstBubbleOver(destroyEntity);
        // A cube whose colour is a goal is handed to SendToGoal and must not be removed here as
        // well. Any other is reported to the level and removed at once.
        if (_services.GoalService.HasGoal(destroyEntity.color.Value))
        {
            SendToGoal(destroyEntity);
            return;
        }

        _services.LevelController.MatchGoal(destroyEntity.color.Value);
        Remove(destroyEntity);
    }
}
