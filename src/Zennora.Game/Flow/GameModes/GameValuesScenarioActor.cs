using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Story.Acts;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>Gives and takes the player's keys, coins and lives for the story. Removing keys takes the quest's price.</summary>
public sealed class GameValuesScenarioActor(GameValuesManager values) : SingleScenarioHandler(ScenarioActor.gameValues)
{
    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        var scenario = _currentScenario!;
        if (act.actData is GameValuesPackage package)
            Apply(package, scenario);
        scenario.OnActDone.Invoke(actIndex);
    }

    /// <summary>
    /// The price of the quest that this scenario plays, from its day's configuration: the one the task list shows and checks
    /// the keys against, so that the player pays what the quest said. 0 when it is not found.
    /// </summary>
    private static int QuestPrice(Scenario scenario) =>
        QuestLoader.GetConfig($"{scenario.dayId:000}") is { } day
            ? Array.Find(day.questArray, quest => quest.questScenarioId == scenario.scenarioId)?.questStarCost ?? 0
            : 0;

    private void Apply(GameValuesPackage package, Scenario scenario)
    {
        var (count, isAdding) = (package.valueCount, package.actType == GameValuesActType.addValue);
        if (package.actType is not (GameValuesActType.addValue or GameValuesActType.removeValue))
            return;

        switch (package.valueType)
        {
            case GameValueType.keys when isAdding:
                values.AddKeys(count, true, "");
                break;
            case GameValueType.keys:
                if (QuestPrice(scenario) is > 0 and var price)
                    values.RemoveKeys(price, true);
                break;
            case GameValueType.coins when isAdding:
                values.AddCoins(count, true, true);
                break;
            case GameValueType.coins:
                values.RemoveCoins(count, true);
                break;
            case GameValueType.lives when isAdding:
                values.AddLives(count, true);
                break;
            case GameValueType.lives:
                values.RemoveLives(count, true, true);
                break;
        }
    }
}
