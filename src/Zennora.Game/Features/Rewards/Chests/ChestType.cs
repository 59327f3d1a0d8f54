namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>The three cases of the treasure chest have the numbers of their places in the event.</summary>
public enum ChestType { Unknown, SmallCase, MediumCase, BigCase, Star, TopScores1, TopScores2, TopScores3, TopScores4, HillClimb }
