/*
 * Runs the story step on small .story and .templates sources and checks the scenarios, quests,
 * diary, texts and free templates it writes, or the one error it reports. A test writes its
 * sources with Write, runs the steps through Build, ErrorsOf or a ContentBuild of its own, and
 * decodes binary and zipped outputs with Read and Entry. Where a bundle is opened, BundleStep has
 * run after StoryStep, whose outputs it packs. The error tests pin source lines, so moving a line
 * in a sample changes the number expected.
 */
using System.IO;
using System.IO.Compression;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Story;
using Zennora.ContentBuilder.Texts;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.StoryActs;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Tests.Story;

public sealed class StoryStepTests : BuilderTest
{
    /// <summary>
    /// The expected lists are counted from this text. Scenario 0 has six acts; the quest has six
    /// too, since 'pay | counter | complete' is three acts on one line.
    /// </summary>
    private const string Day = """
        day 1 "Moving in"

        scenario 0 tutorial
          teleport Oliver 1_1
          say Oliver left happy "Welcome!"
          & walk Oliver 1_2
          say Player "Thanks."
          close
          open 1

        quest 1 scenario 10 cost 2 "Mend the sofa"
          renovate all 1 pieces 2,3 variant 1
          renovate window 1/9
          pay | counter | complete
          checkday
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so this file is there before each test body. A
    /// 'server' bundle is built under server/AssetBundles, a 'shipped' one directly under
    /// AssetBundles.
    /// </summary>
    public StoryStepTests() => Write("content/bundles.txt", "day_*  server\ngame_configs  shipped");

    [Fact]
    public void ADayBecomesItsScenariosTheirReducedCopiesAndItsQuests()
    {
        Write("content/story/day_01.story", Day);

        Build(new StoryStep(), new BundleStep());

        using var bundle = new ZipArchive(new MemoryStream(Built("server/AssetBundles/day_01")));
        Assert.Contains("\"Scenario_0010\"", Entry(bundle, "day_01.json"));
        var first = Read(bundle.GetEntry("Scenario_0000.bytes")!.Open());
        Assert.Equal((GameMode.tutorial, 1), (first.gameMode, first.dayId));
        // Only the walk behind '&' does not wait, so it runs alongside Oliver's welcome.
        Assert.Equal([true, true, false, true, true, true], first.acts.Select(act => act.waitForPrevious));
        // Act 3, counted from zero, is the Player's 'Thanks.'. The conversation is still open, so
        // Oliver stays listed, but as not talking.
        var line = (DialogueDataPackage)first.acts[3].actData!;
        Assert.Equal([(CharacterId.Oliver, false), (CharacterId.Player, true)], line.actors.Select(actor => (actor.actorName, actor.isTalking)));

        var quest = Read(new MemoryStream(Built("resources/Scenarios/Quest/Scenario_0010.bytes")));
        // Acts joined by '|' start together: pay waits for the window, while counter and complete
        // do not wait.
        Assert.Equal([true, true, true, false, false, true], quest.acts.Select(act => act.waitForPrevious));
        var reduced = Read(new MemoryStream(Built("resources/Scenarios/Min/Scenario_0010_min.bytes")));
        // The reduced copy renovates piece by piece: 'pieces 2,3' becomes one act for 2 and one
        // for 3, and 'window 1/9' gives 9. The act for the whole room must not stay beside them.
        Assert.Equal([2, 3, 9], reduced.acts.Select(act => act.actData).OfType<RenovationActPackage>().Select(act => act.furnitureId));
        Assert.DoesNotContain(reduced.acts, act => act.actData is RenovationActPackage { renovateAllFurniture: true });
        Assert.Equal(2, reduced.acts.Count(act => act.actData is QuestDataPackage));

        var min = File.ReadAllText(Path.Combine(BuiltFolder, "resources/GameConfiguration/Renovation/Quests/Quest_001_min.json"));
        Assert.Contains("\"scenarioId\":10", min);
        using var configs = new ZipArchive(new MemoryStream(Built("AssetBundles/game_configs")));
        Assert.Contains("\"questStarCost\":2", Entry(configs, "Quest_001.json"));
    }

    [Theory]
    [InlineData("picture quest_sofa", "")]
    [InlineData("picture quest_lamp", "day_01.story(2): The art folder days/01 has no picture 'quest_lamp'.")]
    public void AQuestsPictureTravelsInItsDaysBundle(string picture, string error)
    {
        // Replaces the constructor's file. The third column adds the art folders under days/ to
        // the day's bundle, which the last assertion looks for.
        Write("content/bundles.txt", "day_*  server  days/*\ngame_configs  shipped");
        Write("content/art/palette.txt", "red #ff8080 #ff0000 #800000");
        Write("content/art/defs.svg", "<svg/>");
        Write("content/art/days/01/quests.svg", """<svg><symbol id="quest_sofa" viewBox="0 0 64 64"><rect width="64" height="64"/></symbol></svg>""");
        Write("content/story/day_01.story", $"day 1 \"One\"\nquest 1 scenario 10 cost 1 \"Sofa\" {picture}\n  renovate window 1/9\n  pay | complete\n  checkday\n");

        var errors = ErrorsOf(new ArtStep(), new StoryStep(), new BundleStep());

        if (error.Length > 0)
        {
            Assert.Equal(error, Assert.Single(errors));
            return;
        }

        Assert.Empty(errors);
        using var bundle = new ZipArchive(new MemoryStream(Built("server/AssetBundles/day_01")));
        Assert.Contains("\"questSprites\":[\"quest_sofa\"]", Entry(bundle, "day_01.json"));
        Assert.Contains(bundle.Entries, entry => entry.FullName.StartsWith("art/days/01", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("  say Oliver left \"Hi\"\n  & say Oliver left \"Again\"\n  close", "day_01.story(5): Two dialogue acts in one group")]
    [InlineData("  say Oliver left \"Hi\"", "day_01.story(4): This conversation is never closed")]
    [InlineData("  say None left \"Hi\"\n  close", "day_01.story(4): A line needs someone to say it.")]
    [InlineData("  camera to 1 2\n  & camera follow Oliver", "day_01.story(5): Two camera acts in one group")]
    [InlineData("  walk Oliver 1/7", "day_01.story(4): '1/7' is not a waypoint")]
    [InlineData("  teleport Nobody 1_1", "day_01.story(4): 'Nobody' is not a character")]
    [InlineData("  wait 1\n  tutorial 5", "day_01.story(5): In scenario 0 a tutorial step may only be the first act.")]
    [InlineData("  wait 1\nquest 1 scenario 10 cost 1 \"Q\"\n  wait 1\n  tutorial 2", "day_01.story(7): In scenario 10 a tutorial step")]
    [InlineData("  dossier 1", "day_01.story(4): 'dossier' is not an act.")]
    [InlineData("  renovate all 1 variant 1", "day_01.story(4): Name the room's pieces")]
    [InlineData("  diary 2\n\ndiary\n  note 1 \"Hi\"", "day_01.story(4): The day has no note 2")]
    [InlineData("  diary 1\n\ndiary\n  note 1 \"Hi\"\n  note 2 \"Again\"", "day_01.story(8): No scenario writes note 2")]
    [InlineData("  diary 1\n\ndiary\n  note 1 \"Hi\"\n  note 1 \"Again\"", "day_01.story(8): Note 1 is already on line 7.")]
    [InlineData("  wait 1\n\ndiary\n  1 \"Hi\"", "day_01.story(7): A line of the diary is 'note N")]
    public void WhatWouldHangIsRefusedAtItsLine(string acts, string error)
    {
        Write("content/story/day_01.story", $"day 1 \"One\"\n\nscenario 0 cutscene\n{acts}\n");

        Assert.StartsWith(error, Assert.Single(ErrorsOf(new StoryStep())));
    }

    [Theory]
    [InlineData("  pay | complete\n  renovate window 1/9\n  checkday", "day_01.story(2): Closing the renovation window ends the scenario")]
    [InlineData("  renovate window 1/9\n  pay\n  checkday", "day_01.story(1): A quest's scenario must take its keys")]
    [InlineData("  renovate window 1/9\n  pay | complete", "day_01.story(1): The day's last quest must end the day")]
    [InlineData("  window open NewDay wait\n  camera to 1 2\n  renovate window 1/9\n  pay | complete\n  checkday", "day_01.story(3): A quest's scenario starts as the tasks window closes")]
    public void AQuestPaysAndCompletesAfterItsWindowAndTheLastEndsTheDay(string acts, string error)
    {
        Write("content/story/day_01.story", $"day 1 \"One\"\nquest 1 scenario 10 cost 1 \"Sofa\"\n{acts}\n");

        var found = Assert.Single(ErrorsOf(new StoryStep()));
        // Turns the rows' numbers into lines of the sample: '(1)' becomes '(2)', the quest's line,
        // and the 'Closing' row goes from 2 to 3, its first act. The fourth row's '(3)' matches
        // neither and is compared as it stands.
        Assert.StartsWith(error.Replace("(1)", "(2)").Replace("day_01.story(2): Closing", "day_01.story(3): Closing"), found);
    }

    [Fact]
    public void TheLinesBecomeTextsOfTheScenarios()
    {
        Write("content/story/day_01.story", Day);
        using var build = new ContentBuilder.Pipeline.ContentBuild(Repository);

        build.Run(new StoryStep());

        Assert.Empty(build.Errors);
        // The key joins the scenario's id and the line's count within it, so the first line of
        // scenario 0 is Scen:0_1. A quest's description is keyed by day and quest.
        Assert.True(build.Shared<TextCatalogue>().Has(Game.Localisation.LocalesCategory.Scenarios, "Scen:0_1"));
        Assert.True(build.Shared<TextCatalogue>().Has(Game.Localisation.LocalesCategory.Quests, "QDesc:d_1:q_1"));
    }

    [Fact]
    public void ACaptionInTheDarkIsAText_ButTheTimeSkipIsLeftToTheWindow()
    {
        Write("content/story/day_02.story", "day 2 \"Two\"\nscenario 5 cutscene\n  black show \"The rain stopped.\"\n"
            + "  black \"Some time later...\" time 2\n  black \"Dawn.\"\n");
        using var build = new ContentBuilder.Pipeline.ContentBuild(Repository);

        build.Run(new StoryStep());

        Assert.Empty(build.Errors);
        var scenario = Read(new MemoryStream(Built("resources/Scenarios/Quest/Scenario_0005.bytes")));
        // The caption with 'time 2' keeps its own words and uses up no number, so 'Dawn.' is
        // Scen:5_2 and not Scen:5_3.
        Assert.Equal(["Scen:5_1", "Some time later...", "Scen:5_2"],
            scenario.acts.Select(act => act.actData).OfType<BlackWindowActPackage>().Select(black => black.text));
        Assert.True(build.Shared<TextCatalogue>().Has(Game.Localisation.LocalesCategory.Scenarios, "Scen:5_2"));
    }

    [Fact]
    public void TheDaysDiaryNotesBecomeTheDiaryAssetAndItsTexts()
    {
        Write("content/story/day_02.story", "day 2 \"Two\"\nscenario 5\n  diary 3\n  & diary 1\n\n"
            + "diary\n  note 1 \"Rain on the roof.\"\n  note 3 \"A dry roof at last.\"\n");
        using var build = new ContentBuilder.Pipeline.ContentBuild(Repository);

        build.Run(new StoryStep());

        Assert.Empty(build.Errors);
        Assert.True(build.Shared<TextCatalogue>().Has(Game.Localisation.LocalesCategory.Diary, "Diary:d_2:n_3"));
        var diary = Json.Read<DiaryNotesData>(File.ReadAllText(
            Path.Combine(BuiltFolder, "resources/GameConfiguration/Renovation/Diary/DiaryData.json")))!;
        // The acts ask for note 3 before note 1, yet the asset lists 1 first, as the diary section
        // does. Day 1 has no source here but still gets an entry, without notes.
        Assert.Equal([(1, ""), (2, "1:Diary:d_2:n_1 3:Diary:d_2:n_3")], diary.dayNotesArray.Select(day =>
            (day.dayID, string.Join(' ', day.notesArray.Select(note => $"{note.id}:{note.description}")))));
    }

    [Theory]
    [InlineData("idle 1\n  pack\n    group\n      camera to 1 2", "room_01.templates(5): In a free scenario only characters and their bubbles act.")]
    [InlineData("idle 1\n  pack", "room_01.templates(2): Every template needs a pack, every pack a group, and every group an act.")]
    [InlineData("character Kate 1\n  pack", "room_01.templates(2): The templates for a tapped character are all kept with Oliver's.")]
    [InlineData("idle 1\n  pack\n    group\n      wait 1", "room_01.templates(5): In a free scenario only characters and their bubbles act.")]
    [InlineData("idle 1\n  pack\n    group\n      walk Emily 1_2\n  order 1", "room_01.templates(6): There is no pack 1")]
    public void AFreeTemplateIsRefusedAtItsLine(string text, string error)
    {
        Write("content/story/room_01.templates", $"room 1 Emily\n{text}\n");

        Assert.StartsWith(error, Assert.Single(ErrorsOf(new StoryStep())));
    }

    [Fact]
    public void FreeTemplatesAreListedForTheirCharacterAndRoom()
    {
        Write("content/story/room_02.templates", "room 2 Emily\nidle 7\n  pack\n    group\n      walk Emily 2_1\n"
            + "    group\n      bubble Emily \"Hm.\"\n  order 0 remove optional\nfurniture 4 renovated 8\n  pack\n    group\n      walk Emily 2_2\n");

        Build(new StoryStep());

        var list = File.ReadAllText(Path.Combine(BuiltFolder, "resources/Scenarios/Free/Room_2/Emily/TemplatesList.json"));
        Assert.Contains("\"idleTemplateIds\":[7]", list);
        Assert.Contains("\"renovatedTemplateIds\":[8]", list);
        var template = FileSystem<ScenarioTemplate>.BinaryFormat.Read<ScenarioTemplate>(
            Built("resources/Scenarios/Free/Room_2/Emily/Idle/ScenarioTemplate_0007.bytes"))!;
        // An idle template belongs to no piece of furniture, which is stored as -1. The room and
        // character come from the file's first line.
        Assert.Equal((2, -1, CharacterId.Emily), (template.roomId, template.furnitureId, template.characterId));
        Assert.Equal(2, template.actGroupsPack[0].actGroups.Count);
        // In 'order 0 remove optional', 'remove' turns removeOnUse on and 'optional' turns
        // validationMandatory off.
        Assert.Equal((true, false), (template.buildingOrder[0].removeOnUse, template.buildingOrder[0].validationMandatory));
    }

    /// <summary>
    /// The format takes a whole byte array, and a bundle entry's stream cannot tell its length
    /// while it unpacks, so the stream is copied to memory first.
    /// </summary>
    private static Scenario Read(Stream stream)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return FileSystem<Scenario>.BinaryFormat.Read<Scenario>(memory.ToArray())!;
    }

    /// <summary>
    /// GetEntry returns null for a name the bundle lacks, so a missing entry fails here with a
    /// NullReferenceException and not at an assertion.
    /// </summary>
    private static string Entry(ZipArchive bundle, string name)
    {
        using var reader = new StreamReader(bundle.GetEntry(name)!.Open());
        return reader.ReadToEnd();
    }
}
