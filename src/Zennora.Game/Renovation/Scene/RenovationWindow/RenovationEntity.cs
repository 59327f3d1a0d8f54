namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>What the renovation window shows: the coins, and one item a variant.</summary>
public sealed record RenovationEntity(string Coins, List<RenovationItemEntity> Items);

/// <param name="Index">The window's number of the variant, from 1.</param>
/// <param name="ToggleGroup">Replaces the view's group; the window leaves it empty, and rebuilds the list on each choice.</param>
public sealed record RenovationItemEntity(int Index, string PriceLabel, Sprite? Icon, bool ShowPriceContainer, bool IsOn,
    ToggleGroup? ToggleGroup = null);
