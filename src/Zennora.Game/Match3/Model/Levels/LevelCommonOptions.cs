namespace Zennora.Game.Match3.Model.Levels;

public enum LevelDifficulty { Default, Hard, SuperHard }

/// <summary>
/// Everything about a level but its grid, moves, goals and stars. The fields' names and order are those of the file.
/// </summary>
public sealed class LevelCommonOptions
{
    /// <summary>The charge that the level ability needs.</summary>
    public int Ability;
    public List<int> AlternativeAbility = [];
    public bool Cascade;

    /// <summary>The attempts from which alternatives 1, 2, ... are in force.</summary>
    public List<int> AlternativeColorConfigIndexes = [];
    public List<OptionColor> ColorOption = [];
    public List<List<OptionColor>> AlternativeColorOptions = [];
    public List<ColorConfig> ColorConfig = [];
    public List<List<ColorConfig>> AlternativeColorConfigs = [];
    public List<ColorCondition> ColorConditions = [];
    public List<List<ColorCondition>> AlternativeColorConditions = [];
    public List<PercentColor> LevelAbilityColors = [];
    public List<List<PercentColor>> AlternativeLevelAbilityColors = [];
    public Dictionary<int, GroupColor> GroupColor = [];

    /// <summary>The cells on which drop elements and UFOs are collected.</summary>
    public List<Matrix> EndGoals = [];
    public List<DynamicOptions> DynamicOption = [];

    /// <summary>The chances of a new rocket's direction.</summary>
    public List<PowerUpPercent> PowerUp = [];
    public List<SettingsElements> ObstacleSettings = [];
    public FileChangeData? FileChangeData;
    public List<DropMultiCell> EndDropMultiCell = [];
    public List<PowerUpPercent> BarrelPowerUpChances = [];
    public bool IsLinePowerUpRandomDirection;
    public LevelDifficulty LevelDifficulty;

    private LevelCommonOptions? _own;

    /// <summary>
    /// Puts an alternative in force. Index 0, and any option that has no such alternative, gives the level's own.
    /// </summary>
    public void SwitchConfigs(int index)
    {
        _own ??= (LevelCommonOptions)MemberwiseClone();

        ColorOption = Pick(_own.ColorOption, AlternativeColorOptions);
        ColorConfig = Pick(_own.ColorConfig, AlternativeColorConfigs);
        ColorConditions = Pick(_own.ColorConditions, AlternativeColorConditions);
        Ability = Pick(_own.Ability, AlternativeAbility);
        LevelAbilityColors = Pick(_own.LevelAbilityColors, AlternativeLevelAbilityColors);

        T Pick<T>(T own, List<T> alternatives) => index > 0 && index <= alternatives.Count ? alternatives[index - 1] : own;
    }
}
