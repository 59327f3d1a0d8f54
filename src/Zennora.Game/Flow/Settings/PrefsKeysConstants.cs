/*
 * Names the keys under which counters are stored, and lists in PerLevel those that
 * PlayerPrefsManager.ClearLevelProgress sets to zero. The text of a constant is the stored key, so
 * changing it cuts the game off from values saved earlier, while renaming the constant alone
 * changes nothing in storage. A new whole-number counter that describes one attempt needs both a
 * constant and a place in PerLevel; left out of the list, it carries over to the next level.
 */
namespace Zennora.Game.Flow.Settings;

/// <summary>The counters that analytics keeps among the stored preferences.</summary>
public static class PrefsKeysConstants
{
    /// <summary>
    /// Not in PerLevel, like the version and deposit number keys below, so clearing a level's
    /// progress leaves them alone.
    /// </summary>
    public const string LEVEL_CACHED_PROGRESS = "Level Cached Progress";
    public const string LEVEL_VERSION = "Level version";
    public const string LEVEL_VERSION_DATE = "Level version date";
    public const string DEPOSIT_SEQUENCE_NUMBER = "Deposit sequence number";
    public const string MOVES_USED = "Moves Used";
    public const string UNUSED_STEPS = "UnusedSteps";
    public const string CLOSENESS_RATE = "Closeness Rate";
    public const string ADD_STEPS = "Add Steps";
    public const string POWER_UP_CREATED = "Power Up Created";
    public const string LEVEL_ABILITY = "Level Ability";
    public const string COINS_SPENT = "Coins Spent";
    public const string GOLD_VALUE = "GoldValue";
    public const string NEW_DEPOSITOR = "NewDepositor";
    public const string IS_DEPOSITOR_CLIENT = "IsDepositorClient";
    /// <summary>
    /// Outlives a level, as do the install, last-seen, last-level and game-day keys.
    /// </summary>
    public const string SESSION_NUMBER = "Session Number";
    public const string INSTALL_DATE = "Install Date";
    public const string IS_TUTORIAL = "IsTutorial";
    public const string LAST_SEEN_DATE = "Last Seen Date";
    public const string LAST_LEVEL = "Last level";
    public const string GAME_DAY = "Last game day";
    public const string LEVEL_START_TIME = "Level start time";
    public const string LEVEL_END_TIME = "Level end time";

    // These two look swapped, but it is under these keys that they are stored.
    public const string BOOSTS_BEFORE_LEVEL = "BoostsOnLvl";
    /// <summary>
    /// Exchanging the two texts would make each constant read the value stored for the other.
    /// </summary>
    public const string BOOSTS_TOTAL_LEVEL = "BoostsBeforeLvl";

    public const string LINE_POWER_UP = "LinePowerUp";
    public const string RADIAL_BOMB = "RadialBomb";
    public const string COLOR_COMPASS = "ColorCompass";
    public const string HAMMER = "Hammer";
    public const string COLOR_MAGNET = "ColorMagnet";
    public const string CROSS_FIREWORKS = "CrossFireworks";
    public const string LINE_POWER_UP_MAKER = "LinePowerUpMaker";
    /// <summary>
    /// Kept out of PerLevel because it is a float: ClearLevelProgress resets it separately with 0f,
    /// while the list's keys are written with SetInt.
    /// </summary>
    public const string GROSS = "Gross";
    public const string TILE_REC_1 = "TilesRec1";
    public const string TILE_REC_2 = "TilesRec2";
    public const string TILE_REC_3 = "TilesRec3";
    public const string TILE_REC_4 = "TilesRec4";

    /// <summary>The whole-number counters that start from zero in every level.</summary>
    public static readonly IReadOnlyList<string> PerLevel =
    [
        MOVES_USED, UNUSED_STEPS, CLOSENESS_RATE, ADD_STEPS, POWER_UP_CREATED, LEVEL_ABILITY, COINS_SPENT, GOLD_VALUE,
        NEW_DEPOSITOR, IS_DEPOSITOR_CLIENT, IS_TUTORIAL, LEVEL_START_TIME, LEVEL_END_TIME, BOOSTS_BEFORE_LEVEL,
        BOOSTS_TOTAL_LEVEL, LINE_POWER_UP, RADIAL_BOMB, COLOR_COMPASS, HAMMER, COLOR_MAGNET, CROSS_FIREWORKS,
        LINE_POWER_UP_MAKER, TILE_REC_1, TILE_REC_2, TILE_REC_3, TILE_REC_4,
    ];
}
