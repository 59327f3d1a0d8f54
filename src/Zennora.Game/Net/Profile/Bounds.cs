namespace Zennora.Game.Net.Profile;

/// <summary>
/// The limits of what the saved game can hold. Each lies far below what its type holds, so that no sum of two values can wrap
/// round, and far above what any player can reach. A record from a save or an answer that is outside them is damage, and is
/// refused whole: see docs/storage-and-web.md.
/// </summary>
public static class Bounds
{
    /// <summary>Coins, keys, stars, booster counts and every other tally.</summary>
    public const int Count = 100_000_000;

    /// <summary>A player may go on winning the last level, so the level is not bounded by the levels that ship.</summary>
    public const int Level = 100_000;

    /// <summary>Story days, which the content numbers from 1.</summary>
    public const int Day = 999;

    /// <summary>The lives held, and those of a gift; the game itself never holds more than the configured maximum.</summary>
    public const int Lives = 1_000;

    /// <summary>Identifiers of rooms, pieces of furniture, quests, notes, characters and lesson steps, and small states and indexes.</summary>
    public const int Id = 1_000_000;

    /// <summary>The entries of any one list or dictionary.</summary>
    public const int Items = 10_000;

    /// <summary>The characters of a name, an identifier or any other text.</summary>
    public const int Text = 256;

    /// <summary>A price or a payment, as the offers' configuration counts it.</summary>
    public const double Money = 1_000_000;

    /// <summary>The longest that an offer or an unlimited booster can run: ten years, far short of the dates' end.</summary>
    public const string Span = "3650.00:00:00";
}
