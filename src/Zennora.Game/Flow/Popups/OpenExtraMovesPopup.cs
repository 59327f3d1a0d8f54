using Zennora.Game.Features.Adverts;

namespace Zennora.Game.Flow.Popups;

/// <summary>
/// Offers more moves when they have run out: for a video only the first time. The window takes it from there, so the action
/// ends as soon as it has opened it; one left waiting would be kept by the action manager for the rest of the run.
/// </summary>
public sealed class OpenExtraMovesPopup : ActionBase
{
    public static ShowingPlacement GetAdvertisementPlacement(int step) => step switch
    {
        0 => ShowingPlacement.ExtraMoves1st,
        1 => ShowingPlacement.ExtraMoves2st,
        2 => ShowingPlacement.ExtraMoves3st,
        3 => ShowingPlacement.ExtraMoves4st,
        _ => ShowingPlacement.ExtraMoves5st,
    };

    protected override bool Do()
    {
        var step = _managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep;
        var hasVideo = step == 0 && _managersContexts.AdvertisementManager.IsAvailablePlacement(GetAdvertisementPlacement(step));
        _managersContexts.WindowsManager.ForceOpen(hasVideo ? WindowType.m2_WatchLevelPreFailPopup : WindowType.m2_LevelPreFailPopup);
        return true;
    }
}
