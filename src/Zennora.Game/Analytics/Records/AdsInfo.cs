/*
 * Describes one advert for AdsEvent, which copies the values into event parameters.
 */
namespace Zennora.Game.Analytics.Records;

public struct AdsInfo
{
    public int adsId;
    public int adProvider;
    public int isUserExpensive;
    public int isDepositor;
    public string? placement;
}
