using Zennora.Game.Features.Adverts;

namespace Zennora.Game.Debug.QaStart;

/// <summary>Test limits that the QA start screen sets for the season event and for each kind of rewarded video.</summary>
public static class AdvertisementManagerTest
{
    private static Switches State => Engine.Module<Switches>();

    public static bool SeasonEventTest { get => State.SeasonEventTest; set => State.SeasonEventTest = value; }

    public static int SeasonEventTestStarsCount { get => State.SeasonEventTestStarsCount; set => State.SeasonEventTestStarsCount = value; }

    public static bool ActiveMarrowcastTest { get => State.ActiveMarrowcastTest; set => State.ActiveMarrowcastTest = value; }

    public static int MarrowcastRemainingTestViewCount { get => State.MarrowcastRemaining; set => State.MarrowcastRemaining = value; }

    public static bool ActiveAdsMediationTest { get => State.ActiveAdsMediationTest; set => State.ActiveAdsMediationTest = value; }

    public static int AdsMediationRemainingTestViewCount { get => State.AdsMediationRemaining; set => State.AdsMediationRemaining = value; }

    /// <summary>A video of this kind may play: its test switch is off, or views are left.</summary>
    public static bool IsReady(AdvertisementType type) => type switch
    {
        AdvertisementType.Marrowcast => !ActiveMarrowcastTest || MarrowcastRemainingTestViewCount >= 1,
        AdvertisementType.AdsMediation => !ActiveAdsMediationTest || AdsMediationRemainingTestViewCount >= 1,
        _ => true,
    };

    /// <summary>Counts one video shown against its kind's test limit, never below nothing.</summary>
    public static void OnShown(AdvertisementType type)
    {
        if (type == AdvertisementType.Marrowcast && ActiveMarrowcastTest)
            MarrowcastRemainingTestViewCount = Math.Max(0, MarrowcastRemainingTestViewCount - 1);
        else if (type == AdvertisementType.AdsMediation && ActiveAdsMediationTest)
            AdsMediationRemainingTestViewCount = Math.Max(0, AdsMediationRemainingTestViewCount - 1);
    }

    /// <summary>The remaining counts of the switches that are on, a line each, for the advert availability log.</summary>
    public static IEnumerable<string> Describe() =>
        new[] { (ActiveMarrowcastTest, "Marrowcast", MarrowcastRemainingTestViewCount), (ActiveAdsMediationTest, "AdsMediation", AdsMediationRemainingTestViewCount) }
            .Where(entry => entry.Item1).Select(entry => FormattableString.Invariant($"{entry.Item2} test views left: {entry.Item3}"));

    private sealed class Switches
    {
        public bool SeasonEventTest, ActiveMarrowcastTest, ActiveAdsMediationTest;
        public int SeasonEventTestStarsCount, MarrowcastRemaining, AdsMediationRemaining;
    }
}
