/*
 * Parses a level's text line by line and returns a checked LevelConfig, or throws a LevelException
 * that carries a line number. Parse makes a new reader for each text, so the fields hold the state
 * of one level only. ReadLines sends each line to the grid, the legend or ReadSetting, which picks
 * a handler by keyword. Build, called after the last line, fills in defaults and assembles the
 * level, and LevelRules then checks it.
 */
using System.Text.RegularExpressions;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels.Authoring;

/// <summary>Reads the short text form in which levels are written, as docs/levels.md describes it.</summary>
public sealed partial class LevelText
{
    private readonly GridText _grid = new();
    private readonly LevelCommonOptions _options = new();
    /// <summary>
    /// Entry 0 holds the level's own odds and each 'attempt' line adds another. The last entry is
    /// the one that lines with odds are read into.
    /// </summary>
    private readonly List<OddsText> _odds = [new(null)];
    /// <summary>
    /// A null count means that the text gave no number, and Build then counts the elements on the
    /// grid.
    /// </summary>
    private readonly List<(Element Element, int? Count)> _goals = [];
    private readonly Dictionary<int, List<ElementColors>> _groupColors = [];
    /// <summary>
    /// Sorted, so that the options list the columns in order whatever the order of the lines.
    /// </summary>
    private readonly SortedDictionary<int, (List<ElementTypes> Spawned, int? Table)> _columns = [];
    /// <summary>
    /// Where each aspect was first set, per section of odds. LineOf uses it to turn a problem found
    /// in the finished level back into a line.
    /// </summary>
    private readonly Dictionary<(LevelAspect, int Alternative), int> _lines = [];
    private List<int>? _stars;
    private int _moves, _horizontalRockets = 50;

    private LevelText() { }

    /// <summary>The level that the text describes, which has passed <see cref="LevelRules"/>.</summary>
    /// <exception cref="LevelException">With the line of the first mistake.</exception>
    public static LevelConfig Parse(string text)
    {
        var reader = new LevelText();
        reader.ReadLines(text);
        var level = reader.Build();
        // Only the first problem is reported, even if the check finds several.
        return LevelRules.Check(level) is [var problem, ..]
            ? throw new LevelException(problem.ToString(), reader.LineOf(problem))
            : level;
    }

    /// <summary>
    /// One word, an equals sign and the rest: 'w = wall &gt; b' gives 'w' and 'wall &gt; b'. A
    /// condition such as 'when moves = 5 ...' does not match, because its first word is not
    /// followed by the sign.
    /// </summary>
    [GeneratedRegex(@"^(\S+)\s*=\s*(.+)$")]
    private static partial Regex LegendEntry { get; }

    private void ReadLines(string text)
    {
        var inGrid = false;
        foreach (var (index, written) in text.Split('\n').Index())
        {
            // Everything after '#' is a comment, and Trim also removes the carriage return of
            // Windows line ends. Lines are numbered from 1.
            var (content, line) = (written.Split('#')[0].Trim(), index + 1);
            // The order of these tests matters. A blank line ends the grid, but a line with only a
            // comment does not, which is why the raw text is tested before the content. Legend
            // entries are recognised inside the grid and outside it. Any other line directly below
            // the rows counts as a row, so a setting after the grid needs a blank line before it.
            if (string.IsNullOrWhiteSpace(written))
                inGrid = false;
            else if (content == "")
                continue;
            else if (content == "grid")
                inGrid = true;
            else if (LegendEntry.Match(content) is { Success: true } entry)
                _grid.Define(entry.Groups[1].Value, entry.Groups[2].Value, line);
            else if (inGrid)
                _grid.AddRow(content, line);
            else
                ReadSetting([.. content.Split(',').Select(phrase => new Words(phrase, line))]);
        }
    }

    private void ReadSetting(List<Words> phrases)
    {
        var (words, odds) = (phrases[0], _odds[^1]);
        var keyword = words.Take("a keyword");
        // The switch only chooses the handler and does not run it, so the line can be noted first.
        // Settings with a null aspect have no line kept for them.
        var (aspect, read) = keyword switch
        {
            "moves" => Setting(LevelAspect.Moves, () => _moves = words.Number("a number of moves")),
            "goals" => Setting(LevelAspect.Goals, () => phrases.ForEach(ReadGoal)),
            "stars" => Setting(LevelAspect.Stars, () => _stars = words.Numbers("three scores")),
            "difficulty" => Setting(LevelAspect.Difficulty, () => _options.LevelDifficulty = words.Choice(Vocabulary.Difficulties)),
            "colors" => Setting(LevelAspect.Colors, () => odds.ReadColors(words)),
            "table" => Setting(LevelAspect.Tables, () => odds.ReadTable(words)),
            "when" => Setting(LevelAspect.Conditions, () => odds.ReadCondition(words, phrases.Skip(1))),
            "ability" => Setting(LevelAspect.Ability, () => odds.ReadAbility(words)),
            "attempt" => Setting(LevelAspect.Attempts, () => ReadAttempt(words)),
            "spawn" => Setting(LevelAspect.Spawning, () => ReadSpawn(words)),
            "columns" => Setting(LevelAspect.Spawning, () => ReadColumns(words)),
            "horizontal" => Setting(LevelAspect.Rockets, () => _horizontalRockets = words.Number("a percentage")),
            "group" => Setting(null, () => ReadGroup(words)),
            "barrels" => Setting(null, () => _options.BarrelPowerUpChances = ReadBarrelChances(words)),
            "version" => Setting(null, () => ReadVersion(words)),
            _ => throw words.Error($"'{keyword}' is not a keyword"),
        };

        // This must come before read(), because 'attempt' adds to _odds and would change the
        // number in the key. TryAdd keeps the first line when a setting is repeated, as 'table'
        // and 'spawn' may be.
        if (aspect != null)
            _lines.TryAdd((aspect.Value, _odds.Count - 1), words.Line);
        read();
        // Rejects unread words in every phrase. Only 'goals' and 'when' read past the first comma,
        // so 'moves 20, 5' fails here.
        phrases.ForEach(phrase => phrase.End());

        // States the tuple's types once, so that each arm of the switch can pass a bare lambda,
        // and null for the aspect.
        static (LevelAspect?, Action) Setting(LevelAspect? aspect, Action read) => (aspect, read);
    }

    private void ReadGoal(Words words)
    {
        // A colour word means cubes of that colour and anything else must be an element, as in
        // 'goals red 20, clay'.
        var element = words.TryChoice(Vocabulary.Colors) is { } color
            ? new Element(Cell, color)
            : new Element(words.TryChoice(Vocabulary.Elements) ?? throw words.Error($"'{words.Take("a goal")}' cannot be a goal"));

        // Cubes and generators never run out, and a 2 x 2 blocker counts once for each of its layers.
        var isCountable = element.Type is not (Cell or Generator or BigGoal or BoxOfSweets);
        _goals.Add((element, isCountable ? words.TryNumber() : words.Number("how many to collect")));
    }

    private void ReadAttempt(Words words)
    {
        _options.AlternativeColorConfigIndexes.Add(words.Number("the attempt from which it holds"));
        // The new section falls back on the level's own odds, not on those of the attempt before
        // it. The index and the section are added together, which keeps the two lists in step.
        _odds.Add(new OddsText(_odds[0]));
    }

    private void ReadSpawn(Words words)
    {
        // The parts have a fixed order: 'spawn drop max 2 total 10 columns 3 4'. Without 'total'
        // the count is 0, and without 'columns' the type is added to every column from 0 to
        // Config.Columns - 1.
        var type = words.Choice(Vocabulary.Spawnable);
        words.Expect("max");
        var maxCount = words.Number("the most on the board at once");
        var totalCount = words.TryTake("total") ? words.Number("the most in the level") : 0;
        _options.ObstacleSettings.Add(new SettingsElements(type, ElementColors.None, frequency: 0, maxCount, totalCount));

        foreach (var column in words.TryTake("columns") ? words.Numbers("a column") : Enumerable.Range(0, Config.Columns))
            RuleOf(column).Spawned.Add(type);
    }

    private void ReadColumns(Words words)
    {
        var columns = words.Numbers("a column");
        words.Expect("table");
        var table = words.Number("the table's number");
        // Only the level's own tables count, and they must stand above this line. A table given
        // inside an attempt is not found here.
        if (_odds[0].Tables.All(known => known.numConfig != table))
            throw words.Error($"there is no table {table} above this line");

        foreach (var column in columns)
            _columns[column] = RuleOf(column) with { Table = table };
    }

    /// <summary>
    /// Stores a new rule before returning it. Without that, the types that ReadSpawn adds to the
    /// list of a new column would be lost.
    /// </summary>
    private (List<ElementTypes> Spawned, int? Table) RuleOf(int column) =>
        _columns.TryGetValue(column, out var rule) ? rule : _columns[column] = ([], null);

    private void ReadGroup(Words words)
    {
        // A second line for the same group replaces the first. The loop reads before it tests, so
        // a group without colours is an error.
        var colors = _groupColors[words.Number("the group's number")] = [];
        do
            colors.Add(words.Choice(Vocabulary.Colors));
        while (!words.IsEmpty);
    }

    /// <summary>
    /// The date must have exactly the form yyyy-MM-dd and is stored with the time at midnight.
    /// </summary>
    private void ReadVersion(Words words) => _options.FileChangeData = new FileChangeData
    {
        Version = words.Number("a number"),
        Date = DateOnly.TryParseExact(words.Take("a date"), "yyyy-MM-dd", out var date)
            ? date.ToDateTime(TimeOnly.MinValue)
            : throw words.Error("a date is written like 2026-03-31"),
    };

    private static List<PowerUpPercent> ReadBarrelChances(Words words) =>
        words.Shares(Vocabulary.PowerUps).ConvertAll(share => new PowerUpPercent(share.Choice, share.Percent));

    private int LineOf(LevelProblem problem) => problem.Aspect == LevelAspect.Grid
        ? _grid.LineOf(problem.Cell?.Y ?? 0)
        : _lines.GetValueOrDefault((problem.Aspect, problem.Alternative), 1);
}
