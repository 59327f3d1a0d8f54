/*
 * Carries the data of two back-office events, level attempts and product movements. A caller fills
 * the fields and passes the object to BackOffice.LevelAttempt or BackOffice.ProductMovement, which
 * turns it into CustomParams under the receiver's key names. Both classes leave out optional
 * numbers through the same PutDefault.
 */
namespace Zennora.Game.Analytics.BackOfficeSDK;

/// <summary>One attempt at a level, as the back office takes it. Optional values left at <see cref="Unset"/> are not sent.</summary>
public sealed class LevelAttemptInfo
{
    /// <summary>
    /// Marks a missing number, because 0 is a real value for these fields. The mark itself can
    /// therefore never be sent.
    /// </summary>
    public const int Unset = int.MinValue;

    /// <summary>Three days after 1970: an earlier version date counts as none.</summary>
    private const long EarliestVersionDate = 259200;

    /// <summary>
    /// Has three states: Unset, 0 and 1. Only an assignment to IsDepositorClient, even of false,
    /// causes the key to be sent.
    /// </summary>
    private int depositorClient = Unset;

    /// <summary>
    /// The numbers in this row and the next have no Unset default, so they are sent even when left
    /// at 0.
    /// </summary>
    public int BundleVersion, TypeId, LevelId, Goal1, Goal2, Goal3, Goal4, TilesRec1, TilesRec2, TilesRec3, TilesRec4;
    public int StepsLim, AddSteps, BoostsOnLvl, BoostsBeforeLvl, UnusedSteps, GoldValue, CoinsSpent, CompletedType;
    public string? ABGroup;
    public bool IsTutorial, Completed, NewDepositor;
    public double Gross;
    public int LevelVer = Unset, Crown = Unset;
    /// <summary>
    /// The default gives 0 seconds, which is below the limit, so an untouched date is not sent.
    /// </summary>
    public DateTime LevelVerDate = DateTime.UnixEpoch;
    public int BeforeLvlBooster1 = Unset, BeforeLvlBooster2 = Unset, BeforeLvlBooster3 = Unset, BeforeLvlBooster4 = Unset, BeforeLvlBooster5 = Unset;
    public int OnLvlBooster1 = Unset, OnLvlBooster2 = Unset, OnLvlBooster3 = Unset, OnLvlBooster4 = Unset, OnLvlBooster5 = Unset;
    public int EventAvailable1 = Unset, EventAvailable2 = Unset, EventAvailable3 = Unset, EventAvailable4 = Unset, EventAvailable5 = Unset;

    /// <summary>
    /// Reads false both when set to false and when never set.
    /// </summary>
    public bool IsDepositorClient
    {
        get => depositorClient == 1;
        set => depositorClient = value ? 1 : 0;
    }

    /// <summary>
    /// Counts from an epoch of the date's own kind, so no time zone shift is applied: 00:00 on 5
    /// January 1970 gives 345600 whether the date is local or UTC.
    /// </summary>
    public long LevelVerDateInUnixTime =>
        (long)(LevelVerDate - new DateTime(1970, 1, 1, 0, 0, 0, LevelVerDate.Kind)).TotalSeconds;

    public static string? GameUserId
    {
        set => BackOffice.GameUserId = value;
    }

    /// <summary>
    /// Adds the key only for a real value, so the receiver can tell a missing number from 0.
    /// </summary>
    public static void PutDefault(CustomParams customParams, string key, int value)
    {
        if (value != Unset)
            customParams.PutInt(key, value);
    }

    /// <summary>
    /// The key texts are what the receiver sees and sometimes differ from the fields, as BundleVer
    /// does from BundleVersion. Rename a field freely, but not its key.
    /// </summary>
    public CustomParams toCustomParams()
    {
        var p = new CustomParams();
        p.PutInt("BundleVer", BundleVersion);
        p.PutString("ABGroup", ABGroup);
        p.PutBool("IsTutorial", IsTutorial);
        p.PutInt("TypeId", TypeId);
        p.PutInt("LevelId", LevelId);
        p.PutInt("Goal1", Goal1);
        p.PutInt("Goal2", Goal2);
        p.PutInt("Goal3", Goal3);
        p.PutInt("Goal4", Goal4);
        p.PutInt("TilesRec1", TilesRec1);
        p.PutInt("TilesRec2", TilesRec2);
        p.PutInt("TilesRec3", TilesRec3);
        p.PutInt("TilesRec4", TilesRec4);
        p.PutInt("StepsLim", StepsLim);
        p.PutBool("Completed", Completed);
        p.PutInt("AddSteps", AddSteps);
        p.PutInt("BoostsOnLvl", BoostsOnLvl);
        p.PutInt("BoostsBeforeLvl", BoostsBeforeLvl);
        p.PutInt("UnusedSteps", UnusedSteps);
        p.PutInt("GoldValue", GoldValue);
        p.PutInt("CoinsSpent", CoinsSpent);
        p.PutBool("NewDepositor", NewDepositor);
        p.PutDouble("Gross", Gross);
        p.PutInt("CompletedType", CompletedType);
        PutDefault(p, "LevelVer", LevelVer);
        // The comparison is strict, so a date exactly three days after 1970, 259200 seconds, is
        // left out as well.
        if (LevelVerDateInUnixTime > EarliestVersionDate)
            p.PutLong("LevelVerDate", LevelVerDateInUnixTime);
        PutDefault(p, "Crown", Crown);
        PutDefault(p, "IsDepositorClient", depositorClient);
        // Three groups of five, in the same order as the names below. A new value in the middle
        // would shift the keys of those after it.
        int[] optional =
        [
            BeforeLvlBooster1, BeforeLvlBooster2, BeforeLvlBooster3, BeforeLvlBooster4, BeforeLvlBooster5,
            OnLvlBooster1, OnLvlBooster2, OnLvlBooster3, OnLvlBooster4, OnLvlBooster5,
            EventAvailable1, EventAvailable2, EventAvailable3, EventAvailable4, EventAvailable5,
        ];
        string[] names = ["BeforeLvlBooster", "OnLvlBooster", "EventAvailable"];
        // The group comes from i / 5 and the number from i % 5 + 1: index 7 gives group 1 and
        // number 3, so OnLvlBooster3 goes out under the key "OnLvlBooster3".
        for (var i = 0; i < optional.Length; i++)
            PutDefault(p, names[i / 5] + (i % 5 + 1), optional[i]);
        return p;
    }
}

/// <summary>One movement of a product, as the back office takes it.</summary>
public sealed class ProductMovementInfo
{
    public string? ProductType;
    public long ProductAmount;
    public long ProductBalance;
    public string? Action;
    public string? TriggerId;
    public string? TriggerSourceId;
    public long UserCost;
    public int LevelId;
    /// <summary>
    /// The one optional value here; the others are sent even when left at their defaults.
    /// </summary>
    public int SecondaryLevelId = LevelAttemptInfo.Unset;
    public int BundleVersion;
    /// <summary>
    /// A plain flag, so unlike the one in LevelAttemptInfo it is sent whether or not it was set.
    /// </summary>
    public bool IsDepositorClient;

    public CustomParams toCustomParams()
    {
        var p = new CustomParams();
        p.PutString("ProductType", ProductType);
        p.PutLong("ProductAmount", ProductAmount);
        p.PutLong("ProductBalance", ProductBalance);
        p.PutString("Action", Action);
        p.PutString("TriggerId", TriggerId);
        p.PutString("TriggerSourceId", TriggerSourceId);
        p.PutLong("UserCost", UserCost);
        p.PutInt("LevelId", LevelId);
        p.PutInt("BundleVer", BundleVersion);
        p.PutBool("IsDepositorClient", IsDepositorClient);
        LevelAttemptInfo.PutDefault(p, "SecondaryLevelId", SecondaryLevelId);
        return p;
    }
}
