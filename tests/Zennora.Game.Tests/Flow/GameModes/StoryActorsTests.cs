/*
 * Plays scenarios on a running game and checks what its own act handlers do: hold saving back,
 * change keys and coins, switch the game mode. The base class is told not to boot, so each test
 * starts the harness itself, with a saved player or a bare launch, before it hands a scenario
 * over. The last test covers GameContent, which announces that the content is ready once the
 * building and the characters have both reported through their proxies.
 */
using System.Text;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Acts;
using Zennora.Game.Renovation.Story.Content;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow.GameModes;

public sealed class StoryActorsTests() : GameTest(boot: false)
{
    private readonly GameModeHelper _runner = new();

    [Fact]
    public void SavingWaitsForTheStoryScenarioAndComesBackWhenItIsSilencedOrDone()
    {
        Harness.StartAs(new SavedPlayer(Level: 12, Keys: 3));
        // Nobody closes this tooltip, so its act is not reported done and the cutscene keeps
        // saving off.
        var cutscene = Story(new ScenarioAct(ScenarioActor.tooltip, new TooltipDataPackage("Hi", TooltipItemType.text, CharacterId.Oliver)));
        _runner.StartScenarios([cutscene]);
        Assert.False(DataHandler.saveToFile);

        // A free scenario of the same character silences the cutscene, which then never ends.
        _runner.StartScenarios([Free(CharacterId.Oliver)]);
        Assert.True(DataHandler.saveToFile);

        // The act has no package, yet it must still finish within the call, or saving would stay
        // off.
        var timer = Story(new ScenarioAct(ScenarioActor.gameValues, null));
        _runner.StartScenarios([timer]);
        Assert.True(DataHandler.saveToFile);
        Assert.All(timer.acts, act => Assert.Equal(ScenarioActState.done, act.state));
    }

    [Fact]
    public void TheStoryTakesTheQuestsPriceAndGivesWhatItSays()
    {
        Harness.StartAs(new SavedPlayer(Level: 12, Keys: 5, Coins: 100));
        var values = Managers.GameValuesManager;

        // The price is the one that the task list shows, from the day's configuration, even where the shipped copy differs.
        var shipped = new QuestDayConfigMin { dayId = 1, questQueue = [new(3, 12, 4)] };
        Resources.Register("GameConfiguration/Renovation/Quests/Quest_001_min", () => new TextAsset("Quest_001_min", Encoding.UTF8.GetBytes(Json.Write(shipped))));

        var quest = Story(
            Values(GameValuesActType.removeValue, GameValueType.keys, 1), Values(GameValuesActType.addValue, GameValueType.coins, 20),
            Values(GameValuesActType.setValue, GameValueType.coins, 500), Values(GameValuesActType.addValue, GameValueType.stars, 9));
        (quest.scenarioId, quest.dayId) = (12, 1);
        _runner.StartScenarios([quest]);

        // The configured price of 2 is taken, 5 - 2 = 3, and not the act's own count of 1. Coins
        // go from 100 to 120, so the act that sets 500 changes nothing, but it still counts as
        // done and does not hold the scenario up.
        Assert.Equal((3, 120), (values.Keys, values.Coins));
        Assert.All(quest.acts, act => Assert.Equal(ScenarioActState.done, act.state));

        // For a scenario id that the day does not know, no keys are taken: the act's count of 1 is
        // no fallback.
        var unknown = Story(Values(GameValuesActType.removeValue, GameValueType.keys, 1));
        (unknown.scenarioId, unknown.dayId) = (99, 1);
        _runner.StartScenarios([unknown]);
        Assert.Equal(3, values.Keys);
    }

    [Fact]
    public void AGameModeActSwitchesTheModeAndTheScenarioGoesOn()
    {
        Harness.StartAs(new SavedPlayer(Level: 12));
        var scenario = Story(
            new ScenarioAct(ScenarioActor.gameMode, new GameModeSwitcherPackage { gameMode = GameMode.free }),
            new ScenarioAct(ScenarioActor.analytics, new AnalyticsScenarioPackage()) { waitForPrevious = true });
        var ended = false;
        scenario.OnScenarioDone += () => ended = true;

        // The mode ends as free although the scenario was declared a cutscene: the first act
        // switches it midway, and the analytics act that waits for it still runs to the end.
        GameModeDirector.InvokeScenarios.Invoke([scenario]);

        Assert.True(ended);
        Assert.Equal(GameMode.free, GameModeHelper.GameMode);
    }

    [Fact]
    public void TheStoryStartsOnceTheBuildingAndTheCharactersAreReady()
    {
        Harness.Launch();
        var content = new GameContent();
        var started = 0;
        content.OnContentCreated += () => started++;
        var building = new ContentCreatorProxy(RenovationContentType.building);
        building.Send();
        Assert.Equal(0, started);

        var characters = new ContentCreatorProxy(RenovationContentType.characters);
        // Making a proxy does not count as having created its content; only Send does.
        Assert.False(content.ContentCreated([RenovationContentType.characters]));
        characters.Send();

        Assert.Equal(1, started);
        // An empty list asks for nothing and is met at once, while one type that has not reported
        // makes the answer false.
        Assert.True(content.ContentCreated([]));
        Assert.False(content.ContentCreated([RenovationContentType.hoEnters]));
        Assert.True(content.CreatorsRegistered([RenovationContentType.building, RenovationContentType.characters]));
        content.Dispose();
    }

    private static ScenarioAct Values(GameValuesActType type, GameValueType value, int count) =>
        new(ScenarioActor.gameValues, new GameValuesPackage { actType = type, valueType = value, valueCount = count });

    private static Scenario Story(params ScenarioAct[] acts) => new([.. acts]) { gameMode = GameMode.cutscene };

    private static Scenario Free(CharacterId character) =>
        new([new ScenarioAct(ScenarioActor.tooltip, new TooltipDataPackage("Hi", TooltipItemType.text, character))]) { gameMode = GameMode.free };
}
