/*
 * Collects the rows and legend entries of a level's drawing, and later turns them into a grid in
 * which each cell holds a linked stack of elements. AddRow and Define only store text, so a symbol
 * may be defined after the row that uses it. Build then reads each cell through ReadCell and
 * ReadLayer, sets detonators into walls and checks what lies under what. Exits, BigExits and
 * Groups are filled while the cells are read, so they are complete only after Build, which is
 * meant to run once per instance.
 */
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels.Authoring;

/// <summary>Turns the rows of a level's text into stacks of elements, and notes the marks that they carry.</summary>
internal sealed class GridText
{
    private const int MostLayers = 3, MostClockLayers = 2;

    /// <summary>
    /// Each row and legend entry keeps its line in the text, so that a mistake found as late as
    /// Build can still be reported where it was written.
    /// </summary>
    private readonly List<(string[] Cells, int Line)> _rows = [];
    private readonly Dictionary<string, (string Stack, int Line)> _legend = [];

    public List<Matrix> Exits { get; } = [];

    public List<DropMultiCell> BigExits { get; } = [];

    /// <summary>The cells of each colour group.</summary>
    public SortedDictionary<int, List<Matrix>> Groups { get; } = [];

    public void AddRow(string text, int line)
    {
        // Runs of spaces and tabs count as one gap, so columns can be lined up freely. The first
        // row sets the width that the later ones must have.
        var cells = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (_rows.Count > 0 && cells.Length != _rows[0].Cells.Length)
            throw new LevelException($"this row has {cells.Length} cells, and the first has {_rows[0].Cells.Length}", line);

        _rows.Add((cells, line));
    }

    public void Define(string symbol, string stack, int line)
    {
        // A legend symbol may not replace a built-in letter or element word, nor be defined twice.
        // TryAdd stores the entry as part of the test, so it must stay behind the check for
        // built-in names.
        var isBuiltIn = Vocabulary.Letters.ContainsKey(symbol) || Vocabulary.Elements.ContainsKey(symbol);
        if (isBuiltIn || !_legend.TryAdd(symbol, (stack, line)))
            throw new LevelException($"'{symbol}' already has a meaning", line);
    }

    /// <summary>
    /// Rows below the drawing, which Build adds as filler, are reported at the last written row. It
    /// needs at least one row, which Build makes sure of.
    /// </summary>
    public int LineOf(int row) => _rows[Math.Min(row, _rows.Count - 1)].Line;

    /// <summary>A smaller drawing lies in the upper left of the usual grid.</summary>
    public Element?[,] Build()
    {
        if (_rows.Count == 0)
            throw new LevelException("a level needs a grid", 1);

        var width = _rows[0].Cells.Length;
        // The grid is indexed [row, column], while Matrix takes (x, y). It grows with a larger
        // drawing, and cells outside a smaller one become DisabledCellPassable.
        var grid = new Element?[Math.Max(LevelGrid.UsualSize, _rows.Count), Math.Max(LevelGrid.UsualSize, width)];
        var cells = (from y in Enumerable.Range(0, grid.GetLength(0))
                     from x in Enumerable.Range(0, grid.GetLength(1))
                     select new Matrix(x, y)).ToList();

        // The three passes must stay apart and in this order. A detonator changes neighbouring
        // cells, so all cells must have been read first, and the check must see the walls that
        // SetIntoWall puts in.
        foreach (var cell in cells)
            grid[cell.y, cell.x] = cell.y < _rows.Count && cell.x < width ? ReadCell(cell) : new Element(DisabledCellPassable);
        foreach (var cell in cells)
            if (grid.At(cell) is { Type: Detonator } detonator)
                SetIntoWall(grid, cell, detonator);
        foreach (var cell in cells)
            CheckCovering(grid.At(cell)!, cell);

        grid.CloseBottomGaps();
        return grid;
    }

    private Element ReadCell(Matrix cell)
    {
        var (symbols, rowLine) = _rows[cell.y];
        // A symbol without a legend entry stands for itself. With one, mistakes are reported at
        // the line of the definition instead of the row. The stack is parsed again for each cell
        // that uses it.
        var (stack, line) = _legend.GetValueOrDefault(symbols[cell.x], (symbols[cell.x], rowLine));

        // Layers are written from the top down, as in 'bubble > b'. Marks come back as null and
        // OfType drops them, and ToList makes the reading, with its additions to Exits and Groups,
        // happen here and once.
        var layers = stack.Split('>').Select(layer => ReadLayer(new Words(layer, line), cell)).OfType<Element>().ToList();
        // A cell with only a mark, or whose lowest layer is a cover, gets a random cube: 'exit'
        // gives a plain cube and 'bubble' a bubble over one. Writing 'bubble > _' asks for nothing
        // beneath, so the empty cell is taken off again and the bubble has no child.
        if (layers is [] or [.., { Type: Bubble or Cage or Wall or Detonator or Teleport }])
            layers.Add(RandomCube());
        else if (layers is [.., { Type: EmptyCell }] and [.., { Type: Bubble or Teleport }, _])
            layers.RemoveAt(layers.Count - 1);

        // Pairs each layer with the one after it, so three layers give two links and a single
        // layer gives none. The top layer then leads to the whole stack.
        foreach (var (upper, lower) in layers.Zip(layers.Skip(1)))
            upper.ChildElement = lower;
        return layers[0];
    }

    /// <summary>Null for a mark, which belongs to the cell and not to its stack.</summary>
    private Element? ReadLayer(Words words, Matrix cell)
    {
        Element? element = null;
        if (words.TryTake(Vocabulary.Exit))
            Exits.Add(cell);
        else if (words.TryTake(Vocabulary.BigExit))
            BigExits.Add(new DropMultiCell(DropMultiCell.LowerLeft, cell));
        else if (words.TryNumber() is { } group)
            element = GroupCube(group, cell);
        else
            element = ReadElement(words);

        // Whatever the branch above did not use is an error, so 'exit b' fails here instead of
        // losing its second word.
        words.End();
        return element;
    }

    private Element GroupCube(int group, Matrix cell)
    {
        Groups.TryAdd(group, []);
        Groups[group].Add(cell);
        // The cube only says that its colour comes from a group. Which group that is follows from
        // the cell's place in Groups.
        return new Element(Cell, ElementColors.FromGroupColor);
    }

    private static Element ReadElement(Words words)
    {
        if ((words.TryChoice(Vocabulary.Letters) ?? words.TryChoice(Vocabulary.Colors)) is { } cube)
            return new Element(Cell, cube);
        if (words.TryTake(Vocabulary.TeleportIn))
            return new Element(Teleport) { TeleportType = TeleportType.Enter, TeleportIndex = words.TryNumber() ?? 1 };
        if (words.TryTake(Vocabulary.TeleportOut))
            return new Element(Teleport) { TeleportType = TeleportType.Exit, TeleportIndex = words.TryNumber() ?? 1 };

        // Take supplies the word for the message. If no word is left, as after a trailing '>',
        // Take itself throws first and says that an element was expected.
        var type = words.TryChoice(Vocabulary.Elements) ?? throw words.Error($"'{words.Take("an element")}' is not an element");
        // A barrel's content is read before its colour, so 'barrel bomb red' is accepted and
        // 'barrel red bomb' is not. For types that take no colour, a colour word stays unread and
        // ReadLayer rejects it.
        var content = type == Barrel ? words.TryChoice(Vocabulary.PowerUps) : null;
        var color = type.NeedsColor() || type is ColorBomb or Barrel
            ? words.TryChoice(Vocabulary.Colors) ?? ElementColors.Rnd
            : ElementColors.None;

        // The first arm that fits wins, so types with their own numbers come before the general
        // tests on size and layers. Layers are written from 1 but stored from 0: a written 3
        // becomes generations 2, and no number becomes 0.
        return type switch
        {
            None => Element.Placeholder(),
            Barrel => new Element(type, color) { PowerUpType = content ?? Cell },
            AdditionalMoves => new Element(type) { CountValue = words.Number("the moves that it gives") },
            Wall => new Element(type) { TeleportIndex = words.TryNumber() ?? 1 },
            Detonator => new Element(type, color, generations: 0, width: 2, height: 2)
            {
                WallMatchCount = words.Number("the cubes that it needs"),
                TeleportIndex = words.TryTake("wall") ? words.Number("the wall's number") : 1,
            },

            // Inside a cage these two are counted by the level's layers, which must agree with what they get when set free.
            SuitCase or Mole => new Element(type, generations: 1),
            _ when type.IsTwoByTwo() => new Element(type, color, generations: 0, width: 2, height: 2),
            _ when type.TakesLayersFromLevel() => new Element(type, color, ReadHits(words, type) - 1),
            _ => new Element(type, color),
        };
    }

    private static int ReadHits(Words words, ElementTypes type)
    {
        var (hits, most) = (words.TryNumber() ?? 1, type == ElementTypes.Clock ? MostClockLayers : MostLayers);
        return hits >= 1 && hits <= most ? hits : throw words.Error($"{type} has 1 to {most} layers");
    }

    /// <summary>The board expects a layer of wall under each of a detonator's four cells, which the text leaves out.</summary>
    private static void SetIntoWall(Element?[,] grid, Vector2Int head, Element detonator)
    {
        // Only a detonator on top of its cell gets here. Each wall layer carries the detonator's
        // TeleportIndex, which ties the two together.
        detonator.ChildElement = WallOver(detonator.ChildElement);
        // Only cells of type None, written '+', are turned into the detonator's other parts.
        // Anything else on those cells is left alone. What was written under a '+' ends up beneath
        // the wall, and otherwise a random cube does.
        foreach (var cell in ElementKinds.PartOffsets.Select(offset => head + offset))
            if (grid.At(cell) is { Type: None } part)
                grid[cell.Y, cell.X] = new Element(DetonatorChild, detonator.Color, childElement: WallOver(part.ChildElement))
                {
                    TeleportIndex = detonator.TeleportIndex,
                };

        Element WallOver(Element? covered) =>
            new(Wall, childElement: covered ?? RandomCube()) { TeleportIndex = detonator.TeleportIndex };
    }

    private void CheckCovering(Element top, Matrix cell)
    {
        // Looks only at layers that have something beneath them, so the lowest layer may be of any
        // type. The error gives the line of the grid row, even when the stack came from the
        // legend.
        foreach (var layer in top.Stack().Where(layer => layer.ChildElement != null))
            if (layer.Type is not (Bubble or Cage or Clay or ClayEmpty or Wall or Detonator or DetonatorChild or Teleport))
                throw new LevelException($"cell ({cell.x}, {cell.y}): nothing can lie under {layer.Type}", LineOf(cell.y));
    }

    private static Element RandomCube() => new(Cell, ElementColors.Rnd);
}
