using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop;

public sealed class PayerStatusManager() : ProfileSectionManager<PaymentStatus>(profile => profile.PaymentStatus)
{
    public override string DATA_NAME => "PayerStatus";

    public string AdvertisingId => "";

    public void SetUserExpensiveStatus(bool isExpensive) { }

    public override T? OldData<T>() where T : class => OldData<T>("PayerStatusData");
}
