/*
 * Checks the step from a level's JSON text to the configuration that Match2Events and its
 * LevelConfigService hand out, with no board involved. Good is a valid level built from the text
 * notation, and the bad files are made by damaging it. ConfigIndex and the loaded level are static
 * state, so each test sets what it reads.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class LevelLoadingTests : GameTest
{
    /// <summary>
    /// The first colour is red, except in the block for attempt 3, where it is green. Blue has no
    /// figure and takes the 40 percent that red leaves.
    /// </summary>
    private static readonly string Good = LevelJson.Write(LevelText.Parse("""
        moves 25
        goals red 7
        colors red 60 blue
        grid
        r bubble>cage>r

        attempt 3
        colors green
        """));

    /// <summary>
    /// Each row breaks one thing: no text, empty text, JSON cut off 20 characters early, chances of
    /// 59 + 40 = 99, and a type number that does not exist.
    /// </summary>
    public static TheoryData<string?, string> BadFiles => new()
    {
        { null, "Error! Cannot load config file : " },
        { "", "Error! Cannot deserialize config json : " },
        { Good[..^20], "Error! Cannot deserialize config json : " },
        { Good.Replace("\"percent\":60", "\"percent\":59"), "Error! the colour chances must add up to 100" },
        { Good.Replace("\"Type\":19", "\"Type\":99"), "99 is not a kind of element" },
    };

    private static LevelConfigService Levels => Match2Events.LevelConfigService;

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadLevelGivesOneErrorAndThePreviousOneIsNotPlayedInItsPlace(string? json, string error)
    {
        // A good level is loaded first, so that there is something the failed load could wrongly
        // fall back to. Afterwards GetGoals must throw instead of giving the old goals.
        Assert.True(Match2Events.SetLevel(Good));

        Assert.False(Match2Events.SetLevel(json));
        var host = Stage.Spawn<Match2StartBehaviour>("Match2");
        Step(5);

        ExpectError(error);
        Assert.Null(host.Services);
        Assert.Throws<ServiceNotInitializedException>(Levels.GetGoals);
    }

    [Fact]
    public void ALevelCanBeReadBeforeThereIsABoard()
    {
        Match2Events.SetLevel(Good);

        Assert.Equal((25, 25, 7), (Match2Events.CountMove, Match2Events.MaxCountMove, Match2Events.LevelGoal.Single().CountGoal));
        Assert.NotNull(Match2Events.LevelGoal[0].SpriteGoal);
        // Two cells are counted: the bare red one and the one beneath the bubble and the cage.
        Assert.Equal((true, 2), (Levels.IsTypeContains(ElementTypes.Cage), Levels.ElementsCount(ElementTypes.Cell)));
        // Index 1 finds the green block. Reading 2 and 0 after it shows that green does not stick
        // and that both give the ordinary red.
        Assert.Equal([ElementColors.Green, ElementColors.Red, ElementColors.Red], new[] { 1, 2, 0 }.Select(FirstColorOf));

        static ElementColors FirstColorOf(int alternative)
        {
            // The index must be set before the options are read. Select runs lazily, so setting
            // and reading alternate for each index.
            Match2Events.ConfigIndex = alternative;
            return Levels.LevelOptions().ColorOption[0].color;
        }
    }
}
