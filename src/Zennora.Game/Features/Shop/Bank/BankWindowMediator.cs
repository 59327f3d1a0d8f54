using System.Collections;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Player;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>
/// Fills the bank's list and sells from it. It opens short, with what suits the player's payments and a button for the rest;
/// expanded, the packs come by price, dearest first for a payer.
/// </summary>
public sealed class BankWindowMediator : BaseWindowMediator<BankWindowView>
{
    public const int MAX_COLLAPSE_PACKS_COUNT = 2, MAX_COLLAPSE_COINS_COUNT = 3;
    private const float Beat = 0.1f;

    private readonly List<BankWheelOfFortuneItemView> _wheelItems = [];
    private readonly List<BankStarterPackItemView> _starterPacks = [];
    private readonly List<BankPromoPackItemView> _promoPacks = [];
    private readonly List<BankBundlePackItemView> _bundlesPacks = [];
    private readonly List<BankCoinsPackItemView> _coinsPacks = [];
    private ITask? _routine;

    private IEnumerable<BankBasePackItemView> AllItems => [.. _wheelItems, .. _starterPacks, .. _promoPacks, .. _bundlesPacks, .. _coinsPacks];

    private IEnumerable<BankBasePackItemView> BuyingItems => [.. _starterPacks, .. _promoPacks, .. _bundlesPacks, .. _coinsPacks];

    private PurchasingManager Purchasing => _managersContexts.PurchasingManager;

    /// <summary>Positions among the bundles that are switched on, in the order they are tried.</summary>
    public static int[] GetCollapsedBundles(bool isPayer, float lastPayAmount) => (isPayer, lastPayAmount) switch
    {
        (false, _) => [0, 1],
        (_, < 7) => [1, 0],
        (_, < 13) => [2, 3],
        (_, < 25) => [3, 2],
        _ => [4, 3],
    };

    public override void Close()
    {
        base.Close();
        Target.PacksExpanded = false;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_BANK".Localize(LocalesCategory.UI);
        UpdateCoins();
        Fill();
        if (Target.PacksExpanded)
            ExpandPacks();
        else
            CollapsePacks();

        Target.ExpandOffers.OnExpand.Add(ExpandPacks);
        _managersContexts.GameValuesManager.OnCoinsChanged.Add(UpdateCoins);
        Purchasing.onPurchaseComplete.Add(SuccessPurchase);
        Purchasing.onPurchaseFailed.Add(FailedPurchase);
    }

    protected override void HideStart()
    {
        base.HideStart();
        foreach (var item in BuyingItems)
            item.OnBuyClick.Remove(OnBuyClick);
        Target.ExpandOffers.OnExpand.Remove(ExpandPacks);
        _managersContexts.GameValuesManager.OnCoinsChanged.Remove(UpdateCoins);
        Purchasing.onPurchaseComplete.Remove(SuccessPurchase);
        Purchasing.onPurchaseFailed.Remove(FailedPurchase);
        _routine?.Abort();
        _routine = null;
    }

    private void UpdateCoins() => Target.Coins = _managersContexts.GameValuesManager.GetFormatedCount(GameValueType.coins);

    private void Fill()
    {
        foreach (var list in new IList[] { _wheelItems, _starterPacks, _promoPacks, _bundlesPacks, _coinsPacks })
            list.Clear();
        Target.WheelPool.ReleaseAll();
        Target.StarterPool.ReleaseAll();
        Target.PromoPool.ReleaseAll();
        Target.BundlesPool.ReleaseAll();
        Target.CoinsPool.ReleaseAll();

        var configs = _managersContexts.GameConfigs;
        if (_managersContexts.WheelOfFortuneManager.IsAvailable)
        {
            var wheel = Target.WheelPool.Get();
            wheel.Init(_managersContexts);
            _wheelItems.Add(wheel);
        }

        foreach (var pack in configs.bundlePackItems.configs.Where(pack => pack.enable))
            Add(_bundlesPacks, Target.BundlesPool.Get(), item => item.Init(pack, _managersContexts));

        var starter = _managersContexts.StarterPackManager;
        if (starter.EventAvailable && starter.GetPackData(starter.PackId) is { } starterPack)
            Add(_starterPacks, Target.StarterPool.Get(), item => item.Init(starterPack, _managersContexts));

        var promo = _managersContexts.PromoPackManager;
        if (promo.EventAvailable && configs.promoPacks.GetConfig(promo.PackId) is { } promoPack)
            Add(_promoPacks, Target.PromoPool.Get(), item => item.Init(promoPack, _managersContexts));

        foreach (var coins in configs.coinShop.coinShopItems)
            Add(_coinsPacks, Target.CoinsPool.Get(), item => item.Init(coins, _managersContexts));

        // The layout follows the kinds: the wheel, the offers, the bundles, then the coins.
        var index = 0;
        foreach (var item in AllItems)
            item.SetIndex(index++);
    }

    private void Add<T>(List<T> list, T item, Action<T> init) where T : BankBasePackItemView
    {
        init(item);
        item.OnBuyClick.Add(OnBuyClick);
        list.Add(item);
    }

    private void CollapsePacks()
    {
        DisableAll();
        Target.ExpandOffers.EnableButton();
        var bundleSlots = Math.Clamp(MAX_COLLAPSE_PACKS_COUNT - _starterPacks.Count - _promoPacks.Count - _wheelItems.Count, 0, 2);
        _wheelItems.ForEach(item => item.EnablePack());

        var animated = new List<BankBasePackItemView>();
        foreach (var item in _starterPacks.Concat<BankBasePackItemView>(_promoPacks))
            Enable(item);

        var payer = _managersContexts.PayerStatusManager;
        var taken = 0;
        foreach (var position in GetCollapsedBundles(payer.IsPayer, payer.LastPayAmount))
        {
            if (taken >= bundleSlots || position >= _bundlesPacks.Count || _bundlesPacks[position].Node.Active)
                continue;
            Enable(_bundlesPacks[position]);
            taken++;
        }

        foreach (var item in _coinsPacks.Take(MAX_COLLAPSE_COINS_COUNT))
            Enable(item);

        Run(Collapsing(animated));

        void Enable(BankBasePackItemView item)
        {
            item.EnablePack();
            animated.Add(item);
        }
    }

    private IEnumerator Collapsing(List<BankBasePackItemView> animated)
    {
        foreach (var wheel in _wheelItems)
        {
            yield return new TaskWait(Beat);
            wheel.Activate();
        }

        yield return new TaskWait(Beat);
        foreach (var item in animated)
        {
            item.Activate();
            yield return new TaskWait(Beat);
        }

        Target.ExpandOffers.Activate();
        yield return new TaskNextTick();
        ButtonsActivity(true);
    }

    private void ExpandPacks()
    {
        Target.PacksExpanded = true;
        Target.ExpandOffers.DisableButton();
        DisableAll();
        _wheelItems.ForEach(item => item.EnablePack());
        var animated = new List<BankBasePackItemView>([.. _starterPacks, .. _promoPacks, .. _bundlesPacks]);
        animated.ForEach(item => item.EnablePack());
        _coinsPacks.ForEach(item => item.EnablePack());
        Run(Expanding(animated));
    }

    private IEnumerator Expanding(List<BankBasePackItemView> animated)
    {
        animated.Sort();
        if (_managersContexts.PayerStatusManager.IsPayer)
            animated.Reverse();

        foreach (var wheel in _wheelItems)
        {
            yield return new TaskWait(Beat);
            wheel.Activate();
        }

        for (var i = 0; i < animated.Count; i++)
        {
            yield return new TaskWait(Beat);

            // Below the wheel, which is not among the sorted cards.
            animated[i].SetIndex(_wheelItems.Count + i);
            animated[i].Activate();
        }

        foreach (var coins in _coinsPacks)
        {
            yield return new TaskWait(Beat);
            coins.Activate();
        }

        yield return new TaskNextTick();
        ButtonsActivity(true);
    }

    private void DisableAll()
    {
        foreach (var item in AllItems)
            item.DisablePack();
        ButtonsActivity(false);
    }

    private void Run(IEnumerator routine)
    {
        _routine?.Abort();
        _routine = _managersContexts.TaskManager.TaskScheduler.Execute(routine);
    }

    private void ButtonsActivity(bool isActive)
    {
        foreach (var item in AllItems)
            item.ButtonsActivity(isActive);
    }

    private void OnBuyClick(string id)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        ButtonsActivity(false);
        Purchasing.OnPurchaseClick(id, true);
    }

    private void SuccessPurchase(StoreProduct product)
    {
        ButtonsActivity(true);
        WindowsManager.Close();
    }

    private void FailedPurchase()
    {
        ButtonsActivity(true);
        WindowsManager.Open(WindowType.CommonInfoWindow, new PurchaseFailInfoWindowData());
    }
}
