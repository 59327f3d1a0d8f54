namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>
/// The store's transactions that have been granted. A store delivers a purchase again until it hears that it was granted,
/// and a run can end between the two: the ledger keeps such a purchase from being granted twice.
/// </summary>
public sealed class PurchaseLedger : BaseDataManager
{
    private const int Kept = 200;

    private List<string> _granted = [];

    public override string DATA_NAME => "Purchases";

    public bool Contains(string? transactionId) => transactionId != null && _granted.Contains(transactionId);

    /// <summary>Written with the next save, which the purchase asks for together with its goods.</summary>
    public void Add(string? transactionId)
    {
        if (transactionId == null || Contains(transactionId))
            return;

        _granted.Add(transactionId);
        if (_granted.Count > Kept)
            _granted.RemoveAt(0);
        DataUpdated();
    }

    protected override void InitializeData() => _granted = LoadData<List<string>>(DATA_NAME) ?? [];

    protected override void OnSaveData() => SaveData(_granted);
}
