using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Debug.Difficulty;

/// <summary>What the difficulty window shows of the running attempt, built afresh for each showing.</summary>
public sealed record DynamicDifficultyAdjustmentsHUDEntity(
    int ConfigIndex, int Attempt, DDAAlternativeAttemptGroupEntity AlternativeConfigAttempts,
    DDAViewColorOptionGroupEntity ColorOptionColorOption, DDAActiveColorConditionEntity ActiveColorCondition);

public sealed record DDAAlternativeAttemptGroupEntity(List<DDAAlternativeAttemptEntity> Attempts);

/// <param name="Index">The attempt from which an alternative applies.</param>
public sealed record DDAAlternativeAttemptEntity(int Index, bool IsSelected);

public sealed record DDAViewColorOptionGroupEntity(List<DDAViewColorOptionEntity> Colors);

public sealed record DDAViewColorOptionEntity(ElementColors Color, int Percentage);

public sealed record DDAActiveColorConditionEntity(DDAColorConditionEntity? ActiveColorCondition, List<DDAColorConditionEntity> AvailableConditions);

/// <param name="Values">The level's own numbers, not a copy.</param>
public sealed record DDAColorConditionEntity(ColorConditions Condition, int[] Values, DDAViewColorOptionGroupEntity ColorOption);
