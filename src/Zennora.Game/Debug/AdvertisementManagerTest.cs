namespace Zennora.Game.Debug;

/// <summary>The testers' limits on how many videos each service may show; off unless the testers' start screen sets them.</summary>
public static class AdvertisementManagerTest
{
    public static bool ActiveMarrowcastTest;
    public static int MarrowcastRemainingTestViewCount;
    public static bool ActiveIronSourceTest;
    public static int IronSourceRemainingTestViewCount;
}
