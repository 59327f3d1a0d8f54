using Zennora.Game.Features.Adverts;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Content.Settings;

public sealed class AdvertisementSettings
{
    public bool Active;
    public List<AdvertisementType> ActiveAdvertisements = [];
    public List<AdvertisementPlacement> PayerData = [], NotPayerData = [], BroadData = [];

    /// <summary>The limits over all placements.</summary>
    public AdvertisementPlacement TotalPayerData = new(), TotalNotPayerData = new(), TotalBroadData = new();

    public FirstTimeChangeStatus? FirstTimeChangeStatus;
}

public sealed class AdvertisementPlacement
{
    public bool Active = true;
    public List<TargetAdvertisement> TargetAdvertisements = [];
    public ShowingPlacement Placement;

    /// <summary>The level and the story day from which it is offered.</summary>
    public int Match2Level, ScenarioDay;

    /// <summary>Views a day.</summary>
    public int MaxAmount;

    /// <summary>Minutes between two views.</summary>
    public int Cooldown;

    public AdvertisementReward[] Rewards = [];

    public override bool Equals(object? obj) => obj is AdvertisementPlacement other && other.Placement == Placement;

    public override int GetHashCode() => (int)Placement;

    public override string ToString() => Placement.ToString();
}

public sealed class TargetAdvertisement
{
    public AdvertisementType Type;
    public int MaxViewsPerDay;
}

public sealed class AdvertisementReward
{
    public RewardType Type;
    public int Count;
}

/// <summary>In the first days after the install, a player of one type is treated as the other.</summary>
public sealed class FirstTimeChangeStatus
{
    public int Days;
    public PayerType From, To;
}
