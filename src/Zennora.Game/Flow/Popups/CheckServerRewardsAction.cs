namespace Zennora.Game.Flow.Popups;

/// <summary>Shows the gifts that came with the server's instructions, which granted them on arrival.</summary>
public sealed class CheckServerRewardsAction : GiftWindowAction
{
    protected override bool Do()
    {
        var instructions = _managersContexts.ServerInstructions;
        if (!instructions.IsRewardExist)
            return true;

        OpenGift(instructions.Rewards, "TXT_SUPPORT_REWARD", null);
        return false;
    }
}
