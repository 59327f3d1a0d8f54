/*
 * Turns what the reader has gathered into a LevelConfig. Build takes the finished grid first,
 * because that step also fills the exits and groups used later, and then works out goals, odds,
 * drop points, column rules and star scores. Values written in the text win, and the rest are
 * derived from the grid, the moves or fixed numbers. The result goes into the shared _options
 * object, which becomes part of the level.
 */
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels.Authoring;

// Puts the level together, and fills in what its text leaves out.
public sealed partial class LevelText
{
    private const int PointsPerCube = 20, PointsPerSpareMove = 1500;

    private LevelConfig Build()
    {
        var grid = _grid.Build();
        // Lists the type of every layer in every stack, so buried elements count as well. A goal
        // without a number gets this count: with seven clay layers on the grid, 'goals clay' asks
        // for 7.
        var placed = grid.Cast<Element>().SelectMany(top => top.Stack()).Select(element => element.Type).ToList();
        // Adds the types that can be spawned, since a level may have drops or barrels that are not
        // on the board at the start.
        var used = placed.Concat(_options.ObstacleSettings.Select(setting => setting.type)).ToHashSet();
        var goals = _goals.ConvertAll(
            goal => new LevelGoal(goal.Element, goal.Count ?? placed.Count(type => type == goal.Element.Type)));

        FillOdds();
        FillDropPoints(grid, used);
        _options.PowerUp = [new(LineHor, _horizontalRockets), new(LineVert, 100 - _horizontalRockets)];
        // Only groups that have cells in the grid are kept. One without a 'group' line may take
        // any of the level's own colours except Super.
        _options.GroupColor = _grid.Groups.ToDictionary(
            group => group.Key,
            group => new GroupColor(_groupColors.GetValueOrDefault(group.Key, [.. _odds[0].PlainColors]), group.Value));
        // A column with a table also gets Cell among its spawned types. One without a table has
        // table number 0 and only the types from its 'spawn' lines.
        foreach (var (column, (spawned, table)) in _columns)
            _options.DynamicOption.Add(new DynamicOptions(column, table ?? 0, table == null ? spawned : [.. spawned, Cell]));
        if (used.Contains(Barrel) && _options.BarrelPowerUpChances.Count == 0)
            _options.BarrelPowerUpChances = [new(LineHor, 50), new(Bomb, 35), new(ColorBomb, 15)];

        return new LevelConfig(grid, new(_moves, _moves, _moves), default, goals, _stars ?? DefaultStars(goals), [], _options);
    }

    private void FillOdds()
    {
        var own = _odds[0];
        (_options.ColorOption, _options.ColorConfig, _options.ColorConditions) = (own.Colors, own.Tables, own.Conditions);
        (_options.Ability, _options.LevelAbilityColors) = (own.Ability, own.AbilityColors);

        // These five lists run in parallel, and each attempt must add to all of them. Entry i
        // belongs to _odds[i + 1] and to entry i of AlternativeColorConfigIndexes, which
        // ReadAttempt fills.
        foreach (var alternative in _odds.Skip(1))
        {
            _options.AlternativeColorOptions.Add(alternative.Colors);
            _options.AlternativeColorConfigs.Add(alternative.Tables);
            _options.AlternativeColorConditions.Add(alternative.Conditions);
            _options.AlternativeAbility.Add(alternative.Ability);
            _options.AlternativeLevelAbilityColors.Add(alternative.AbilityColors);
        }
    }

    /// <summary>
    /// Drops leave at the foot of every column and UFOs at its head. They share exits, so a level with both needs marks.
    /// </summary>
    private void FillDropPoints(Element?[,] grid, HashSet<ElementTypes> used)
    {
        // Lists the playable cells of each column from the top down and leaves out columns that
        // have none, so that the first and last cells taken below exist.
        var columns = Enumerable.Range(0, grid.GetLength(1))
            .Select(x => Enumerable.Range(0, grid.GetLength(0))
                .Select(y => new Matrix(x, y)).Where(cell => grid.IsPlayable(cell)).ToList())
            .Where(cells => cells.Count > 0)
            .ToList();
        var feet = columns.ConvertAll(cells => cells[^1]);

        (_options.EndGoals, _options.EndDropMultiCell) = (_grid.Exits, _grid.BigExits);
        // The unequal test is true when just one of the two kinds is used. With both or neither,
        // EndGoals stays as the grid marked it.
        if (_grid.Exits.Count == 0 && used.Contains(DropElement) != used.Contains(Ufo))
            _options.EndGoals = used.Contains(Ufo) ? columns.ConvertAll(cells => cells[0]) : feet;
        if (_grid.BigExits.Count == 0 && used.Contains(BigDropElement))
            _options.EndDropMultiCell = feet.ConvertAll(foot => new DropMultiCell(DropMultiCell.LowerLeft, foot));
    }

    /// <summary>Any win earns one star; a sixth of the moves to spare earns two, and a third three.</summary>
    private List<int> DefaultStars(List<LevelGoal> goals)
    {
        // With goals of 50 in all and 24 moves, the first star needs 50 * 20 = 1000 and the step
        // is 24 * 1500 / 6 = 6000, which gives 1000, 7000 and 13000. The limits keep the products
        // within an int, as a written number can have seven digits.
        var first = Math.Min(goals.Sum(goal => goal.Count), 1000) * PointsPerCube;
        var step = Math.Clamp(_moves, 1, 1000) * PointsPerSpareMove / 6;
        return [first, first + step, first + 2 * step];
    }
}
