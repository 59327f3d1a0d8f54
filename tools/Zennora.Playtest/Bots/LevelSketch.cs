using Zennora.Game.Match3.Model.Levels;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;

namespace Zennora.Playtest.Bots;

/// <summary>A level's text in the making. It begins as a full board of random cubes, and only those are drawn over.</summary>
public sealed class LevelSketch(RandomStream dice)
{
    public const int Size = LevelGrid.UsualSize;
    private const string Cube = ".";

    private readonly Dictionary<Vector2Int, string> _cells = [];
    private readonly List<string> _settings = [], _goals = [];

    public RandomStream Dice => dice;

    /// <summary>Of the level's cubes.</summary>
    public required IReadOnlyList<string> Colors { get; init; }

    public string AnyColor => dice.Pick(Colors);

    public static IEnumerable<Vector2Int> Cells => Area(Vector2Int.Zero, Size, Size);

    public static IEnumerable<Vector2Int> Area(Vector2Int corner, int width, int height) =>
        from y in Enumerable.Range(corner.Y, height) from x in Enumerable.Range(corner.X, width) select new Vector2Int(x, y);

    /// <summary>Both ends included.</summary>
    public int Roll(int least, int most) => dice.Range(least, most + 1);

    public void Set(string line) => _settings.Add(line);

    /// <summary>Such as "ball" or "red 20". A second goal for the same thing is dropped.</summary>
    public void Goal(string goal)
    {
        if (!_goals.Exists(other => other.Split(' ')[0] == goal.Split(' ')[0]))
            _goals.Add(goal);
    }

    /// <param name="stack">As it is written in a grid, such as "cage:2>bomb".</param>
    public void Put(Vector2Int cell, string stack) => _cells.TryAdd(cell, stack);

    /// <summary>Puts something on each of so many free cells.</summary>
    public void Scatter(int least, int most, Func<string> stack)
    {
        for (var left = Roll(least, most); left > 0 && FreeArea(1, 1) is { } cell; left--)
            Put(cell, stack());
    }

    /// <summary>Puts a 2 x 2 element somewhere, if there is room.</summary>
    public bool PutLarge(string stack)
    {
        if (FreeArea(2, 2) is not { } head)
            return false;

        foreach (var cell in Area(head, 2, 2))
            Put(cell, cell == head ? stack : "+");
        return true;
    }

    /// <summary>The upper left cell of some rectangle that holds only plain cubes.</summary>
    public Vector2Int? FreeArea(int width, int height) =>
        Area(Vector2Int.Zero, Size - width + 1, Size - height + 1)
            .Where(corner => !Area(corner, width, height).Any(_cells.ContainsKey))
            .ToList() is { Count: > 0 } corners ? dice.Pick(corners) : null;

    public override string ToString() => string.Join('\n',
    [
        $"goals {string.Join(", ", _goals)}",
        .. _settings,
        "grid",
        .. Cells.Select(cell => _cells.GetValueOrDefault(cell, Cube)).Chunk(Size).Select(row => string.Join(' ', row)),
    ]);
}
