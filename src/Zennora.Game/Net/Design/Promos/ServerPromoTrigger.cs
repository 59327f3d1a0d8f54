/*
 * Models the conditions tied to a promotion pack as one subclass per kind. Each subclass passes
 * its own ServerPromoTriggerType to the base, so the concrete class and Type cannot disagree.
 */
namespace Zennora.Game.Net.Design.Promos;

/// <summary>Can be read only with "$type" as its first member.</summary>
public abstract class ServerPromoTrigger(ServerPromoTriggerType type) : DesignEntity
{
    /// <summary>
    /// Has no setter: the value comes from the constructor, not from the JSON.
    /// </summary>
    public ServerPromoTriggerType Type => type;

    public override string ToString() => Type.ToString();
}

public sealed class LeaderboardServerPromoTrigger() : ServerPromoTrigger(ServerPromoTriggerType.Leaderboard)
{
    public int ShowCount { get; set; }
}

public sealed class SessionStartServerPromoTrigger() : ServerPromoTrigger(ServerPromoTriggerType.SessionStart);

public sealed class CoinsBalanceServerPromoTrigger() : ServerPromoTrigger(ServerPromoTriggerType.CoinsBalance)
{
    public int Balance { get; set; }
    public int ShowCount { get; set; }
}

public sealed class AbilityBalanceServerPromoTrigger() : ServerPromoTrigger(ServerPromoTriggerType.AbilityBalance)
{
    public int Balance { get; set; }
    public int ShowCount { get; set; }
}

/// <summary>
/// A new kind needs a member here and a subclass that passes it. Add it at the end, since the
/// numbers follow the order.
/// </summary>
public enum ServerPromoTriggerType { Leaderboard, SessionStart, CoinsBalance, AbilityBalance }
