using Zennora.Game.Net.Profile;

namespace Zennora.Game.Content.Configs;

public sealed class Match2Configs
{
    /// <summary>Empty until the configuration bundle has been loaded.</summary>
    public Match2ConfigData Match2 { get; private set; } = new();

    public void SetMatch2Config(Match2ConfigDataSO asset) => Match2 = asset.GetConfig();

    public OneTimeOffer? GetOneTimeOfferById(string? id) =>
        Match2.ExtraMovesPrice.Find(step => step.OneTimeOffer.Id == id)?.OneTimeOffer;
}

public sealed class Match2ConfigDataSO : ConfigContainer<Match2ConfigData>;

public sealed class Match2ConfigData
{
    public Match2PricesData Prices = new();
    public Match2AvailableBoostersLevel AvailableBoostersLevel = new();

    /// <summary>One step for each purchase within a level; the last one repeats.</summary>
    public List<ExtraMovePrice> ExtraMovesPrice = [];
}

public sealed class Match2PricesData
{
    public List<Match2BoosterPriceData> Boosters = [];
    public Match2MovesPriceData Moves = new();
}

/// <summary>The price in coins buys the whole count.</summary>
public sealed class Match2BoosterPriceData
{
    public BoosterType Id;
    public int Price;
    public int Count;
}

public sealed class Match2MovesPriceData
{
    public int Price;
    public int CountMoves;
}

/// <summary>The level from which each can be used. A booster without an entry always can.</summary>
public sealed class Match2AvailableBoostersLevel
{
    public List<Match2AvailableBoosterLevel> Boosters = [];
    public int LevelAbility;
}

public sealed class Match2AvailableBoosterLevel
{
    public BoosterType Id;
    public int Level;
}
