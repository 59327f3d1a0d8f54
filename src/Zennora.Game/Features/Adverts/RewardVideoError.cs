namespace Zennora.Game.Features.Adverts;

/// <summary>Why a video that was being shown failed: a lost connection, or anything else.</summary>
public enum RewardVideoError { Connection, EnotherError }
