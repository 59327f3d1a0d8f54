using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Events.Season;

public sealed class SeasonEventProgressWindowData(Action? onCloseWindow, Action? onPlayMatch2) : WindowData
{
    public Action? OnCloseWindow => onCloseWindow;

    /// <summary>Called after the play button has opened the level's window.</summary>
    public Action? OnPlayMatch2 => onPlayMatch2;
}

public sealed class SeasonEventPurchaseWindowData(Action? onCloseWindow, Action? onPlayMatch2) : WindowData
{
    /// <summary>Called by the close button.</summary>
    public Action? OnCloseWindow => onCloseWindow;

    public Action? OnPlayMatch2 => onPlayMatch2;
}

/// <summary>One reward to hand over, in place of the premium rewards that the pass owes.</summary>
public sealed class SeasonEventRewardWindowData(Reward premiumReward, string premiumRewardCustomTitle = "", string premiumRewardCustomDescription = "")
    : WindowData
{
    public Reward PremiumReward => premiumReward;

    /// <summary>A text key; the default title when empty.</summary>
    public string PremiumRewardCustomTitle => premiumRewardCustomTitle;

    public string PremiumRewardCustomDescription => premiumRewardCustomDescription;
}
