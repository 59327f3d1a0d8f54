using Zennora.Game.UI.Common.Updates;

namespace Zennora.Game.Flow.Popups;

/// <summary>The gift for installing a new version, given at the claim.</summary>
public sealed class CheckNewVersionUpdate : GiftWindowAction
{
    public static GameUpdateChecker Checker => _managersContexts.ContentManager.Configs.GameVersion;

    protected override bool Do()
    {
        if (!Checker.CheckGiveReward())
            return true;

        OpenGift(Checker.Rewards ?? [], "TXT_UPDATE_REWARD", OnCollectedRewards);
        return false;
    }

    private static void OnCollectedRewards() => Checker.SaveData();
}
