/*
 * Shows the coin balance, counts towards a new one when it changes, and asks for the bank on a
 * tap. The view builds the counter and its plus. The mediator links the icon, writes the first
 * balance at once, then listens for taps and changes.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.Popups;

namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenCoinsView : MainScreenCounterView
{
    public MainScreenCoinsView(Node root) : base(root)
    {
        var counter = root.AddCounter("Coins", "kit/coin", 380);
        TextLabel = counter.Label;
        AddPlus(counter);
    }

    public Label TextLabel { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenCoinsMediator();
}

public sealed class MainScreenCoinsMediator : BaseMainScreenItemMediator<MainScreenCoinsView>
{
    private const float CountingSeconds = 0.5f;

    public override RenovationHudItemType ItemType => RenovationHudItemType.Coins;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        // Has to come first: Target reads View, which throws until the base sets it.
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Coins_Icon, Target.Icon);
        SetCoins(managersContexts.GameValuesManager.GetUiValueCount(GameValueType.coins));
        WhileMediated.Add(Target.CLICK, ShowWindow);
        WhileMediated.Add(managersContexts.GameValuesManager.OnUiCoinsChanged, UpdateCoins);
    }

    /// <summary>
    /// Each step is cut to a whole number, and a float cannot hold every large int, so the end
    /// writes newCount itself.
    /// </summary>
    private void UpdateCoins(int oldCount, int newCount) =>
        Tween.Float(oldCount, newCount, CountingSeconds, coins => SetCoins((int)coins)).OnComplete(() => SetCoins(newCount)).OwnedBy(Target);

    private void SetCoins(int coins) => Target.TextLabel.Text = coins.Formatted();

    private void ShowWindow()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // Goes to the ActionManager and not through Open, hence the tap sound just before.
        _managersContexts.ActionManager.AddAction(new OpenBankWithAdvertisement());
    }
}
