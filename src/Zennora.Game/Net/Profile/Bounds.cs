using System.Globalization;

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

    /// <summary><see cref="Span"/> as a duration.</summary>
    public static readonly TimeSpan LongestSpan = TimeSpan.Parse(Span, CultureInfo.InvariantCulture);

    /// <summary>
    /// A number after a change, held within its limits: a grant past the most stops there, and a spending past the least
    /// leaves the least, so that what the game writes is never the damage of its next start. Sums are taken as
    /// <see cref="long"/>, which no two of them can pass.
    /// </summary>
    public static int Saturated(long value, int least = 0, int most = Count) => (int)Math.Clamp(value, least, most);

    /// <summary>A price or a payment, from none to <see cref="Money"/>; one that is not a number counts as none.</summary>
    public static float Payment(double money) => double.IsNaN(money) ? 0 : (float)Math.Clamp(money, 0, Money);

    /// <summary>A period after a change, from none to <see cref="LongestSpan"/>.</summary>
    public static TimeSpan Saturated(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span > LongestSpan ? LongestSpan : span;

    /// <summary>The end of a period that begins at <paramref name="start"/> and runs at most <see cref="LongestSpan"/>.</summary>
    /// <remarks>The end never passes the last date that a <see cref="DateTime"/> holds, however late the start.</remarks>
    public static DateTime Until(DateTime start, TimeSpan span)
    {
        var length = Saturated(span);
        return DateTime.MaxValue - start < length ? DateTime.MaxValue : start + length;
    }

    /// <summary>A list that only ever grows keeps its newest <see cref="Items"/> entries, at the end; the oldest go.</summary>
    public static void KeepNewest<T>(List<T> list)
    {
        if (list.Count > Items)
            list.RemoveRange(0, list.Count - Items);
    }

    /// <summary>Room for one more key: a full dictionary gives up its oldest entries, in the order in which they were added.</summary>
    /// <returns>The dictionary itself while it has room, or else a new one with the same comparer.</returns>
    public static Dictionary<TKey, TValue> WithRoom<TKey, TValue>(Dictionary<TKey, TValue> entries) where TKey : notnull =>
        entries.Count < Items ? entries : new(entries.Skip(entries.Count - Items + 1), entries.Comparer);

    /// <summary>A text cut to <see cref="Text"/> characters, never between the two halves of one character.</summary>
    public static string? Cut(string? text)
    {
        if (text is not { Length: > Text })
            return text;
        var length = char.IsHighSurrogate(text[Text - 1]) ? Text - 1 : Text;
        return text[..length];
    }
}
