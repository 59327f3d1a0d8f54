/*
 * Reads a day's script, or the opening film's, from top to bottom and throws at the first thing it
 * cannot accept. Compile takes the day from the first line; after that an unindented line starts a
 * scenario or the diary, and indented lines go to the current scenario's StoryActs or to AddNote.
 * Finish closes a scenario when the next header or the end is reached, and derives its
 * MinimizedActs. CheckDay and CheckDiary run last, since an act may refer to a quest or a note
 * that stands further down.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;

namespace Zennora.ContentBuilder.Story;

/// <summary>
/// Turns a script into scenarios: a header line starts each scenario, and each line below it is an act. A line that starts
/// with "&amp;" joins the group of the act before it; "|" puts several acts of one group on a line. It refuses what would hang
/// or misbehave in play, with the file and the line. A "diary" header holds the texts of the day's diary notes.
/// </summary>
public static class StoryCompiler
{
    /// <summary>
    /// The only number that a scenario without a quest may have in the opening film's script.
    /// </summary>
    public const int IntroScenario = 1111;

    /// <summary>
    /// The actors whose acts Finish copies into MinimizedActs; it leaves the others out.
    /// </summary>
    private static readonly ScenarioActor[] Progress = [.. ConstScenarioData.dataActors];

    /// <summary>
    /// A null expectedDay asks for the opening film; otherwise it must equal the day in the
    /// script's first line.
    /// </summary>
    public static StoryScript Compile(SourceFile file, int? expectedDay)
    {
        var lines = file.Lines.ToList();
        if (lines.Count == 0)
            throw file.Error(1, "A script starts with 'day N \"Title\"', or with 'intro' for the opening film.");

        var script = Header(lines[0], expectedDay);
        StoryScenario? scenario = null;
        StoryActs? acts = null;
        var inDiary = false;
        foreach (var line in lines.Skip(1))
        {
            // Indentation alone tells a header from an act or a note, so an indented 'scenario 5'
            // is not a header and is refused.
            if (!char.IsWhiteSpace(line.Text[0]))
            {
                // A header also ends the scenario above it. Both variables are then cleared, so
                // that a scenario followed by the diary is not finished a second time.
                if (scenario != null)
                    Finish(scenario, acts!);
                (scenario, acts) = (null, null);
                inDiary = StartsDiary(script, line);
                if (inDiary)
                    continue;

                // The check for a repeated number looks at the scenarios already in the script, so
                // this comes before Add; the other way round a scenario would clash with itself.
                scenario = StartScenario(script, line);
                script.Scenarios.Add(scenario);
                acts = new StoryActs(script, scenario);
                continue;
            }

            if (inDiary)
                AddNote(script, line);
            else if (acts == null)
                throw line.Error("An act belongs to a scenario: start one with 'scenario N' or 'quest N scenario M cost K'.");
            else
                acts.Add(line);
        }

        if (script.Scenarios.Count == 0)
            throw lines[0].Error("This script has no scenario.");
        // No header follows the last scenario, so it is closed here. The variable is null if the
        // diary comes last.
        if (scenario != null)
            Finish(scenario, acts!);
        CheckDay(script);
        CheckDiary(script);
        return script;
    }

    /// <summary>
    /// Day 2, note 3 gives "Diary:d_2:n_3".
    /// </summary>
    public static string NoteText(int day, int note) => $"Diary:d_{day}:n_{note}";

    /// <summary>A "diary" header: the notes of the day below it, a note and its text a line.</summary>
    private static bool StartsDiary(StoryScript script, SourceLine line)
    {
        // If the line is another header, nothing is lost: StartScenario reads it again from its
        // first word.
        var words = new StoryWords(line, line.Text);
        if (!words.Take("diary"))
            return false;
        words.End();
        if (script.Day == 0)
            throw line.Error("The opening film has no diary; a day's script holds its notes.");
        return true;
    }

    private static void AddNote(StoryScript script, SourceLine line)
    {
        var words = new StoryWords(line, line.Text.Trim());
        if (!words.Take("note"))
            throw line.Error("A line of the diary is 'note N \"text\"'.");
        var id = words.Number("the note's number", 1);
        var text = words.Quoted("the note's text");
        words.End();
        // Note numbers must be unique but may have gaps, unlike those of quests.
        if (script.Notes.Find(note => note.Id == id) is { } twin)
            throw line.Error($"Note {id} is already on line {twin.Line.Number}.");

        var key = NoteText(script.Day, id);
        script.Notes.Add(new StoryNote(id, key, line));
        script.Texts.Add(new StoryText(LocalesCategory.Diary, key, text, line));
    }

    /// <summary>A note that no act writes is never read, and an act whose note the day lacks writes one the diary cannot show.</summary>
    private static void CheckDiary(StoryScript script)
    {
        // The check runs both ways: each act must find its note, then each note must find an act.
        // Two acts may write the same note.
        var written = script.Scenarios.SelectMany(static scenario => scenario.Acts)
            .Where(static act => act.Act.actData is DiaryDataPackage).ToList();
        foreach (var (act, line) in written)
        {
            var id = ((DiaryDataPackage)act.actData!).noteId;
            if (!script.Notes.Exists(note => note.Id == id))
                throw line.Error($"The day has no note {id}: write it under 'diary' as 'note {id} \"...\"'.");
        }

        // The loop throws on its first turn, so it reports the first unwritten note, if there is
        // one.
        foreach (var note in script.Notes.Where(note => !written.Exists(act => ((DiaryDataPackage)act.Act.actData!).noteId == note.Id)))
            throw note.Line.Error($"No scenario writes note {note.Id} into the diary ('diary {note.Id}').");
    }

    private static StoryScript Header(SourceLine line, int? expectedDay)
    {
        var words = new StoryWords(line, line.Text);
        if (expectedDay == null)
        {
            if (!words.Take("intro"))
                throw line.Error("The opening film's script starts with 'intro'.");
            words.End();
            // Day 0 marks the opening film from here on. Numbered days start at 1, so the two
            // cannot be confused.
            return new StoryScript(0, "");
        }

        if (!words.Take("day"))
            throw line.Error("A day's script starts with 'day N \"Title\"'.");
        var day = words.Number("the day's number", 1);
        if (day != expectedDay)
            throw line.Error($"This file is day {expectedDay}'s, not day {day}'s.");
        var title = words.Quoted("the day's title");
        words.End();
        return new StoryScript(day, title);
    }

    private static StoryScenario StartScenario(StoryScript script, SourceLine line)
    {
        var words = new StoryWords(line, line.Text);
        StoryQuest? quest = null;
        // The long form reads, for example, 'quest 2 scenario 14 cost 3 "Paint the hall" picture
        // hall'. A mode may stand before the title, and the picture may be left out. The
        // scenario's number starts at 1 here but at 0 in the short form.
        if (words.Take("quest"))
        {
            var questId = words.Number("the quest's number", 1);
            if (!words.Take("scenario"))
                throw line.Error("Expected 'scenario N' after the quest's number.");
            var id = words.Number("the scenario's number", 1);
            if (!words.Take("cost"))
                throw line.Error("Expected 'cost K', the quest's price in keys.");
            var cost = words.Number("the price in keys", 0);
            var mode = Mode(words);
            var title = words.Quoted("the quest's title");
            var picture = words.Take("picture") ? words.Word("the name of the quest's picture") : "";
            words.End();
            quest = new StoryQuest(questId, cost, title, picture, line);
            script.Texts.Add(new StoryText(LocalesCategory.Quests, QuestText(script.Day, questId), title, line));
            return Checked(script, new StoryScenario(id, mode, quest, line));
        }

        if (!words.Take("scenario"))
            throw line.Error("A scenario starts with 'scenario N' or 'quest N scenario M cost K'.");
        var number = words.Number("the scenario's number", 0);
        var kind = Mode(words);
        words.End();
        if (script.Day == 0 && number != IntroScenario)
            throw line.Error($"The opening film's scenario is {IntroScenario}.");
        return Checked(script, new StoryScenario(number, kind, null, line));
    }

    /// <summary>
    /// Day 2, quest 1 gives "QDesc:d_2:q_1".
    /// </summary>
    public static string QuestText(int day, int quest) => $"QDesc:d_{day}:q_{quest}";

    /// <summary>
    /// Both last outcomes are cutscene, because it is also the default; the second Take is there to
    /// consume the word.
    /// </summary>
    private static GameMode Mode(StoryWords words) =>
        words.Take("tutorial") ? GameMode.tutorial : words.Take("cutscene") ? GameMode.cutscene : GameMode.cutscene;

    /// <summary>
    /// Scenario numbers and quest numbers must each be unique within the script. The scenario comes
    /// back unchanged, and Compile adds it.
    /// </summary>
    private static StoryScenario Checked(StoryScript script, StoryScenario scenario)
    {
        if (script.Scenarios.Find(other => other.Id == scenario.Id) is { } other)
            throw scenario.Header.Error($"Scenario {scenario.Id} is already on line {other.Header.Number}.");
        if (scenario.Quest is { } quest && script.Quests.FirstOrDefault(known => known.Id == quest.Id) is { } twin)
            throw scenario.Header.Error($"Quest {quest.Id} is already on line {twin.Line.Number}.");
        return scenario;
    }

    private static void Finish(StoryScenario scenario, StoryActs acts)
    {
        // Comes first, so an unclosed conversation is reported before the other checks of the
        // scenario.
        acts.Finish();
        if (scenario.Acts.Count == 0)
            throw scenario.Header.Error("This scenario has no act.");

        foreach (var (act, _) in scenario.Acts)
        {
            if (!Progress.Contains(act.actor))
                continue;
            // A whole-room act becomes one act for each piece it names, so 'pieces 1,2,5' gives
            // three. Other acts are cloned, because the step after the loop changes them.
            if (act.actData is RenovationActPackage { renovateAllFurniture: true } all)
                scenario.MinimizedActs.AddRange(acts.Expand(all).Select(piece => new ScenarioAct(ScenarioActor.renovation, piece)));
            else
                scenario.MinimizedActs.Add(act.Clone());
        }

        // In this list each act is a group of its own. Only the copies are changed, so
        // scenario.Acts keeps the groups of the script.
        scenario.MinimizedActs.ForEach(static act => act.waitForPrevious = true);
        if (scenario.Quest != null)
            CheckQuest(scenario);
    }

    /// <summary>A quest's scenario takes its keys and completes it, and only once the player has chosen in the window.</summary>
    private static void CheckQuest(StoryScenario scenario)
    {
        // FindIndex gives the first match, or -1 if there is none.
        var window = scenario.Acts.FindIndex(act => act.Act.actData is RenovationActPackage { actType: RenovationActType.window });
        var pay = scenario.Acts.FindIndex(act => act.Act.actor == ScenarioActor.gameValues);
        var complete = scenario.Acts.FindIndex(act => act.Act.actData is QuestDataPackage { actType: QuestActType.complete });
        if (pay < 0 || complete < 0)
            throw scenario.Header.Error("A quest's scenario must take its keys ('pay') and complete the quest ('complete').");

        // Without a renovation window the order is free. With the window at index 4, a 'pay' at
        // index 2 is refused, and the error points at the line of 'pay'.
        foreach (var index in new[] { pay, complete }.Where(index => window >= 0 && index < window))
            throw scenario.Acts[index].Line.Error(
                "Closing the renovation window ends the scenario, so keys are taken and quests completed after it.");

        // The tasks window closes the window on top as it hands the quest over, so a window opened before any act
        // that takes its time would be gone at once.
        var timed = scenario.Acts.FindIndex(static act => TakesTime.Contains(act.Act.actor));
        // Checking the first opened window is enough, since later ones then follow the timed act
        // too. A wait at index 0 and a window at 2 pass; a window at 0 and a wait at 1 do not.
        var opened = scenario.Acts.FindIndex(static act => act.Act.actData is WindowDataPackage { actType: WindowActType.open });
        if (opened >= 0 && (timed < 0 || opened < timed))
            throw scenario.Acts[opened].Line.Error(
                "A quest's scenario starts as the tasks window closes, which would close this window too: open it after a camera move, a wait or a line.");
    }

    /// <summary>
    /// CheckQuest goes by the actor, not by the duration that the act is given.
    /// </summary>
    private static readonly ScenarioActor[] TakesTime =
        [ScenarioActor.camera, ScenarioActor.timer, ScenarioActor.dialogue, ScenarioActor.blackWindow];

    private static void CheckDay(StoryScript script)
    {
        var quests = script.Scenarios.Where(scenario => scenario.Quest != null).ToList();
        // A script of plain scenarios needs no 'checkday'.
        if (quests.Count == 0)
            return;

        // Sorted first, so quests may stand in any order in the script. Quests 1 and 3 are
        // refused, because two quests must be 1 and 2.
        var numbers = quests.Select(scenario => scenario.Quest!.Id).Order().ToList();
        if (!numbers.SequenceEqual(Enumerable.Range(1, numbers.Count)))
            throw quests[0].Header.Error("A day's quests are numbered 1, 2, 3 and so on.");

        // Last by its place in the script, not by its number.
        var last = quests[^1];
        if (!last.Acts.Exists(act => act.Act.actData is QuestDataPackage { actType: QuestActType.checkDay }))
            throw last.Header.Error("The day's last quest must end the day with 'checkday'.");

        // An 'open' counts from any scenario, with or without a quest of its own.
        var opened = script.Scenarios.SelectMany(scenario => scenario.Acts)
            .Select(act => act.Act.actData).OfType<QuestDataPackage>().Where(data => data.actType == QuestActType.open)
            .Select(data => data.questId).ToHashSet();
        // Quest 1 is exempt and needs no 'open'. The loop throws at the first other quest that
        // nothing opens.
        foreach (var quest in quests.Where(quest => quest.Quest!.Id > 1 && !opened.Contains(quest.Quest.Id)))
            throw quest.Header.Error($"No scenario opens quest {quest.Quest!.Id}, so nobody could play it.");
    }
}
