using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Offers;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>The starter pack on offer, with its discount and the time it has left.</summary>
public sealed class BankStarterPackItemView : BankRewardsPackItemView
{
    private readonly Node _timerPanel;
    private readonly Label _timer;
    private ManagersContexts? _managers;

    public BankStarterPackItemView(Node parent) : base(parent, "Starter", Art.Get("shop/bank_body_item_starter"))
    {
        RewardsBackground.Sprite = Art.Get("shop/bank_boosters_starter");

        // Taller than the others, for the time left under the price.
        Node.Size = new Vector2(0, Height + 60);
        BuyButton.At(Anchor.Right, -220, 50);
        var timer = Node.AddCounter("Timer", "kit/clock", 330).At(Anchor.BottomRight, -220, 60);
        (_timerPanel, _timer) = (timer.Node, timer.Label);
    }

    public StarterPackData Data { get; private set; } = new();

    public string? Timer => _timerPanel.Active ? _timer.Text : null;

    private StarterPackManager? Starter => _managers?.StarterPackManager;

    public void Init(StarterPackData pack, ManagersContexts managers)
    {
        (Data, _managers) = (pack, managers);
        Show(pack, managers);
        ShowDiscount(pack.discount);
        _timerPanel.Active = true;
        SetTime(managers.StarterPackManager.TimeToUpdate);
    }

    public override float GetPrice() => Data.cost;

    public override void EnablePack()
    {
        base.EnablePack();
        Starter?.OnTimeToUpdateChanged.Add(SetTime);
    }

    public override void DisablePack()
    {
        base.DisablePack();
        Starter?.OnTimeToUpdateChanged.Remove(SetTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Starter?.OnTimeToUpdateChanged.Remove(SetTime);
    }

    private void SetTime(int seconds)
    {
        if (seconds < 1)
        {
            _timerPanel.Active = false;
            Starter?.OnTimeToUpdateChanged.Remove(SetTime);
            return;
        }

        _timer.Text = _managers!.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);
    }
}
