namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>The rewards of a treasure chest and what to do when its window hides.</summary>
public sealed class TreasureChestWindowData(List<Reward> rewards, Action? callAction) : WindowData
{
    public List<Reward> Rewards => rewards;

    public Action? CallAction => callAction;
}
