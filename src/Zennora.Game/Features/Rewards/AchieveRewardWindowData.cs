/*
 * Carries the rewards and what follows them: as the window hides, the callback runs first and the
 * next popup opens after it, unless that is None.
 */
namespace Zennora.Game.Features.Rewards;

/// <summary>Rewards that have been granted already, to be shown.</summary>
public sealed class AchieveRewardWindowData(
    List<Reward> rewards, float delayToShow, Action? onClosedWindow, bool needParse, WindowType nextShowPopup) : WindowData
{
    public List<Reward> Rewards => rewards;

    public float DelayToShow => delayToShow;

    public Action? OnClosedWindow => onClosedWindow;

    public bool NeedParse => needParse;

    public WindowType NextShowPopup => nextShowPopup;
}
