namespace Zennora.Game.Match3.Model;

public enum TypeCell
{
    /// <summary>No cell, and nothing passes.</summary>
    none,

    /// <summary>Its item is gone, and it waits to be filled.</summary>
    empty,

    /// <summary>Holds an item that falls.</summary>
    busy,

    /// <summary>No cell, but items fall through.</summary>
    fly,

    /// <summary>Holds an item that stays, or a part of a 2 x 2 item.</summary>
    notMovable,
    Destroy,
}

/// <summary>What hit an item: <c>none</c> is a plain match or a merge, and <c>Ability</c> a booster.</summary>
public enum TypeCollision { none, LinePowerUp, RadialPowerUp, ColorPowerUp, Ability }

public enum TypeMatch { Regular, PowerUp, MergePowerUp }

public enum NameMatch
{
    Cube, LineBomb, RadialBomb, TwoLineBomb, BigRadialBomb, LineAndRadialBomb,
    ColorBomb, BigColorBomb, ColorAndLineBomb, ColorAndRadialBomb,
}

public enum Direction { Horizontal, Vertical }

public enum PowerUp { None, RadialBomb, LinePowerUp, ColorCompass }

public enum PossiblePowerUpTypes { None, Line, Range, Color }

/// <summary>What touching power-ups make together. The two abilities mark the rockets of boosters.</summary>
public enum Combination
{
    BigRadialBomb, TwoRocket, RadialBombLineRocket, ColorCompassLineBomb, ColorCompassRadialBomb, BigColorCompass,
    CrossFireworksAbility, RocketMakerAbility, None,
}

/// <summary>How an element came onto the board. Only chocolate cares.</summary>
public enum ElementCreateType { InitializationField, Match, Wall, Cage }
