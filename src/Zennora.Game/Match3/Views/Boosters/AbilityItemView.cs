namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>A booster's icon, which flies from the HUD to the board.</summary>
public class AbilityItemView : Component;
