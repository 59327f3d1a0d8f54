namespace Zennora.Game.Net.Design;

public abstract class League<TReward> : DesignEntity where TReward : PlaceReward
{
    public string? Name { get; set; }

    /// <summary>The number by which profiles name the league.</summary>
    public int Order { get; set; }

    public string? IconName { get; set; }

    /// <summary>This many of the first places move up; 0 marks the highest league.</summary>
    public int PromotePlaces { get; set; }

    /// <summary>This many of the last places move down.</summary>
    public int DemotePlaces { get; set; }

    public List<TReward> Rewards { get; set; } = [];
}
