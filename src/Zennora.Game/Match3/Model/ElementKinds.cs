using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model;

/// <summary>What kinds of element have in common.</summary>
public static class ElementKinds
{
    /// <summary>The further cells of a 2 x 2 item, from its head, in the order of its <c>Childs</c>.</summary>
    public static readonly IReadOnlyList<Vector2Int> PartOffsets = [new(1, 0), new(1, 1), new(0, 1)];

    public static bool IsDisabledCell(this ElementTypes type) => type is DisabledCellPassable or DisabledCellNotPassable;

    public static bool IsTwoByTwo(this ElementTypes type) =>
        type is BigDropElement or BigGoal or BoxOfSweets or SameBoxOfSweets or Detonator or GiantPinata;

    /// <summary>Its layers come from the level; other layered kinds always start with the same number.</summary>
    public static bool TakesLayersFromLevel(this ElementTypes type) =>
        type is StaticBlocker or Clay or ClayEmpty or Cage or ElementTypes.Clock or ColoredCrate or Fireworks or MetalCrate;

    public static bool NeedsColor(this ElementTypes type) =>
        type is Cell or ColoredBall or ColoredBall2 or SameBoxOfSweets or ColoredCrate or Detonator;

    /// <summary>A colour that a cube can show, as opposed to a way of choosing one.</summary>
    public static bool IsCubeColor(this ElementColors color) => color is >= ElementColors.Blue and <= ElementColors.Super;
}
