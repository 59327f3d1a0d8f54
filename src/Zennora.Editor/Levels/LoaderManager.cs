using System.Globalization;
using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Editor.Elements;
using Zennora.Editor.Managers;
using Zennora.Platform.Storage;

namespace Zennora.Editor.Levels;

/// <summary>The level files in the data folder's levels folder: saving, loading and listing them.</summary>
public sealed class LoaderManager : BaseManager
{
    public const string LevelsFolderName = "Resources/Levels";
    public const string Extension = ".json";

    private readonly OneListener _levelSaved = new();
    private readonly OneListener _levelLoaded = new();

    public OneListener LEVEL_SAVED => _levelSaved;

    public OneListener LEVEL_LOADED => _levelLoaded;

    public static string LevelsFolder => Path.Combine(Folders.Data, LevelsFolderName);

    /// <summary>A level's name is its file's name, so it may hold no separator and no dot.</summary>
    public static bool IsValidName(string? levelName) =>
        !string.IsNullOrWhiteSpace(levelName) && levelName.IndexOfAny(['/', '\\', '.', ':']) < 0 &&
        !levelName.Any(char.IsControl) && Folders.TryConfine(LevelsFolder, levelName + Extension, out _);

    /// <summary>Writes the level to its file. A failure is logged, and leaves both the old file and the level as they were.</summary>
    public void SaveLevel(LevelData? level)
    {
        if (level == null)
            return;

        try
        {
            if (!IsValidName(level.levelName))
                throw new InvalidDataException($"'{level.levelName}' cannot be a file name.");
            var text = ParseToJSON(level);
            Directory.CreateDirectory(LevelsFolder);
            AtomicFile.WriteText(PathOf(level.levelName), text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Error($"Can't save level with name {level.levelName}: {exception.Message}");
            return;
        }

        _levelSaved.SafeInvoke();
    }

    /// <summary>Makes the named file the current level. A file that cannot be read or understood changes nothing.</summary>
    public void LoadLevel(string levelName)
    {
        LevelData level;
        try
        {
            if (!IsValidName(levelName))
                throw new InvalidDataException("it is not a level's name.");
            var text = File.ReadAllText(PathOf(levelName));
            if (text.Length == 0)
            {
                EngineLog.Error("Can't load level with name " + levelName);
                return;
            }

            level = ParseDataFromJSON(text);
            CheckElements(level);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException
            or JsonException or FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            EngineLog.Error($"Can't load level with name {levelName}: {exception.Message}");
            return;
        }

        level.levelName = levelName;
        _managerContext.DataManager.CurrentLevel = level;
        _levelLoaded.SafeInvoke();
    }

    /// <exception cref="InvalidDataException">The text is not one JSON object.</exception>
    public static LevelData ParseDataFromJSON(string json)
    {
        var token = JToken.Parse(json);
        if (token is not JObject data)
            throw new InvalidDataException("the file does not hold a level.");
        return new LevelData { Data = data };
    }

    public static string ParseToJSON(LevelData levelData) => LevelFile.ToText(levelData.Data);

    /// <summary>The stored levels, by the number after the last "_" of their names; names without one come last.</summary>
    public List<string> GetLevelNamesList()
    {
        try
        {
            Directory.CreateDirectory(LevelsFolder);
            return [.. Directory.GetFiles(LevelsFolder)
                .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path)[..^Extension.Length])
                .Where(IsValidName)
                .OrderBy(NumberOf)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Can't list the levels: {exception.Message}");
            return [];
        }
    }

    public override void Dispose() { }

    private static string PathOf(string levelName) => Path.Combine(LevelsFolder, levelName + Extension);

    private static long NumberOf(string name) =>
        long.TryParse(name[(name.LastIndexOf('_') + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) &&
        number is >= int.MinValue and <= int.MaxValue
            ? number
            : long.MaxValue;

    /// <summary>Refuses a level whose board, drop panel or goals name an element that the catalogue does not know.</summary>
    private void CheckElements(LevelData level)
    {
        var items = _managerContext.DataManager.ItemsLoader;
        var names = level.field!.Cast<CellData>().SelectMany(cell => cell.itemDataList).Concat(level.fieldDynamic)
            .SelectMany(item => item is Barrel { itemInside: { } inside } ? [item, inside] : new[] { item })
            .Select(item => item.name)
            .Concat(level.goalsList.Select(goal => goal.itemName ?? ""));
        if (names.FirstOrDefault(name => !items.Contains(name)) is { } unknown)
            throw new InvalidDataException($"it names an unknown element '{unknown}'.");
    }
}
