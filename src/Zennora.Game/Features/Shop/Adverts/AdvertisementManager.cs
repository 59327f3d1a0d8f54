using Zennora.Game.Content.Settings;

namespace Zennora.Game.Features.Shop.Adverts;

public sealed class AdvertisementManager : BaseDataManager
{
    public OneListener OnVideoDidClose = new(), OnShowRewardVideoFailed = new(), OnReceiveRewardForVideo = new();

    public override string DATA_NAME => "AdvertisementData";

    public bool IsAvailablePlacement(ShowingPlacement placement) => false;

    /// <summary>A placement that is not available closes at once.</summary>
    public void ShowVideo(ShowingPlacement placement) => OnVideoDidClose.Invoke();

    public AdvertisementReward GetPlacementReward(ShowingPlacement placement) => new();

    public IReadOnlyList<AdvertisementReward>? GetPlacementRewards(ShowingPlacement placement) => null;

    protected override void OnSaveData() { }
}
