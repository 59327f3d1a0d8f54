namespace Zennora.Game.Features.Adverts;

/// <summary>Where a video is offered. The names are the ids that providers know, and the keys of the saved counters.</summary>
public enum ShowingPlacement
{
    None,
    TaskManager,
    StarChest,
    WheelOfFortune,
    ExtraMoves1st,
    ExtraMoves2st,
    ExtraMoves3st,
    ExtraMoves4st,
    ExtraMoves5st,
    BankExit,
    ExtraLives,
    MapScreen,
    PowerUpOnLevelStart,
    LivesInBox,
}
