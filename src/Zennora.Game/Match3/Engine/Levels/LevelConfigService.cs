/*
 * Turns level JSON into the one level held in _config and answers questions about it. Text comes
 * from GetConfigJson or straight from a file, is read and checked by Parse, and goes through
 * TakeIn, which stores the level, loads its sprites and resets LevelControllerService. SetConfig
 * skips the parsing and enters at TakeIn. The level getters throw while _config is null, so a load
 * has to come first.
 */
using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Legacy;
using Zennora.Platform.Storage;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Holds the level that is being played, or is to be played next.</summary>
public class LevelConfigService : BaseService, ILevelConfigService
{
    public const string LEVEL_CONFIG_FILE_NAME = "level_{0}";

    private static LevelConfigService? _instance;

    private readonly IFileSystemService _fileSystemService = FileSystemService.singleton;
    private LevelConfig? _config;
    /// <summary>
    /// Starts as Resources, the enum's first value, which fits the initial "Json/" path.
    /// SetLevelConfigDirectoryPath changes the two together, because the directory also decides
    /// whether a file name needs its extension.
    /// </summary>
    private DirectoryLoad _directory;

    /// <summary>
    /// Config.LcType is read on first use only, so it must be set before then. It has to name this
    /// class or a subclass with a public parameterless constructor.
    /// </summary>
    public static LevelConfigService Instance => _instance ??= (LevelConfigService)Activator.CreateInstance(Config.LcType)!;

    /// <summary>Which alternative of the level's colours is in force; 0 is its own. It lasts from level to level.</summary>
    public static int ConfigIndex { get; set; }

    public string LEVEL_CONFIGS_DIRECTORY_PATH { get; private set; } = "Json/";

    public bool IsLoaded => _config != null;

    public LevelDifficulty LevelDifficulty => Level.LevelOptions.LevelDifficulty;

    private LevelConfig Level => _config ?? throw new ServiceNotInitializedException();

    /// <summary>A level that is missing, malformed or against the rules is logged once, and leaves none loaded.</summary>
    /// <returns>Whether the level can be played.</returns>
    public bool Load(string? json, bool needConvert = false, bool withEvent = false)
    {
        // Done before parsing, so that a failed load cannot leave the previous level in play.
        UnLoad();
        LevelConfig level;
        try
        {
            // A null text becomes an IOException here and is therefore logged as a file that
            // cannot be loaded, not as bad JSON.
            level = Parse(json ?? throw new FileNotFoundException("The level has no file."));
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception switch
            {
                IOException => $"Error! Cannot load config file : {exception.Message}",
                JsonException => $"Error! Cannot deserialize config json : {exception.Message}",
                _ => $"Error! {exception.Message}",
            });
            return false;
        }

        TakeIn(level, withEvent);
        return true;
    }

    /// <summary>For a level made in code, whose maker answers for its rules.</summary>
    public virtual void SetConfig(LevelConfig config) => TakeIn(config, withEvent: true);

    /// <summary>A file among the streaming assets is in the older form. Unlike <see cref="Load"/>, this throws.</summary>
    public void LoadFileAtWindow(int levelNumber, string path, DirectoryLoad directory)
    {
        // No separator is added, so a resource folder must end in a slash: "Json/" and 7 give
        // "Json/Level_7". For streaming assets the path is already the whole file, and the number
        // is not used.
        var json = directory == DirectoryLoad.Resources
            ? _fileSystemService.GetFile($"{path}Level_{levelNumber}", directory)
            : new LevelConfigConverter().Convert(_fileSystemService.GetFile(path, directory));
        // Parsing comes first, so if it throws, the level loaded earlier stays in place.
        TakeIn(Parse(json), withEvent: true);
    }

    public void UnLoad() => _config = null;

    public void SetLevelConfigDirectoryPath(string path, DirectoryLoad directory)
    {
        LEVEL_CONFIGS_DIRECTORY_PATH = directory == DirectoryLoad.StreamingAssets ? $"{Folders.Content}/{path}/" : $"{path}/";
        _directory = directory;
    }

    public virtual string GetConfigJson(int levelNumber)
    {
        // Resources are named without an extension, files with one. Level 12 gives "Json/level_12"
        // by default, and "level_12.json" under the content folder for streaming assets.
        var number = _directory == DirectoryLoad.StreamingAssets ? $"{levelNumber}.json" : $"{levelNumber}";
        return _fileSystemService.GetFile(LEVEL_CONFIGS_DIRECTORY_PATH + string.Format(LEVEL_CONFIG_FILE_NAME, number), _directory);
    }

    public Element?[,] GetFillElements() => Level.FillElements;

    public VariantProperty<int> GetMoves() => Level.Moves;

    public VariantProperty<float> GetFailRate() => Level.FailRate;

    public List<LevelGoal> GetGoals() => Level.Goals;

    public List<int> GetStarsScores() => Level.StarsScores;

    public List<string> GetRequiredSystems() => Level.RequiredSystems;

    /// <summary>With the alternative of <see cref="ConfigIndex"/> in force.</summary>
    public LevelCommonOptions LevelOptions()
    {
        // Switched again on each call, because ConfigIndex is static and may have changed since
        // the last one.
        Level.LevelOptions.SwitchConfigs(ConfigIndex);
        return Level.LevelOptions;
    }

    public List<Matrix> GetDropDownPoints() => LevelOptions().EndGoals;

    public List<DropMultiCell> GetBigDropDownPoint() => LevelOptions().EndDropMultiCell;

    public List<int> AlternativeColorConfigIndexes() => LevelOptions().AlternativeColorConfigIndexes;

    public List<PowerUpPercent> GetLevelPowerUpPercent() => LevelOptions().PowerUp;

    public int GetLevelAbilityTargetPoints() => LevelOptions().Ability;

    public List<PercentColor> GetLevelAbilityPercentColor() => LevelOptions().LevelAbilityColors;

    /// <summary>Also finds what lies under something else.</summary>
    public bool IsTypeContains(ElementTypes type) => Level.AllElements().Any(placed => placed.Element.Type == type);

    public int ElementsCount(ElementTypes type) => Level.AllElements().Count(placed => placed.Element.Type == type);

    /// <summary>
    /// A green Cell gives "cellgreen"; an element without colour gives its type alone in lower
    /// case.
    /// </summary>
    public string GenerateResourceIdFromElement(Element element) =>
        (element.Color == ElementColors.None ? $"{element.Type}" : $"{element.Type}{element.Color}").ToLowerInvariant();

    private static LevelConfig Parse(string json) => LevelRules.Require(LevelJson.Read(json));

    /// <summary>
    /// Sprites are loaded before the controller is set up, since building its goals looks up a
    /// sprite for each. With withEvent false, the controller resets its counts without telling its
    /// listeners.
    /// </summary>
    private void TakeIn(LevelConfig level, bool withEvent)
    {
        _config = level;
        SpriteServices.Instance.LoadSpriteWithConfig(level);
        LevelControllerService.Instance.CreateConfig(level.Moves.Basic, level.Goals, withEvent);
    }
}
