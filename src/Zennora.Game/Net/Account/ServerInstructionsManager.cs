using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Renovation.Story.Replay;

namespace Zennora.Game.Net.Account;

/// <summary>
/// Carries out what support has ordered for this player. Nothing is acknowledged: the server hands each order out once.
/// </summary>
public sealed class ServerInstructionsManager : BaseManager
{
    private readonly OneListener _onLoaded = new();
    private ClientInstructions _instructions = new();

    public bool IsRewardExist => _instructions.RewardItems.Count > 0;

    /// <summary>The gifts, for showing: they have been granted already.</summary>
    public List<Reward> Rewards =>
        [.. _instructions.RewardItems.Select(item => new Reward(item.Key, item.Value, RewardSource.Support))];

    public void LoadInstructions(Action? callback)
    {
        _onLoaded.Add(callback);
        _managersContexts.NetManager.GetServerInstructions();
    }

    public void Parse(ClientInstructions? instructions)
    {
        _instructions = instructions ??= new ClientInstructions();
        _managersContexts.RewardsManager.Parser.AddRewardArray(Rewards, true, false);

        var values = _managersContexts.GameValuesManager;
        if (values.CurrentLevel < instructions.Level)
            values.SetLevelValue(instructions.Level);
        values.AddKeys(ExtraKeys(instructions.Keys), true, "");

        if (instructions.QuestDay >= 1 && _managersContexts.QuestDataManager.CurrentQuestDayId < instructions.QuestDay)
            new InstructionProgressPlayerFacade().Play(instructions.QuestDay, instructions.QuestId);

        DataHandler.InvokeSaveData();
        _onLoaded.InvokeOnce();
    }

    /// <summary>Support hands out extra keys; an order that would take keys away is not carried out.</summary>
    private static int ExtraKeys(int keys)
    {
        if (keys >= 0)
            return keys;

        Log.Error(Channel.Error, $"The server's instructions give {keys} keys; no keys are taken away.");
        return 0;
    }

    public void ParseError()
    {
        _instructions = new ClientInstructions();
        _onLoaded.InvokeOnce();
    }

    public override void Dispose() => _onLoaded.RemoveAll();
}
