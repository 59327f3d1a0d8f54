/*
 * Turns the live board into text, one string for each row with its words split by spaces. The
 * extent comes from the playable cells, then each cell's entity becomes a word through the
 * vocabulary that level texts use. The patterns are tried from top to bottom, so their order
 * decides what a cell with several traits is called.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.Playtest.Puzzle;

/// <summary>Writes the board as a level's grid is written, from the upper left cell to the last playable column and row.</summary>
internal static class BoardText
{
    public static string[] Rows(PuzzleRig rig)
    {
        // Takes the largest column and the largest row separately: cells (8, 3) and (2, 9) give
        // (8, 9), so ten rows of nine words. Aggregate has no seed here and throws if there are no
        // cells.
        var last = rig.Services.ItemEntity._busy.Select(cell => cell.Busy).Aggregate(Vector2.Max);
        var bubbles = rig.Entities.GetGroup(GameMatcher.Bubble).Select(bubble => bubble.bubble.position).ToHashSet();
        return [.. Enumerable.Range(0, (int)last.Y + 1).Select(Row)];

        string Row(int row) => string.Join(' ', Enumerable.Range(0, (int)last.X + 1)
            .Select(column => (bubbles.Contains(new Vector2(column, row)) ? "bubble>" : "") + Word(rig[column, row])));
    }

    /// <summary>
    /// The parent test precedes the colour tests, so a cell covered by part of a larger item reads
    /// "+" even if that part has a colour.
    /// </summary>
    private static string Word(GameEntity? item) => item switch
    {
        null => "_",
        { hasElementType: false } => item.Is(TypeCell.empty) ? "_" : "-",
        { hasParent: true } => "+",
        { hasColor: true } => WordFor(Vocabulary.Letters, item.color.Value),
        { hasElementColor: true } => $"{Name(item)}:{WordFor(Vocabulary.Colors, item.elementColor.Value)}{Layers(item)}",
        _ => Name(item) + Layers(item),
    };

    private static string Name(GameEntity item) => WordFor(Vocabulary.Elements, item switch
    {
        { hasRocket: true, rocket.Direction: Direction.Vertical } => ElementTypes.LineVert,
        { hasSuperCell: true } => ElementTypes.SuperCell,
        { hasDropDown: true } => item.dropDown.ElementTypes,
        _ => item.elementType.Value,
    });

    /// <summary>The hits that it still takes, where a level can set them and they are more than one.</summary>
    private static string Layers(GameEntity item) =>
        item is { hasGradation: true, gradation.RemainingCount: > 0 and var count }
            && item.elementType.Value.TakesLayersFromLevel()
            ? $":{count + 1}"
            : "";

    /// <summary>
    /// Searches the dictionary backwards, from value to word, and the first match wins. Without a
    /// match the default pair has a null key, and the enum value's own name is written instead.
    /// </summary>
    private static string WordFor<T>(Dictionary<string, T> words, T value) where T : struct, Enum =>
        words.FirstOrDefault(word => word.Value.Equals(value)).Key ?? $"{value}";
}
