using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Draws the colours and obstacles that a level leaves to chance.</summary>
public sealed partial class RandomServices : BaseService
{
    private const int OneHundredPercent = 100;

    private readonly Dictionary<int, ElementColors> _groupColor = [];
    private List<OptionColor> _colorChances = [], _colorChancesWithoutSuperColor = [], _defaultColorChances = [];
    private List<PowerUpPercent> _linePowerUpDirection = [], _barrelPowerUpChances = [];
    private Dictionary<int, List<OptionColor>> _dynamicConfigurations = [];

    /// <summary>Every colour that a table of the level has named so far.</summary>
    public List<ElementColors> ColorsInLevel { get; set; } = [];

    private LevelCommonOptions Options => _services.LevelConfig.LevelOptions();

    /// <summary>The roll includes both 0 and the maximum, so the first entry has one chance more than its share.</summary>
    public static ElementColors GetRandomColor(List<OptionColor> colorsChances, int maxIncludedValue)
    {
        var roll = Chance.Rules.Range(0, maxIncludedValue + 1);
        var sum = 0;
        foreach (var (color, percent) in colorsChances)
            if ((sum += percent) >= roll)
                return color;

        throw new ArgumentOutOfRangeException(null,
            $"Random color is not selected! Random value: {roll}, colors percents sum: {sum}");
    }

    public ElementColors GetRandomColor(List<OptionColor> colorsChances) => GetRandomColor(colorsChances, Sum(colorsChances));

    public void SetRandomConfig(LevelConfigService levelConfig)
    {
        var options = levelConfig.LevelOptions();
        _createdElements.Clear();
        ColorsInLevel.Clear();
        _defaultColorChances = options.ColorOption;
        SetColorGeneratorConfig(options.ColorOption);
        SetColorGeneratorIndividualConfigs(options.ColorConfig);
        _linePowerUpDirection = [.. options.PowerUp.SelectMany(share => Enumerable.Repeat(share, share.percent))];
        _barrelPowerUpChances = [.. options.BarrelPowerUpChances];
    }

    public void SetColorGeneratorConfig(List<OptionColor> colorOption)
    {
        if (Sum(colorOption) is var sum and not OneHundredPercent)
            throw new ArgumentOutOfRangeException(null, $"Sum of percents is not equals to one hundred! Actual sum is: {sum}");

        _colorChances = colorOption;
        _colorChancesWithoutSuperColor = colorOption.FindAll(chance => chance.color != ElementColors.Super);
        NoteColors(colorOption);
    }

    public void SetColorGeneratorIndividualConfigs(List<ColorConfig> configs)
    {
        NoteColors(configs.SelectMany(config => config.optionColor));
        _dynamicConfigurations = GetDynamicConfigurations(configs);
    }

    /// <summary>The columns' own tables stay as they are.</summary>
    public void SetColorGeneratorDefaultConfig() => SetColorGeneratorConfig(_defaultColorChances);

    /// <summary>The colour table of each column that has one. Of two rules for a column, the first holds.</summary>
    public Dictionary<int, List<OptionColor>> GetDynamicConfigurations(List<ColorConfig> configurations)
    {
        var tables = new Dictionary<int, List<OptionColor>>();
        foreach (var rule in Options.DynamicOption.Where(rule => rule.elements.Contains(ElementTypes.Cell)))
            if (configurations.Find(table => table.isEnable && table.numConfig == rule.configurationNumber) is { } found)
                tables.TryAdd(rule.column, found.optionColor);
        return tables;
    }

    public ElementColors GetCubeColor() => GetRandomColor(_colorChances, OneHundredPercent);

    /// <summary>Never <c>Super</c>.</summary>
    public ElementColors GetElementColor() => GetRandomColor(_colorChancesWithoutSuperColor);

    /// <summary>The colour that the cell's group drew when it was first asked; <c>Rnd</c> where there is none to draw.</summary>
    public ElementColors GerColorByGroup(int x, int y)
    {
        var (key, group) = Options.GroupColor.FirstOrDefault(entry => entry.Value.cm.Contains(new Matrix(x, y)));
        if (group is not { type.Count: > 0 })
            return ElementColors.Rnd;

        return _groupColor.TryGetValue(key, out var color) ? color : _groupColor[key] = Chance.Rules.Pick(group.type);
    }

    /// <summary>What a barrel holds. Whatever the level's chances leave over goes to the compass.</summary>
    public ElementTypes GetRandomPowerUp()
    {
        var roll = Chance.Rules.Range(0, OneHundredPercent + 1);
        var sum = 0;
        foreach (var (type, percent) in _barrelPowerUpChances)
            if ((sum += percent) >= roll)
                return type;
        return ElementTypes.ColorBomb;
    }

    public Direction GetLinePowerUpDirection()
    {
        var entries = Math.Min(_linePowerUpDirection.Count, OneHundredPercent);
        if (entries == 0)
            return (Direction)Chance.Rules.Range(0, 2);

        var drawn = _linePowerUpDirection[Chance.Rules.Range(0, entries)];
        return drawn.type == ElementTypes.LineHor ? Direction.Horizontal : Direction.Vertical;
    }

    public bool IsLinePowerUpDirectionRandom() => true;

    public override void Dispose() => _groupColor.Clear();

    private static int Sum(List<OptionColor> chances) => chances.Sum(chance => chance.percent);

    private void NoteColors(IEnumerable<OptionColor> chances)
    {
        foreach (var (color, _) in chances)
            if (!ColorsInLevel.Contains(color))
                ColorsInLevel.Add(color);
    }
}
