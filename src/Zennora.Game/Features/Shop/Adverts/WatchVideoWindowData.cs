namespace Zennora.Game.Features.Shop.Adverts;

public sealed class WatchVideoWindowData(ShowingPlacement placement) : WindowData
{
    public ShowingPlacement TargetPlacement => placement;
}
