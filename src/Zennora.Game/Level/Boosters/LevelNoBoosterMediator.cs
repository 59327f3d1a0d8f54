using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Boosters;

/// <param name="fromPopup">Shown again after the purchase; with none, the player is back on the board.</param>
public sealed class LevelNoBoosterData(BoosterType id, WindowType fromPopup) : WindowData
{
    public BoosterType Id => id;

    public WindowType FromPopup => fromPopup;
}

public sealed class LevelNoBoosterView() : BoosterOfferView("TITLE_POWER_UP")
{
    protected override BaseWindowMediator CreateMediator() => new LevelNoBoosterMediator();
}

/// <summary>Sells a pack of a booster that the player has run out of.</summary>
public sealed class LevelNoBoosterMediator : LevelWindowMediator<LevelNoBoosterView>
{
    private LevelNoBoosterData Data => (LevelNoBoosterData)WindowData!;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.BuyButton.AddClickListener(OnBuyButtonCLick);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.Show(Data.Id, BoosterLook.Of(Data.Id).Description, Boosters.FindPrice(Data.Id));
    }

    private void OnBuyButtonCLick() => Boosters.BuyBooster(Data.Id, Data.FromPopup);
}
