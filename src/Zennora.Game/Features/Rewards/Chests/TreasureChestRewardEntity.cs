/*
 * Pairs a picture, which may be null, with a count already written as text.
 */
namespace Zennora.Game.Features.Rewards.Chests;

public sealed record TreasureChestRewardEntity(Sprite? Image, string Count);
