using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.Panels;

public sealed record TreasureChestViewEntity
{
    public bool Active { get; init; }
    public bool ButtonActive { get; init; }
    public string ButtonText { get; init; } = "";
    public string Description { get; init; } = "";
    public bool ProgressActive { get; init; }
    public float ProgressValue { get; init; }
    public string ProgressText { get; init; } = "";
    public bool RewardsActive { get; init; }
    public List<TreasureChestRewardEntity> Rewards { get; init; } = [];

    /// <summary>The cases before this one have been opened, and are gone from the cart.</summary>
    public int StartIndexToShow { get; init; }

    /// <summary>The case that the player is looking into; -1 for none.</summary>
    public int ActiveCase { get; init; } = -1;

    public Sprite? KeySprite { get; init; }
}
