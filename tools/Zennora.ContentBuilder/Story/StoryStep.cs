/*
 * Compiles story scripts and template files, and writes the results as loose resources and bundle
 * entries. Run takes each script in turn: DayOf reads the day from the file's name, StoryCompiler
 * turns the lines into a StoryScript, and Emit checks its places, adds its texts to the shared
 * TextCatalogue and writes its scenarios and quests. Scripts with a day above 0 are also
 * collected, because the diary is one asset over all of them and has to wait for the last.
 * Template files go through TemplateCompiler and EmitTemplates instead. Day 0 stands for a script
 * without a day, which gets no bundle or quests.
 */
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Texts;
using Zennora.Game.Content.Configs.Loading;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Story;

/// <summary>
/// Compiles content/story/: each "day_NN.story" into the day's bundle of scenarios, their reduced copies, and its quests; and
/// "intro.story" into the opening film's scenario; and each "*.templates" into a character's free templates of a room. The days'
/// diary notes make one asset for the diary tab. Their lines of dialogue, bubbles, quest titles and notes join the texts.
/// </summary>
public sealed class StoryStep : IContentStep
{
    public const string Folder = "story";

    /// <summary>
    /// Start of the atlas names of the house's rooms; the room's number follows in two digits, as
    /// in house/rooms/03.
    /// </summary>
    private const string HouseRooms = "house/rooms/";

    public void Run(ContentBuild build)
    {
        List<StoryScript> days = [];
        foreach (var file in build.Sources(Folder, "*.story"))
        {
            build.Guard(() =>
            {
                var script = StoryCompiler.Compile(file, DayOf(file));
                Emit(build, file, script);
                // Comes last in the guarded action, so a script that throws while it is compiled
                // or emitted stays out of the diary.
                if (script.Day > 0)
                    days.Add(script);
            });
        }

        // EmitDiary takes the maximum of the list, which throws when the list is empty.
        if (days.Count > 0)
            EmitDiary(build, days);
        foreach (var file in build.Sources(Folder, "*.templates"))
            build.Guard(() => EmitTemplates(build, file));
    }

    /// <summary>
    /// The notes that every day can give, for the diary tab: day d at position d - 1, so a day without a script still has its
    /// place, with no notes.
    /// </summary>
    private static void EmitDiary(ContentBuild build, List<StoryScript> days)
    {
        // The highest day sets the length of the array: with scripts for days 1 and 3 there are
        // three entries, and day 2, which Find does not find, gets an empty notesArray.
        var last = days.Max(static script => script.Day);
        var diary = new DiaryNotesData
        {
            dayNotesArray = [.. Enumerable.Range(1, last).Select(day => new DiaryDayData
            {
                dayID = day,
                notesArray = [.. days.Find(script => script.Day == day)?.Notes
                    .Select(note => new NoteData(note.Id, day, note.Key, "", null)) ?? []],
            })],
        };
        build.WriteResource($"{DiaryLoader.DIARY_PATH}.json", Json.Write(diary));
    }

    private static void EmitTemplates(ContentBuild build, SourceFile file)
    {
        var (list, templates, script) = TemplateCompiler.Compile(file);
        var texts = build.Shared<TextCatalogue>();
        // Each text has its own guard, so a refused text, such as one with a taken key, does not
        // stop the ones after it.
        foreach (var text in script.Texts)
            build.Guard(() => texts.Add("English", text.Category, text.Key, text.Text, text.Line));

        // A file with nothing below its header has no templates and writes no resources. Otherwise
        // the first template can name the list's path for the whole file, because TemplateCompiler
        // gives every template the room and character of the header.
        var first = templates.FirstOrDefault()?.Template;
        if (first == null)
            return;
        var character = first.characterId;
        build.WriteResource($"{RuntimeTemplatesLoader.ListPath(character, first.roomId)}.json", Json.Write(list));
        foreach (var (path, template) in templates)
            build.WriteResource($"{path}.bytes", FileSystem<object>.BinaryFormat.Write(template));
    }

    /// <summary>
    /// Null for the intro, otherwise the day in the file's name. The name must match the day
    /// written back with at least two digits: day_01 gives 1 and day_100 gives 100, while day_1 and
    /// day_001 also parse as 1 but are refused, so two files cannot claim the same day.
    /// </summary>
    private static int? DayOf(SourceFile file)
    {
        if (file.Name == "intro")
            return null;
        return file.Name.StartsWith("day_", StringComparison.Ordinal) && int.TryParse(file.Name[4..], out var day) && day > 0
            && file.Name == $"day_{day:00}"
            ? day
            : throw file.Error(1, "A script is named for its day, such as day_01.story, or is the intro's, intro.story.");
    }

    /// <summary>
    /// Writes the scenarios first, for the intro and the days alike; the list of the bundle and the
    /// quests follow only for a day.
    /// </summary>
    private static void Emit(ContentBuild build, SourceFile file, StoryScript script)
    {
        CheckPlaces(build, script);
        var texts = build.Shared<TextCatalogue>();
        foreach (var text in script.Texts)
            build.Guard(() => texts.Add("English", text.Category, text.Key, text.Text, text.Line));

        var format = FileSystem<object>.BinaryFormat;
        var bundle = $"day_{script.Day:00}";
        foreach (var scenario in script.Scenarios)
        {
            // These bytes are used twice for a day, as a loose resource and as an entry of the
            // day's bundle, so the two copies are identical. The intro leaves the loop after the
            // resource and has no reduced copy.
            var full = format.Write(scenario.Build(script.Day));
            var name = scenario.Build(script.Day).FileName;
            build.WriteResource($"{ScenariosLoader.QuestFolder}/{name}.bytes", full);
            if (script.Day == 0)
                continue;

            build.AddToBundle(bundle, $"{name}.bytes", full);
            build.WriteResource($"{ScenariosLoader.MinimizedFolder}/{name}_min.bytes", format.Write(scenario.BuildMinimized(script.Day)));
        }

        if (script.Day == 0)
            return;

        // The names come from the same FileName as the entries added above, in script order, so
        // each name in the bundle's list has its "NAME.bytes" beside it. Change both together.
        var scenarios = script.Scenarios.Select(scenario => scenario.Build(script.Day).FileName).ToList();
        build.AddToBundle(bundle, $"{bundle}.json", Json.Write(new
        {
            dayId = script.Day,
            questSprites = QuestPictures(build, script),
            dialogueSprites = Array.Empty<string>(),
            backgroundSprites = Array.Empty<string>(),
            scenarios,
        }));
        EmitQuests(build, script);
    }

    /// <summary>A room or piece that the house's art does not have. Without the house's art there is nothing to check against.</summary>
    private static void CheckPlaces(ContentBuild build, StoryScript script)
    {
        // The check needs a complete catalogue with at least one room atlas; otherwise each room
        // that a script names would be reported as missing.
        var art = build.Shared<SpriteCatalogue>();
        if (!art.IsComplete || !art.Atlases.Any(static atlas => atlas.StartsWith(HouseRooms, StringComparison.Ordinal)))
            return;

        foreach (var (act, line) in script.Scenarios.SelectMany(static scenario => scenario.Acts))
        {
            // Reduces an act to the room and piece it names. Piece 0 means that only the room is
            // checked, as when all furniture is renovated at once, and room 0 means that there is
            // nothing to check. A camera act counts only when it moves to a piece of furniture.
            var (room, piece) = act.actData switch
            {
                RenovationActPackage renovation => (renovation.roomId, renovation.renovateAllFurniture ? 0 : renovation.furnitureId),
                RoomDataPackage open => (open.roomId, 0),
                CameraDataPackage { cameraActType: CameraActType.moveToFurniture } camera => (camera.roomId, camera.furnitureId),
                _ => (0, 0),
            };
            if (room == 0)
                continue;
            // Room 3 with piece 12 needs the atlas house/rooms/03 and in it the sprite
            // furniture_12_0. The piece is looked up only when the room exists, so a wrong room
            // gives one error and not two.
            if (!art.Atlases.Contains($"{HouseRooms}{room:00}"))
                build.Report(line.Error($"The house has no room {room}."));
            else if (piece > 0 && art.Find($"{HouseRooms}{room:00}/furniture_{piece}_0") == null)
                build.Report(line.Error($"Room {room} has no piece {piece}."));
        }
    }

    /// <summary>The quests' pictures, which travel in the day's bundle from the art folder days/NN.</summary>
    private static List<string> QuestPictures(ContentBuild build, StoryScript script)
    {
        var art = build.Shared<SpriteCatalogue>();
        var folder = $"days/{script.Day:00}";
        var pictures = new List<string>();
        foreach (var quest in script.Scenarios.Select(static scenario => scenario.Quest).OfType<StoryQuest>())
        {
            // A quest may go without a picture, and quests that share one bring it into the
            // bundle's list once.
            if (quest.Picture.Length == 0 || pictures.Contains(quest.Picture))
                continue;
            // While the art is incomplete a name is accepted unchecked. With complete art a
            // missing picture is reported on its quest's line and left out of the list.
            if (art.IsComplete && art.Find($"{folder}/{quest.Picture}") == null)
                build.Report(quest.Line.Error($"The art folder {folder} has no picture '{quest.Picture}'."));
            else
                pictures.Add(quest.Picture);
        }

        return pictures;
    }

    /// <summary>
    /// Writes the quests twice: the full configuration into the game's configuration bundle, and a
    /// short form with only ids, scenarios and costs as a resource. Both keep the order of the
    /// script.
    /// </summary>
    private static void EmitQuests(ContentBuild build, StoryScript script)
    {
        // The filter is what makes the later uses of "Quest!" hold; scenarios that no quest starts
        // are left out.
        var quests = script.Scenarios.Where(scenario => scenario.Quest != null).ToList();
        // Three digits here, against two in the bundle's name: day 1 is Quest_001 but day_01.
        var name = $"Quest_{script.Day:000}";
        build.AddToBundle(ConcreteConfigLoaders.GameConfigs, $"{name}.json", Json.Write(new
        {
            dayId = script.Day,
            dayTitle = script.Title,
            questArray = quests.Select(scenario => new
            {
                dayId = script.Day,
                questId = scenario.Quest!.Id,
                questImageName = scenario.Quest.Picture,
                questStarCost = scenario.Quest.Cost,
                questDescription = StoryCompiler.QuestText(script.Day, scenario.Quest.Id),
                questScenarioId = scenario.Id,
                rewards = Array.Empty<object>(),
            }),
            questQueue = quests.Select(scenario => scenario.Quest!.Id),
            dayReward = new { dayIndex = script.Day, rewardList = Array.Empty<object>() },
        }));
        build.WriteResource($"GameConfiguration/Renovation/Quests/{name}_min.json", Json.Write(new
        {
            dayId = script.Day,
            questQueue = quests.Select(scenario => new
            {
                questId = scenario.Quest!.Id,
                scenarioId = scenario.Id,
                cost = scenario.Quest.Cost,
            }),
        }));
    }
}
