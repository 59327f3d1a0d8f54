/*
 * Carries the placement from whoever opens the watch window to its mediator.
 */
namespace Zennora.Game.Features.Adverts;

public sealed class WatchVideoWindowData(ShowingPlacement placement) : WindowData
{
    public ShowingPlacement TargetPlacement => placement;
}
