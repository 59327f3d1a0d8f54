/*
 * Checks a parsed level against the lessons tied to its key, and throws a ContentError at the
 * first thing that does not fit. Run picks the checks; they turn the lesson's cells into board
 * elements through At and hand them to a predicate or to the colour helpers. SameColor answers
 * what is certain and MayBe what is possible, so a random or grouped colour is judged by its worst
 * case. Errors are charged to a line of the level's text, which GridLine and LineOf search for.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Levels;
using Zennora.Platform.Geometry;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.ContentBuilder.Levels;

/// <summary>
/// A level lesson waits for taps that only its cells can give, and has no way out, so a level must hold what its lesson points
/// at: the group that makes the lesson's power-up, a cube for the booster, an item under the hand.
/// </summary>
public sealed class LessonCheck(SourceFile source, LevelConfig level)
{
    /// <summary>
    /// HasItem treats a cell with one of these types like a cell with no element.
    /// </summary>
    private static readonly ElementTypes[] NoItem = [DisabledCellPassable, DisabledCellNotPassable, EmptyCell, None, DetonatorChild];

    /// <summary>
    /// Group indexes this by the lesson's power-up, so a lesson with a new kind needs an entry here
    /// or the lookup throws. A line power-up counts in either direction.
    /// </summary>
    private static readonly Dictionary<PowerUp, ElementTypes[]> PowerUps = new()
    {
        [PowerUp.LinePowerUp] = [LineVert, LineHor],
        [PowerUp.RadialBomb] = [Bomb],
        [PowerUp.ColorCompass] = [ColorBomb],
    };

    /// <summary>
    /// The words serve only the error messages, yet Booster looks them up before its switch, so a
    /// lesson's booster must have an entry.
    /// </summary>
    private static readonly Dictionary<BoosterType, string> Boosters = new()
    {
        [BoosterType.Hammer] = "the hammer",
        [BoosterType.LinePowerUpMaker] = "the rocket maker",
        [BoosterType.ColorMagnet] = "the magnet",
        [BoosterType.CrossFireworks] = "the fireworks",
    };

    /// <param name="key">The level counted from 0.</param>
    public void Run(int key)
    {
        switch (key)
        {
            // Keys are one less than file numbers: 0 and 4 are 001.txt and 005.txt.
            case 0 or 4:
                Pair(LessonCells.Pair);
                break;
            case 5:
                foreach (var cell in LessonCells.Shown)
                    Require(cell, element => element != null && !IsNoCell(element), "a board cell, which the lesson shows");
                break;
            case 13:
                Require(LessonCells.TapAreaPointer, HasItem, "an item under the hand");
                break;
        }

        // These lookups run whatever the switch did, so one level can have to pass several checks.
        if (PowerUpLesson.All.FirstOrDefault(lesson => lesson.Key == key) is { } powerUp)
            Group(powerUp);
        if (BoosterLesson.All.FirstOrDefault(lesson => lesson.Key == key) is { } booster)
            Booster(booster);
    }

    private void Pair(IReadOnlyList<Vector2> cells)
    {
        // An empty set means that the cells are not sure to match, not that they surely differ.
        var colors = SameColor(cells);
        if (colors.Count == 0)
            throw Error(cells[0], $"The lesson has the player tap {Describe(cells)}: they must be cubes of one colour.");
    }

    private void Group(PowerUpLesson lesson)
    {
        var colors = SameColor(lesson.Cells);
        if (colors.Count == 0)
            throw Error(lesson.Cells[0], $"The lesson has the player tap {Describe(lesson.Cells)}: they must be cubes of one colour.");

        // A neighbour that may share the colour would join the group and make a bigger power-up than the lesson waits for.
        var group = lesson.Cells.Select(ToCell).ToHashSet();
        // Only cells outside the group are tested, since those inside are meant to match.
        foreach (var cell in group)
            foreach (var next in Neighbours(cell).Where(next => !group.Contains(next)))
                if (MayBe(next, colors, Group(lesson.Cells[0])))
                    throw Error(next, $"The cube at {next.X},{next.Y} may share the colour of the lesson's group and make it bigger.");

        // The whole board is searched, as a power-up of this kind anywhere would compete with the
        // one the lesson makes.
        var kinds = PowerUps[lesson.PowerUp];
        foreach (var (cell, element) in level.AllElements())
            if (kinds.Contains(element.Type))
                throw Error(cell, $"The lesson points at the first {lesson.PowerUp} on the board: there must be none but the one it makes.");

        // One tap makes the power-up and the next sets it off.
        if (level.Moves.Basic < 2)
            throw Error(LineOf("moves"), "The lesson asks for two taps, so the level needs at least 2 moves.");
        // True when the group alone could meet all goals. For a group of 5 red cubes, a goal of 5
        // red is refused, while 6 red, or a further goal for another element, passes. All is true
        // for an empty list too, hence the count test below.
        var done = level.Goals.All(goal => goal.Element.Type == Cell && colors.Contains(goal.Element.Color) && goal.Count <= group.Count);
        if (level.Goals.Count > 0 && done)
            throw Error(LineOf("goals"), "The lesson's first tap could meet every goal and end the level before its power-up is set off.");
    }

    private void Booster(BoosterLesson lesson)
    {
        var booster = Boosters[lesson.Booster];
        switch (lesson.Booster)
        {
            case BoosterType.Hammer:
                // HasItem has ruled out null by the time the type is read.
                Require(lesson.Cells[0], element => HasItem(element) && element!.Type is not (DropElement or BigDropElement or Ufo or Wall or Detonator),
                    $"an item that {booster} can hit: no drop, UFO, wall or detonator");
                break;
            case BoosterType.LinePowerUpMaker:
                // A lesson for this booster must have a pointer, for Value throws without one.
                Require(lesson.Pointer!.Value.Cell, element => element is { Type: Cell }, $"a cube for {booster}, under the hand");
                break;
            case BoosterType.ColorMagnet:
                // A cube suits whatever its colour value; another element needs a colour between
                // Blue and Yellow in the enum's order.
                RequireAny(lesson.Cells, element => element is { Type: Cell } || element?.Color is >= ElementColors.Blue and <= ElementColors.Yellow,
                    $"a coloured item for {booster}");
                break;
            case BoosterType.CrossFireworks:
                RequireAny(lesson.Cells, element => element is { Type: StaticBlocker }, $"a butterfly box for {booster} to free");
                break;
        }
    }

    /// <summary>
    /// The predicate is given null for a cell beyond the board or without an element, so it must
    /// cope with that.
    /// </summary>
    private void Require(Vector2 cell, Func<Element?, bool> suits, string what)
    {
        if (!suits(At(ToCell(cell))))
            throw Error(ToCell(cell), $"The lesson needs {what} at {cell.X},{cell.Y}.");
    }

    private void RequireAny(IReadOnlyList<Vector2> cells, Func<Element?, bool> suits, string what)
    {
        if (!cells.Any(cell => suits(At(ToCell(cell)))))
            throw Error(ToCell(cells[0]), $"The lesson needs {what} on one of its cells.");
    }

    /// <summary>The colours that all the cells are sure to share: one, or a group's choice; none when they may differ.</summary>
    private HashSet<ElementColors> SameColor(IReadOnlyList<Vector2> cells)
    {
        var cubes = cells.Select(cell => At(ToCell(cell))).ToList();
        // A missing element, another type or a cube with a child element fails the pattern, and
        // one such cell spoils the whole set.
        if (cubes.Any(cube => cube is not { Type: Cell, ChildElement: null }))
            return [];

        // Cells without a group add a null here, so the pattern below accepts only cells that all
        // lie in one real group.
        var groups = cells.Select(cell => Group(cell)).Distinct().ToList();
        if (cubes.All(cube => cube!.Color is >= ElementColors.Blue and <= ElementColors.Super) && cubes.Select(cube => cube!.Color).Distinct().Count() == 1)
            return [cubes[0]!.Color];
        // Cubes of one group take the same colour, so its whole choice is returned: red and green
        // if the group may be either. Cubes of two groups give an empty set, even if their choices
        // are alike.
        if (cubes.All(cube => cube!.Color == ElementColors.FromGroupColor) && groups is [{ } group])
            return [.. level.LevelOptions.GroupColor[group].type];
        return [];
    }

    /// <summary>Whether the cube on a cell may have one of the colours; a cube of the same group surely has.</summary>
    private bool MayBe(Vector2Int cell, HashSet<ElementColors> colors, int? group)
    {
        if (At(cell) is not { Type: Cell } cube)
            return false;
        // Another group counts when the choices overlap: red or blue beside blue or green may both
        // turn out blue. A cube that lies in no group gives false.
        if (cube.Color == ElementColors.FromGroupColor)
            return Group(new Vector2(cell.X, cell.Y)) is { } other && (other == group || colors.Overlaps(level.LevelOptions.GroupColor[other].type));
        if (cube.Color == ElementColors.Rnd)
            return LevelColors().Overlaps(colors);
        return colors.Contains(cube.Color);
    }

    /// <summary>
    /// Colours of the alternative options are included, so a colour found in just one alternative
    /// still counts as possible.
    /// </summary>
    private HashSet<ElementColors> LevelColors() =>
        [.. level.LevelOptions.ColorOption.Concat(level.LevelOptions.AlternativeColorOptions.SelectMany(option => option)).Select(option => option.color)];

    /// <summary>
    /// The cast to int? makes a cell outside the groups give null; a plain int would give 0, which
    /// could be taken for a group's key.
    /// </summary>
    private int? Group(Vector2 cell) =>
        level.LevelOptions.GroupColor.Where(entry => entry.Value.cm.Contains(new Matrix((int)cell.X, (int)cell.Y)))
            .Select(entry => (int?)entry.Key).FirstOrDefault();

    /// <summary>
    /// The array is indexed by row and then column. Only the far edges are tested, so callers must
    /// pass coordinates of 0 or more.
    /// </summary>
    private Element? At(Vector2Int cell) =>
        cell.Y < level.FillElements.GetLength(0) && cell.X < level.FillElements.GetLength(1) ? level.FillElements[cell.Y, cell.X] : null;

    private static bool IsNoCell(Element element) => element.Type is DisabledCellPassable or DisabledCellNotPassable;

    private static bool HasItem(Element? element) => element != null && !NoItem.Contains(element.Type);

    private static Vector2Int ToCell(Vector2 cell) => new((int)cell.X, (int)cell.Y);

    /// <summary>
    /// The four cells that share a side, kept within the lesson's grid size. On a smaller board At
    /// answers null for the rest.
    /// </summary>
    private static IEnumerable<Vector2Int> Neighbours(Vector2Int cell) =>
        new[] { cell with { X = cell.X - 1 }, cell with { X = cell.X + 1 }, cell with { Y = cell.Y - 1 }, cell with { Y = cell.Y + 1 } }
            .Where(next => next is { X: >= 0 and < LessonCells.Size, Y: >= 0 and < LessonCells.Size });

    private static string Describe(IReadOnlyList<Vector2> cells) => string.Join(" ", cells.Select(cell => $"{cell.X},{cell.Y}"));

    private ContentError Error(Vector2Int cell, string message) => Error(GridLine(cell.Y), message);

    private ContentError Error(Vector2 cell, string message) => Error(ToCell(cell), message);

    private ContentError Error(int line, string message) => source.Error(line, message);

    /// <summary>The line of a grid row; a row that the drawing leaves out is charged to its last.</summary>
    private int GridLine(int row)
    {
        var rows = source.Lines.SkipWhile(line => line.Text.Trim() != "grid").ToList();
        return rows.Count == 0 ? 1 : rows[Math.Min(row + 1, rows.Count - 1)].Number;
    }

    /// <summary>
    /// The added space keeps a longer word with the same beginning from matching.
    /// </summary>
    private int LineOf(string word) => source.Lines.FirstOrDefault(line => line.Text.TrimStart().StartsWith(word + " ", StringComparison.Ordinal))?.Number ?? 1;
}
