namespace Zennora.Game.Features.Adverts;

/// <summary>The day's views of each placement, by placement name.</summary>
public sealed class AdvertisementData
{
    /// <summary>The last counted view or daily reset, in local time.</summary>
    public DateTime LastActivity = DateTime.MinValue;

    public Dictionary<string, int> ViewsCount = [];

    public Dictionary<string, Dictionary<AdvertisementType, int>> SdkViews = [];

    public Dictionary<string, DateTime> RecentViewTime = [];

    /// <summary>An entry that is missing is added with 0, which is no change to save.</summary>
    public int GetViews(string placement) => ViewsCount.TryGetValue(placement, out var views) ? views : ViewsCount[placement] = 0;

    public int GetSdkViews(string placement, AdvertisementType type)
    {
        if (!SdkViews.TryGetValue(placement, out var byType))
            SdkViews[placement] = byType = [];
        return byType.TryGetValue(type, out var views) ? views : byType[type] = 0;
    }
}
