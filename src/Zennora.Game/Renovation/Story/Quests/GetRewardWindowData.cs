namespace Zennora.Game.Renovation.Story.Quests;

public sealed class GetRewardWindowData(string reward) : WindowData
{
    /// <summary>What the window says the player got.</summary>
    public string Reward = reward;
}
