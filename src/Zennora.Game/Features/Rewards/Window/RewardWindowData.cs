namespace Zennora.Game.Features.Rewards.Window;

/// <summary>What was earned, with the words to say it; the texts are translated already.</summary>
public sealed class RewardWindowData : WindowData
{
    /// <summary>Writes the source into the caller's own rewards.</summary>
    public RewardWindowData(List<Reward> rewards, RewardSource source, string title, string buttonDescription, string description,
        Action? onClosedWindow, Action? onCollected, bool closeWindowNative)
    {
        (Rewards, RewardSource, Title, ButtonDescription, Description) = (rewards, source, title, buttonDescription, description);
        (OnClosedWindow, OnCollected, CloseWindowNative) = (onClosedWindow, onCollected, closeWindowNative);
        rewards.ForEach(reward => reward.source = source);
    }

    public string Title { get; }

    public string Description { get; }

    public string ButtonDescription { get; }

    public List<Reward> Rewards { get; }

    /// <summary>Runs at the claim.</summary>
    public Action? OnCollected { get; }

    /// <summary>Handed to the flight of the rewards, which runs it as it closes.</summary>
    public Action? OnClosedWindow { get; }

    /// <summary>Whether this window closes at the claim, or stays behind the flight.</summary>
    public bool CloseWindowNative { get; }

    public RewardSource RewardSource { get; }
}
