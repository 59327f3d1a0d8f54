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
        values.AddKeys(KeysToAdd(instructions.Keys, values.Keys), true, "");

        if (instructions.QuestDay >= 1 && _managersContexts.QuestDataManager.CurrentQuestDayId < instructions.QuestDay)
            new InstructionProgressPlayerFacade().Play(instructions.QuestDay, instructions.QuestId);

        DataHandler.InvokeSaveData();
        _onLoaded.InvokeOnce();
    }

    /// <summary>Support adds keys, or takes back keys given by mistake; what it takes back never leaves less than none.</summary>
    private static int KeysToAdd(int keys, int held)
    {
        if (keys >= -held)
            return keys;

        Log.Error(Channel.Error, $"The server's instructions take {-(long)keys} keys of {held}; the keys go down to none.");
        return -held;
    }

    public void ParseError()
    {
        _instructions = new ClientInstructions();
        _onLoaded.InvokeOnce();
    }

    public override void Dispose() => _onLoaded.RemoveAll();
}
