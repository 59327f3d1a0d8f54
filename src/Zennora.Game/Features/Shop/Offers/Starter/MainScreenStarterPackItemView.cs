/*
 * Puts the starter pack on the main screen with its discount and a running timer. Mediate
 * subscribes to StarterPackManager and sets the first visibility from EventAvailable. Show then
 * writes the discount and the time once, and each tick of the manager refreshes the time through
 * SetTimer.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class MainScreenStarterPackItemView(Node root) : OfferHudItemView(root, "shop/bank_icon_03", timed: true)
{
    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenStarterPackItemMediator();
}

/// <summary>Shows while a starter pack is on offer, with its discount and time; a tap opens it.</summary>
public sealed class MainScreenStarterPackItemMediator : BaseMainScreenItemMediator<MainScreenStarterPackItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.StarterPack;

    private StarterPackManager Starter => _managersContexts.StarterPackManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Starter.OnStarterPackRemoved, Target.Hide);
        WhileMediated.Add(Starter.OnStarterPackChanged, PackChange);
        WhileMediated.Add(Starter.OnTimeToUpdateChanged, SetTimer);
        WhileMediated.Add(Target.OnClick, () => _managersContexts.WindowsManager.ForceOpen(WindowType.StarterPackWindow));
        // A pack may have started before this item was mediated, and its event will not come
        // again, so the state is read directly.
        if (Starter.EventAvailable)
            Target.Show();
        else
            Target.Hide();
    }

    protected override void Show()
    {
        // Without a configuration for the id, both discount and timer keep their earlier text.
        if (Starter.GetPackData(Starter.PackId) is not { } pack)
            return;

        Target.Discount = string.Format(CultureInfo.InvariantCulture, "-{0}%", pack.discount);
        // Fills the timer at once instead of leaving it until the next tick.
        SetTimer(Starter.TimeToUpdate);
    }

    /// <summary>
    /// The manager stores the new id and times before it raises this event, so the argument can be
    /// ignored.
    /// </summary>
    private void PackChange(StarterPackData pack) => Target.Show();

    private void SetTimer(int seconds) => Target.Timer = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);
}
