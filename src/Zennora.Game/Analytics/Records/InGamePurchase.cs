/*
 * Carries one coin purchase to the analytics code, which reads it both as coins spent and as goods
 * received.
 */
namespace Zennora.Game.Analytics.Records;

/// <summary>Something bought with coins.</summary>
public struct InGamePurchase
{
    /// <summary>
    /// Decides the trigger in CoinsSpend and the case in OnProductTransaction, so it must match
    /// what was bought.
    /// </summary>
    public AnalyticsPurchaseType analyticsPurchaseType;
    public string? purchaseId;
    public int purchaseAmount;
    public int purchasePrice;
    public int roomId;
    public int configIndex;
    public int royalRushActive;
    public FurnitureSource source;
}

public enum AnalyticsPurchaseType { Lives, ExtraMoves, Ability, Booster, Furniture, CreateClub }

public enum FurnitureSource { Main, RoyalRush, SeasonEvent }
