/*
 * Names the OneTimeOffer section and saves nothing for it.
 */
namespace Zennora.Game.Features.Shop.Offers;

public sealed class OneTimeOfferManager : BaseDataManager
{
    public override string DATA_NAME => "OneTimeOffer";

    protected override void OnSaveData() { }
}
