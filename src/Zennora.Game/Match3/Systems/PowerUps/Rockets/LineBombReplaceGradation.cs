namespace Zennora.Game.Match3.Systems.PowerUps.Rockets;

/// <summary>Takes a layer off what a rocket crosses: one for each rocket, or one for all the rockets of a cross.</summary>
/// <param name="moveRosketInfo">The rockets in flight.</param>
public sealed class LineBombReplaceGradation(List<MoveRocketInfo> moveRosketInfo)
{
    public void ReplaceGradation(GameEntity entity, MoveRocketInfo moveRocketInfo)
    {
        if (entity.Is(ElementTypes.BigGoal))
        {
            HitBigGoal(entity, moveRocketInfo);
            return;
        }

        if (moveRocketInfo.Spares(entity) || IsHitBySibling(entity, moveRocketInfo))
            return;

        moveRocketInfo.Record(entity);
        entity.LoseLayer();
    }

    // A big goal loses a layer for each of its cells.
    private void HitBigGoal(GameEntity part, MoveRocketInfo rocket)
    {
        if (rocket.Holds(part))
            return;

        rocket.RecordCell(part);
        part.LoseLayer();
        if (rocket.Combination == Combination.CrossFireworksAbility)
            foreach (var other in moveRosketInfo.Where(other => other.Combination != null))
                other.RecordCell(part);
    }

    private bool IsHitBySibling(GameEntity item, MoveRocketInfo rocket) =>
        rocket.Combination is not
            (null or Combination.ColorCompassLineBomb or Combination.ColorCompassRadialBomb or Combination.RocketMakerAbility)
        && moveRosketInfo.Exists(other => other.Combination == rocket.Combination && other.Holds(item.Head));
}
