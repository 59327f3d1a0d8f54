/*
 * Holds the strings under which level data is stored, so that reading and writing code share one
 * spelling. The item classes use them as JSON keys in their Data properties, which means that
 * changing a value here makes data saved under the old key unreadable to them. The Colors array
 * also serves as an index: ColoredItemView looks a colour up in it and uses the position to choose
 * a sprite.
 */
namespace Zennora.Editor.Config;

/// <summary>The keys of the editor's level file.</summary>
public static class DataNames
{
    public const string MOVES_COUNT = "MovesCount";
    public const string STAR_VALUES = "Stars";
    /// <summary>
    /// Has the same text as GROUP_COLORS, so one JSON object cannot hold both as separate entries.
    /// </summary>
    public const string COLOR_VALUES = "Colors";
    public const string LEVEL_ABILITIES = "LevelAbilities";
    public const string FIELD_DYNAMIC = "FieldDynamic";
    public const string FIELD = "Field";
    public const string CELL = "Cell";
    public const string ITEM_NAME = "Name";
    public const string ITEM_DATA = "Data";
    public const string ITMES = "Items";
    public const string DATE = "Date";
    public const string VERSION = "Version";
    public const string DIFFICULTY = "Difficulty";
    public const string GOALS = "Goals";
    public const string CASCADE = "Cascade";
    public const string GROUPS = "Groups";
    public const string GROUP_NUMBER = "Number";
    public const string GROUP_COLORS = "Colors";
    public const string DYNAMIC_PANEL = "DynamicPanel";
    public const string COLOR = "Color";
    /// <summary>
    /// A ColorBlock compares its colour with this value to decide whether its group counts.
    /// </summary>
    public const string COLOR_RANDOM = "Random";
    public const string COLOR_RED = "Red";
    public const string COLOR_GREEN = "Green";
    public const string COLOR_BLUE = "Blue";
    public const string COLOR_PURPLE = "Purple";
    public const string COLOR_YELLOW = "Yellow";
    public const string COLOR_ORANGE = "Orange";
    public const string DATA_FREQUENCY = "Frequency";
    public const string DATA_MAX = "Max";
    public const string DATA_SUM = "Sum";
    public const string DATA_MOVES = "Moves";
    public const string DATA_ITEM_INSIDE = "ItemInside";
    public const string DATA_COUNT = "Count";
    public const string DATA_GROUP = "Group";
    public const string DATA_IS_MAIN_OBJECT = "IsMainObject";
    public const string DATA_PARTS_COORDINATES = "PartsCoordinates";
    public const string DATA_GRADATION_ID = "GradationId";
    /// <summary>
    /// The six values from here on are repeated as literals in ElementsCatalogue.DropElements, so a
    /// rename has to be made in both places.
    /// </summary>
    public const string DYNAMIC_FIREWORKS = "Fireworks";
    public const string DYNAMIC_SKY_LANTERN = "SkyLantern";
    public const string DYNAMIC_SOUVENUR_BALL = "SouvenirBall";
    public const string DYNAMIC_COLORED_BALLS = "ColoredBalls";
    public const string DYNAMIC_CACTUS = "Cactus";
    public const string DYNAMIC_SUITCASE = "Suitcase";

    /// <summary>The colours in the order of the colour sprites: "Random" first.</summary>
    public static readonly string[] Colors = [COLOR_RANDOM, COLOR_RED, COLOR_GREEN, COLOR_BLUE, COLOR_PURPLE, COLOR_YELLOW, COLOR_ORANGE];
}
