using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>A cell that the refill is about to fill.</summary>
public sealed class RandomElementInfo(int column, int row, Vector2 position)
{
    public readonly int column = column, row = row;

    /// <summary>Where the new item's view starts.</summary>
    public Vector2 position = position;

    /// <summary>Null until it has been drawn.</summary>
    public Element? element;
}

public sealed partial class RandomServices
{
    // The obstacles of each type that no goal asked for.
    private readonly Dictionary<ElementTypes, int> _createdElements = [];

    /// <summary>Gives every cell its element. They are served in random order, so that obstacles favour no column.</summary>
    public void GetElementsToSpawn(List<RandomElementInfo> cells)
    {
        var options = Options;
        var obstacles = GetObstaclesToSpawn(cells.Count, options.ObstacleSettings);
        List<RandomElementInfo> pending = [.. cells];
        while (pending.Count > 0)
        {
            var cell = Chance.Rules.Pick(pending);
            if (!TryAddObstacleToSpawn(cell, options.DynamicOption, obstacles))
                AddCellToSpawn(cell);
            pending.Remove(cell);
        }
    }

    /// <summary>There may be more than cells to take them, and each counts towards its total whether or not one does.</summary>
    public List<Element> GetObstaclesToSpawn(int elementsCount, List<SettingsElements> obstaclesSettings)
    {
        var result = new List<Element>();
        for (var pass = 0; pass < elementsCount; pass++)
            foreach (var setting in obstaclesSettings)
                if (TryClaim(setting, CountOnBoard(setting.type) + result.Count(obstacle => obstacle.Type == setting.type)))
                    result.Add(new Element(setting.type, GetElementColor(), generations: 1));
        return result;
    }

    /// <summary>A column prefers the type that it names, but takes any other that is waiting.</summary>
    public bool TryAddObstacleToSpawn(RandomElementInfo info, List<DynamicOptions> dynamicOptions, List<Element> obstaclesToSpawn)
    {
        if (obstaclesToSpawn.Count == 0)
            return false;

        var named = dynamicOptions.Find(rule => rule.column == info.column)?.elements.FindAll(type => type != ElementTypes.Cell);
        if (named is not [var wanted, ..])
            return false;

        var preferred = obstaclesToSpawn.FindAll(obstacle => obstacle.Type == wanted);
        info.element = Chance.Rules.Pick(preferred.Count > 0 ? preferred : obstaclesToSpawn);
        if (_dynamicConfigurations.TryGetValue(info.column, out var chances))
            info.element.Color = GetRandomColor(chances);

        obstaclesToSpawn.Remove(info.element);
        return true;
    }

    public void AddCellToSpawn(RandomElementInfo info)
    {
        var color = _dynamicConfigurations.TryGetValue(info.column, out var chances) ? GetRandomColor(chances) : GetCubeColor();
        info.element = new Element(ElementTypes.Cell, color, generations: 1);
    }

    private int CountOnBoard(ElementTypes type)
    {
        var items = _contexts.game.GetGroup(GameMatcher.ElementType);
        return items.Count(item => item.Is(type))
            + items.Count(item => item.Is(ElementTypes.Cage) && item.hasCage && item.hasChild && item.child.Value?.Type == type);
    }

    private bool TryClaim(SettingsElements setting, int present)
    {
        if (present >= setting.maxCount)
            return false;

        if (_services.LevelController.FindGoal(setting.type) is { } goal
            && (goal.IsFlyGoal ? goal.CountGoalInstant : goal.CountGoal) > present)
            return true;

        var created = _createdElements.GetValueOrDefault(setting.type);
        if (present >= setting.totalCount || created >= setting.totalCount)
            return false;

        _createdElements[setting.type] = created + 1;
        return true;
    }
}
