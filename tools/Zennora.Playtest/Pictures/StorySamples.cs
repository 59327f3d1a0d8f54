/*
 * Supplies the gallery's pictures of dialogues, the diary, rewards and the later story. Plain
 * dialogues go through ShowDialogue with a line built by Line, over a freshly started house.
 * ShowStudy and ShowStoryEnd first call ReplayTo, which plays the story forward and restarts the
 * game, and only then open their window. ShowDiary registers diary content of its own before it
 * adds notes. Windows are opened after the game has started, since they go through its managers.
 */
using System.Text;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Pictures;

/// <summary>The story's windows, over the house.</summary>
public static class StorySamples
{
    /// <summary>
    /// Built once, with the dialogue lines made only when an entry is shown. A line's text may be
    /// plain words, as in "dialogue", or a text key such as "Scen:0_3".
    /// </summary>
    public static IReadOnlyList<GalleryEntry> Entries { get; } =
    [
        new("dialogue", game => ShowDialogue(game, Line(CharacterId.Oliver, DialogueSide.left, ZoomEmotion.happy, "What a [sofa]! Shall we start with it?")), Seconds: 2.5f),
        new("dialogue-two", game => ShowDialogue(game, Line(CharacterId.Oliver, DialogueSide.left, ZoomEmotion.thinking, "Scen:0_3", listener: CharacterId.Emily)), Seconds: 2.5f),
        new("dialogue-cast", game => ShowDialogue(game, Line(CharacterId.Kate, DialogueSide.left, ZoomEmotion.laughing, "Scen:23_3", listener: CharacterId.Willie)), Seconds: 2.5f),
        new("dialogue-cast-two", game => ShowDialogue(game, Line(CharacterId.Mia, DialogueSide.right, ZoomEmotion.thinking, "Scen:22_2", listener: CharacterId.Jack)), Seconds: 2.5f),
        new("dialogue-player", game => ShowDialogue(game, Line(CharacterId.Player, DialogueSide.right, ZoomEmotion.normal, "Scen:12_2", listener: CharacterId.Oliver)), Seconds: 2.5f),
        GalleryEntry.Window("earn-keys", WindowType.EarnKeys),
        GalleryEntry.Window("finish-day", WindowType.FinishDay),
        GalleryEntry.Window("get-reward", WindowType.GetReward, () => new GetRewardWindowData("+250")),
        new("diary", ShowDiary, Seconds: 2),
        new("story-study", game => ShowStudy(game, quest: 2, new(21, -9.7f)), Seconds: 3),
        new("story-study-letter", game => ShowStudy(game, quest: 10, new(21, -9.7f),
            Line(CharacterId.Mia, DialogueSide.right, ZoomEmotion.sad, "Scen:79_4", listener: CharacterId.Oliver)), Seconds: 2.5f),
        new("story-study-party", game => ShowStudy(game, quest: 12, new(24, -8),
            Line(CharacterId.Mia, DialogueSide.right, ZoomEmotion.happy, "Scen:81_7", listener: CharacterId.Oliver)), Seconds: 2.5f),
        new("story-end", ShowStoryEnd, Seconds: 2),
    ];

    /// <summary>
    /// The house as the story leaves it before a quest of the fifth day, looked at from the given place, and one of that
    /// quest's lines over it.
    /// </summary>
    private static void ShowStudy(GameHarness game, int quest, Vector2 centre, DialogueDataPackage? line = null)
    {
        // The replay comes first because it restarts the game; a camera fetched or moved before
        // that would not be the one in the picture.
        ReplayTo(game, day: 5, quest);
        var camera = Camera.Main!;
        (camera.Size, camera.Node.Position) = (4.6f, centre);
        // Without a line the picture is of the room alone, as in "story-study".
        if (line == null)
            return;

        var scenario = new Scenario([new ScenarioAct(ScenarioActor.dialogue, line)]) { gameMode = GameMode.cutscene };
        Context.Managers.WindowsManager.ForceOpen(WindowType.Dialogue, new DialogueWindowData(line, scenario, 0));
    }

    /// <summary>After the last day: the tasks window says that the story is complete.</summary>
    private static void ShowStoryEnd(GameHarness game)
    {
        // Day 6 with quest 0 stands for the point where the five days are done.
        ReplayTo(game, day: 6, quest: 0);
        Context.Managers.WindowsManager.ForceOpen(WindowType.TaskManager, new TabWindowData(0));
    }

    private static void ReplayTo(GameHarness game, int day, int quest)
    {
        // Level, coins and keys are given outright to the saved player, then the facade plays the
        // story up to the wanted day and quest.
        game.StartAs(new SavedPlayer(Level: 60, Coins: 3000, Keys: 12));
        new InstructionProgressPlayerFacade().Play(day, quest);
        // The restart makes the game load the house from the replayed progress. Reaching the
        // Renovation state isn't enough, as the building may not be there yet, so the next wait is
        // for room 4, and five seconds more let the scene settle.
        game.Restart();
        game.StepUntilIn(GameState.Renovation);
        game.StepUntil(() => DataAgregator.GetBuilding()?.buildingLogic.GetRoom(4) != null);
        game.StepSeconds(5);
    }

    private static void ShowDiary(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        var days = new DiaryNotesData();
        // One day with two notes; their numbers, 1 and 2, are those that AddNote asks for below,
        // so keep them in step.
        days.Add(new DiaryDayData
        {
            dayID = 1,
            notesArray =
            [
                new(1, 0, "Diary:d_1:n_1", "", null),
                new(2, 0, "Diary:d_1:n_2", "", null),
            ],
        });
        var json = Encoding.UTF8.GetBytes(Json.Write(days));
        // Puts the JSON where DiaryLoader looks for its data, in place of shipped content. It must
        // be registered before the diary manager is used, or the notes added below may have no day
        // to belong to.
        Resources.Register(DiaryLoader.DIARY_PATH, () => new TextAsset("DiaryData", json));
        var managers = Context.Managers;
        managers.DiaryManager.AddNote(1, 1, "09:05");
        managers.DiaryManager.AddNote(1, 2, "18:42");
        managers.GameSettingsManager.AddAdditionalNoteCount(AdditionalInfo.InfoNoteType.Diary);
        // Tab 1 of the tasks window is the diary; ShowStoryEnd opens tab 0 of the same window.
        managers.WindowsManager.ForceOpen(WindowType.TaskManager, new TabWindowData(1));
    }

    private static void ShowDialogue(GameHarness game, DialogueDataPackage line)
    {
        game.StartAs(new SavedPlayer());
        // The window takes both the line and a scenario that contains it, so the line is wrapped
        // as the only act, at index 0.
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.dialogue, line)]) { gameMode = GameMode.cutscene };
        Context.Managers.WindowsManager.ForceOpen(WindowType.Dialogue, new DialogueWindowData(line, scenario, 0));
    }

    /// <summary>
    /// Builds one spoken line, with the speaker added first. A listener, if given, takes the
    /// opposite side, silent and with a normal face: Oliver on the left puts Emily on the right.
    /// With None the speaker stands alone.
    /// </summary>
    private static DialogueDataPackage Line(CharacterId speaker, DialogueSide side, ZoomEmotion emotion, string text, CharacterId listener = CharacterId.None)
    {
        var line = new DialogueDataPackage { textData = new DialogueTextData(text, []) };
        line.actors.Add(new DialogueActorData(side, speaker, emotion, isTalking: true, "", AdditionEmotionAnchor.actor));
        if (listener != CharacterId.None)
        {
            var other = side == DialogueSide.left ? DialogueSide.right : DialogueSide.left;
            line.actors.Add(new DialogueActorData(other, listener, ZoomEmotion.normal, isTalking: false, "", AdditionEmotionAnchor.actor));
        }

        return line;
    }
}
