/*
 * Holds what happened in a level: boosters used, out-of-moves windows and attempts.
 * AnalyticsBuilder turns the first two into events.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Records;

public struct UsedBooster
{
    public BoosterType boosterType;
    public int tips;
    public int configIndex;
    public int royalRushActive;
}

public class OutOfMovesWindow
{
    public int sequenceNumber;
    public int levelAttempt;
    public int progress;
    public int configIndex;
    public int oneTimeOfferAvailable;
    public int topTeamAvailable;
}

/// <summary>
/// Adds the diamonds to the shared values, so OutOfMovesEvent can fill in the common part for both
/// kinds of window.
/// </summary>
public sealed class RoyalRushOutOfMovesWindow : OutOfMovesWindow
{
    public int diamonds;
}

public struct LevelAttemptsInfo
{
    public required ProgressReport data;
    public int level;
    public int gold;
    public int basicMovesCount;
    public int configIndex;
    public int topScoreAvailable;
    public int topTeamAvailable;
    public int isRoyalRush;
    public bool levelWin;
    public bool isNewDepositor;
    public bool isDepositorClient;

    /// <summary>
    /// A booster missing from the report counts as 0 instead of throwing.
    /// </summary>
    public readonly int BoosterUsesCount(BoosterType type) => data.BoostersUses.GetValueOrDefault(type);
}
