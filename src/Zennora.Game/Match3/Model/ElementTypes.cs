namespace Zennora.Game.Match3.Model;

/// <summary>Level files store these numbers.</summary>
public enum ElementTypes
{
    /// <summary>A plain cube.</summary>
    Cell = 0,
    DisabledCellPassable = 1,
    DisabledCellNotPassable = 2,

    /// <summary>A playable cell that starts without an item.</summary>
    EmptyCell = 3,
    Bomb = 4,
    LineVert = 5,
    LineHor = 6,

    /// <summary>The colour compass.</summary>
    ColorBomb = 7,
    DropElement = 8,
    BigDropElement = 9,
    Ball = 10,
    StaticBlocker = 11,
    Bubble = 12,
    ColoredBall = 13,
    Clay = 14,
    ClayEmpty = 15,

    /// <summary>The goal item that a clay tile hides.</summary>
    ClayAim = 16,
    BigGoal = 17,
    Chocolate = 18,
    Cage = 19,

    /// <summary>A ball in a coloured shell.</summary>
    ColoredBall2 = 20,
    Ufo = 21,
    BoxOfSweets = 22,
    SuitCase = 23,
    EndGoals = 24,
    EndGoalsBigDrop = 25,

    /// <summary>Stands in the three further cells of a 2 x 2 element.</summary>
    None = 26,
    Clock = 27,
    SuperCell = 28,
    Generator = 29,
    Teleport = 30,
    SameBoxOfSweets = 31,
    ColoredCrate = 32,
    Fireworks = 33,
    GeneratorBubble = 34,
    Wall = 35,
    Detonator = 36,

    /// <summary>Stands in the three further cells of a detonator.</summary>
    DetonatorChild = 37,
    AdditionalMoves = 38,
    GiantPinata = 39,
    MetalCrate = 40,
    Barrel = 41,
    Mole = 42,
    Soap = 43,
}
