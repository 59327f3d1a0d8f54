/*
 * Adds a countdown to the shared pack window and fills it for the starter pack that
 * StarterPackManager names. Decorate shows the panel and subscribes SetTimer to the manager's
 * tick. The subscription ends when the time runs out or the window starts to hide, whichever comes
 * first.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class StarterPackWindowView : PackOfferWindowView
{
    public StarterPackWindowView()
    {
        var timer = Window.AddCounter("Timer", "kit/clock", 400).At(Anchor.Top, 280, -390);
        (TimerPanel, TimerLabel) = (timer.Node, timer.Label);
    }

    public Node TimerPanel { get; }

    public Label TimerLabel { get; }

    protected override BaseWindowMediator CreateMediator() => new StarterPackWindowMediator();
}

/// <summary>The starter pack on offer, with the time it has left. The window stays when the time runs out.</summary>
public sealed class StarterPackWindowMediator : PackOfferWindowMediator<StarterPackWindowView, StarterPackWindowData>
{
    private StarterPackManager Starter => _managersContexts.StarterPackManager;

    protected override PackData? Pack => Starter.GetPackData(Starter.PackId);

    public void SetTimer(int seconds)
    {
        // At 0 the panel goes and the ticks stop, so the time of a following pack does not appear
        // until Decorate runs again.
        if (seconds < 1)
        {
            Target.TimerPanel.Active = false;
            Starter.OnTimeToUpdateChanged.Remove(SetTimer);
        }

        Target.TimerLabel.Text = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Starter.OnTimeToUpdateChanged.Remove(SetTimer);
    }

    protected override int Discount(PackData pack) => ((StarterPackData)pack).discount;

    protected override void Decorate(PackData pack)
    {
        Target.PackIcon.Sprite = _managersContexts.SpriteManager.GetSprite(SpriteName.COINSICONSMALL);
        // An earlier countdown may have hidden the panel.
        Target.TimerPanel.Active = true;
        Starter.OnTimeToUpdateChanged.Add(SetTimer);
        // Must follow the Add: with no time left SetTimer removes itself, and the other order
        // would leave it subscribed.
        SetTimer(Starter.TimeToUpdate);
    }
}
