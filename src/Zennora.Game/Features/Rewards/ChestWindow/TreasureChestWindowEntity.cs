namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>How the treasure chest window starts.</summary>
public sealed record TreasureChestWindowEntity
{
    public bool CartActive { get; init; }

    /// <summary>The cases before this one have been opened, and are gone from the cart.</summary>
    public int StartIndexToShow { get; init; }

    public bool PopupActive { get; init; }
    public string PopupDescription { get; init; } = "";
    public string ProgressText { get; init; } = "";
    public float ProgressValue { get; init; }
    public string ClimeButtonText { get; init; } = "";
    public bool ClimeButtonInteractable { get; init; }
    public Sprite? KeySprite { get; init; }
}
