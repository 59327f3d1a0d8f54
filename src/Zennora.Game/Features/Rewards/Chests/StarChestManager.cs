using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Chests;

public sealed class StarChestManager() : ProfileSectionManager<StarChestProgress>(profile => profile.StarChest)
{
    public OneListener OnChange = new();

    public override string DATA_NAME => "StarChest";

    public int TotalStars => Data.TotalStars;

    /// <summary>Those that went into chests already opened.</summary>
    public int SpendStars => Data.OpenedChestsCount * NeedStars;

    /// <summary>Collected towards the present chest.</summary>
    public int Stars => Math.Max(0, Math.Min(TotalStars - SpendStars, NeedStars));

    /// <summary>The stars of the level just won.</summary>
    public int WinedStars { get; private set; }

    public int NeedStars => _managersContexts.GameConfigs.StarChest.NeedStars;

    public bool ReadyToOpen => false;

    public List<Reward> ClaimRewards => [];

    public void OpenStarChest() { }

    public override T? OldData<T>() where T : class => OldData<T>("StarChestData");

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore += stars => WinedStars = stars;
    }
}
