namespace Zennora.Game.Match3.Model;

/// <summary>Level files store these numbers.</summary>
public enum ElementColors
{
    /// <summary>The colour that the cell's colour group draws for the level.</summary>
    FromGroupColor = -3,
    None = -2,

    /// <summary>Drawn from the level's colour chances.</summary>
    Rnd = -1,
    Blue = 0,
    Green = 1,
    Orange = 2,
    Purple = 3,
    Red = 4,
    Yellow = 5,

    /// <summary>Cubes may have it; blockers never draw it.</summary>
    Super = 6,
}
