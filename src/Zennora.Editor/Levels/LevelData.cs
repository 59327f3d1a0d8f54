using System.Globalization;
using Newtonsoft.Json.Linq;
using Zennora.Editor.Config;
using Zennora.Editor.Elements;
using Zennora.Platform.Time;

namespace Zennora.Editor.Levels;

/// <summary>The level being edited: its settings, goals, colour groups, drop settings, drop panel and board.</summary>
public sealed class LevelData
{
    public const string DateFormat = "dd-MM-yyyy";

    private static Dictionary<string, Func<ItemData>>? _factory;

    public string levelName = "Level_Number";
    public string levelVersion = "1.0";
    public string date = Clock.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);
    public int difficulty;
    public int movesCount;
    public int[] stars = new int[3];
    public int[] colors = new int[6];
    public int[] levelAbilities = new int[6];
    public bool cascade;
    public List<GoalData> goalsList = [];
    public List<GroupData> groupsList = [];
    public DynamicPanelData dynamicPanelData = new();
    public ItemData[] fieldDynamic;
    public CellData[,]? field;
    public ConfigData configData = ConfigData.Load();

    public LevelData() => fieldDynamic = EmptyDropPanel(configData.Columns);

    /// <summary>The level file's object, keys in the file's order.</summary>
    public JObject Data
    {
        get => LevelFile.Write(this);
        set => LevelFile.Read(this, value);
    }

    /// <summary>A new element of the class that belongs to the name; a plain element for any other name.</summary>
    public static ItemData CreateItem(string? name)
    {
        _factory ??= new Dictionary<string, Func<ItemData>>(StringComparer.Ordinal)
        {
            [nameof(BigCactus)] = () => new BigCactus(),
            [nameof(Butterflies)] = () => new Butterflies(),
            [nameof(Sand)] = () => new Sand(),
            [nameof(BoxOfSweets)] = () => new BoxOfSweets(),
            [nameof(Ice)] = () => new Ice(),
            [nameof(Chain)] = () => new Chain(),
            [nameof(ColoredBalls)] = () => new ColoredBalls(),
            [nameof(ColoredCrate)] = () => new ColoredCrate(),
            [nameof(ColoredLanterns)] = () => new ColoredLanterns(),
            [nameof(Suitcase)] = () => new Suitcase(),
            [nameof(SameColoredLanterns)] = () => new SameColoredLanterns(),
            [nameof(AdditionalMoves)] = () => new AdditionalMoves(),
            [nameof(MetalCrate)] = () => new MetalCrate(),
            [nameof(Barrel)] = () => new Barrel(),
            [nameof(GiantPinata)] = () => new GiantPinata(),
            [nameof(ColorBlock)] = () => new ColorBlock(),
            [nameof(SkyLantern)] = () => new SkyLantern(),
        };
        return name != null && _factory.TryGetValue(name, out var make) ? make() : new ItemData(name);
    }

    public static ItemData[] EmptyDropPanel(int columns) =>
        [.. Enumerable.Range(0, columns).Select(_ => CreateItem(GameBoardDynamicDataManagerNames.EmptySlot))];

    /// <summary>One goal: an element and how many the player must collect. Below 1 it counts as absent.</summary>
    public sealed class GoalData(string? itemName, int count)
    {
        public string? itemName = itemName;
        public int count = count;
    }

    /// <summary>A colour group: its number and one flag per colour. Groups are equal by number.</summary>
    public sealed class GroupData(int number, bool[] colors)
    {
        public int number = number;
        public bool[] colors = colors;

        public override bool Equals(object? obj) => obj is GroupData other && other.number == number;

        public override int GetHashCode() => number;
    }
}

/// <summary>The names of the drop panel's background elements.</summary>
public static class GameBoardDynamicDataManagerNames
{
    public const string EmptySlot = "FieldItemDynamic";
}

/// <summary>How often each kind of dropping element comes, and how many at most: two numbers each.</summary>
public sealed class DynamicPanelData
{
    /// <summary>Vertical, then horizontal.</summary>
    public int[] fireworks = new int[2];

    /// <summary>Each of the others: frequency, then maximum.</summary>
    public int[] skyLantern = new int[2];
    public int[] souvenirBall = new int[2];
    public int[] coloredBalls = new int[2];
    public int[] cactus = new int[2];
    public int[] suitecase = new int[2];

    /// <summary>The pairs under their file keys, in the file's order.</summary>
    public IEnumerable<(string Key, int[] Pair)> Pairs =>
    [
        (DataNames.DYNAMIC_FIREWORKS, fireworks), (DataNames.DYNAMIC_SKY_LANTERN, skyLantern),
        (DataNames.DYNAMIC_SOUVENUR_BALL, souvenirBall), (DataNames.DYNAMIC_COLORED_BALLS, coloredBalls),
        (DataNames.DYNAMIC_CACTUS, cactus), (DataNames.DYNAMIC_SUITCASE, suitecase),
    ];
}
