namespace Zennora.Game.Features.Rewards.Wheel;

/// <param name="callAction">Runs once the window has finished hiding.</param>
public sealed class WheelOfFortuneWindowData(Action? callAction) : WindowData
{
    public Action? CallAction => callAction;
}
