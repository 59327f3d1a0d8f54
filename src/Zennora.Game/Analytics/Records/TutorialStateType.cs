namespace Zennora.Game.Analytics.Records;

/// <summary>Moments that come round with every level; which tutorial step they are depends on the level.</summary>
public enum TutorialStateType
{
    VictoryScreenOpened,
    PlayButtonClicked,
    Match2Preloader,
    RenovationStartLoading,
    RenovationLoaded,
    PreLevelPopupOpened,
}
