namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>What a follower does at the end of its line.</summary>
public enum FollowType { Once, Loop, PingPong }

public enum FollowDirection { Forward, Backward }
