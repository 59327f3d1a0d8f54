using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop;

public sealed class PayerStatusManager() : ProfileSectionManager<PaymentStatus>(profile => profile.PaymentStatus)
{
    public override string DATA_NAME => "PayerStatus";

    private bool _isUserExpensive = true;

    public string AdvertisingId => "";

    public bool IsPayer => Data.PaymentsCount > 0;

    /// <summary>The advertising back office's answer; true until it has answered.</summary>
    public bool IsUserExpensive => _isUserExpensive;

    public void SetUserExpensiveStatus(bool isExpensive) => _isUserExpensive = isExpensive;

    public override T? OldData<T>() where T : class => OldData<T>("PayerStatusData");
}
