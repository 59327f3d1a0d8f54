namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>What the row of a treasure chest's prizes is made of.</summary>
public abstract class TreasureChestRewardBaseView : Component;
