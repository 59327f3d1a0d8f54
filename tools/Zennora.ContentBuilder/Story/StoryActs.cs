/*
 * Reads the act lines of one scenario into typed acts and puts the texts they speak or show into
 * the script. Add cuts a line into acts; Act picks a reader by the first word, which takes the
 * remaining words in a fixed order and builds the act's data; AddAct checks the act against its
 * group and appends it. The stage, the open conversation, the text count and the current group
 * carry over from line to line, so an instance serves one scenario and takes its lines in script
 * order. Finish comes after the last line, and Expand accepts only a whole-room act read here.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Player;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Acts;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.StoryActs;
using Zennora.Game.UI.Windows;

namespace Zennora.ContentBuilder.Story;

/// <summary>The acts of one scenario, line by line, and what is on the dialogue's stage meanwhile.</summary>
/// <param name="textKey">The key of the scenario's n-th text, and its category.</param>
public sealed class StoryActs(StoryScript script, StoryScenario scenario, Func<int, (string Key, LocalesCategory Category)>? textKey = null)
{
    /// <summary>
    /// Without a textKey, the third text of scenario 12 gets the key "Scen:12_3".
    /// </summary>
    private readonly Func<int, (string Key, LocalesCategory Category)> _textKey =
        textKey ?? (n => ($"Scen:{scenario.Id}_{n}", LocalesCategory.Scenarios));

    /// <summary>
    /// Say clears a side before it puts a talker there, so a side holds one character at most.
    /// </summary>
    private readonly Dictionary<CharacterId, DialogueActorData> _stage = [];
    /// <summary>
    /// The pieces named by each 'renovate all', kept for Expand. The package is the key and is
    /// still being filled in after it goes in, so its hash must not depend on its contents.
    /// </summary>
    private readonly Dictionary<RenovationActPackage, int[]> _rooms = [];
    /// <summary>
    /// The line of the first 'say' since the last 'close', or null while no conversation is open.
    /// </summary>
    private SourceLine? _openConversation;
    /// <summary>
    /// How many texts have had a key so far. Spoken lines, bubbles and black-window captions share
    /// this count, so a new text in the middle shifts the numbers of those after it.
    /// </summary>
    private int _lines;
    /// <summary>
    /// The acts of the group being read, with their lines, so that a clash can name the earlier
    /// line.
    /// </summary>
    private readonly List<(ScenarioActor Actor, SourceLine Line)> _groupActs = [];

    /// <summary>
    /// In 'walk ... | say ...' the first act opens a group and the second joins it; with a leading
    /// '&amp;' both join the group of the line above.
    /// </summary>
    public void Add(SourceLine line)
    {
        var text = line.Text.Trim();
        var joins = text.StartsWith('&');
        var parts = (joins ? text[1..] : text).Split('|');
        for (var i = 0; i < parts.Length; i++)
        {
            var words = new StoryWords(line, parts[i]);
            if (words.IsEmpty)
                throw line.Error("An empty act.");

            // The first act of a scenario opens a group even after '&', since there is nothing
            // before it to join.
            var newGroup = !(joins || i > 0) || scenario.Acts.Count == 0;
            var (actor, data) = Act(words);
            // Looked for after the act's own words, so 'nowait' comes last in its part.
            var waits = !words.Take("nowait");
            words.End();
            AddAct(new ScenarioAct(actor, data) { waitForPrevious = newGroup, waitForCompletion = waits }, line);
        }
    }

    /// <summary>
    /// Call it once the scenario's last line is in: only then is it certain that no 'close'
    /// follows.
    /// </summary>
    public void Finish()
    {
        if (_openConversation != null)
            throw _openConversation.Error("This conversation is never closed: end it with 'close'.");
    }

    /// <summary>An act on every piece of a room, as a replay must have it.</summary>
    public IEnumerable<RenovationActPackage> Expand(RenovationActPackage all) => _rooms[all].Select(furniture =>
    {
        // The clone keeps the variant, level and delay of the whole-room act, and only the target
        // differs. Pieces 1,2,5 give three packages, with furnitureId 1, 2 and 5.
        var piece = (RenovationActPackage)all.Clone();
        (piece.renovateAllFurniture, piece.furnitureId) = (false, furniture);
        return piece;
    });

    /// <summary>
    /// Refuses a clash before anything is added: 'say ... | close' fails, as both are dialogue
    /// acts. When the group has no such act, Find gives a default tuple whose Line is null, and the
    /// pattern does not match.
    /// </summary>
    private void AddAct(ScenarioAct act, SourceLine line)
    {
        if (act.waitForPrevious)
            _groupActs.Clear();

        // The dialogue shows one line at a time, and the camera follows one order at a time.
        foreach (var single in new[] { ScenarioActor.dialogue, ScenarioActor.camera })
            if (act.actor == single && _groupActs.Find(other => other.Actor == single) is { Line: { } first })
                throw line.Error($"Two {single} acts in one group: the second would cut the first short (line {first.Number}).");

        _groupActs.Add((act.actor, line));
        scenario.Acts.Add((act, line));
    }

    /// <summary>
    /// Arguments and initialisers run from left to right, so their order in the code is the order
    /// of the words in the script: 'give 3 keys' works because valueCount stands before valueType.
    /// Swapping two of them changes the script's language.
    /// </summary>
    private (ScenarioActor, IActData) Act(StoryWords words)
    {
        var command = words.Word("an act, such as 'walk' or 'say'");
        // 'complete' alone or before 'nowait' means the scenario's own quest, while 'complete 2'
        // names one. The next word is only peeked at, so that Add can still take 'nowait'.
        return command switch
        {
            "teleport" => Move(words, MovingType.teleportation),
            "walk" => Move(words, MovingType.walk),
            "turn" => Character(words, (words.Name<CharacterId>("a character"), new CharacterRotationData(
                RotationType.overTime, words.Seconds("the angle in degrees"), words.Option("speed", 180)))),
            "animate" => Animate(words),
            "camera" => (ScenarioActor.camera, Camera(words)),
            "blackout" => (ScenarioActor.blackout, Blackout(words)),
            "say" => (ScenarioActor.dialogue, Say(words)),
            "close" => (ScenarioActor.dialogue, Close(words)),
            "bubble" => (ScenarioActor.tooltip, Bubble(words)),
            "renovate" => (ScenarioActor.renovation, Renovate(words)),
            "room" => (ScenarioActor.room, words.Take("open")
                ? new RoomDataPackage { roomId = words.Number("the room's number", 1) }
                : throw words.Line.Error("Expected 'room open N'.")),
            "open" => Quest(QuestActType.open, words.Number("the quest's number", 1)),
            "complete" => Quest(QuestActType.complete, words.IsEmpty || words.Peek == "nowait" ? QuestId(words) : words.Number("the quest", 1)),
            "checkday" => Quest(QuestActType.checkDay, 0),
            "pay" => (ScenarioActor.gameValues, new GameValuesPackage
            {
                actType = GameValuesActType.removeValue, valueType = GameValueType.keys, valueCount = Cost(words),
            }),
            "give" => (ScenarioActor.gameValues, new GameValuesPackage
            {
                actType = GameValuesActType.addValue, valueCount = words.Number("how many", 1),
                valueType = words.Name<GameValueType>("keys, coins or lives"),
            }),
            "counter" => (ScenarioActor.starsLoss, new StarsLossDataPackage { starsCount = Cost(words) }),
            "window" => (ScenarioActor.window, Window(words)),
            "ui" => (ScenarioActor.UI, new UIDataPackage { actType = words.Name<UIDataPackage.UIActType>("a way to move the panels") }),
            "panel" => (ScenarioActor.questPanel, Panel(words)),
            "wait" => (ScenarioActor.timer, new TimerActPackage { delayTime = words.Seconds("the seconds to wait") }),
            "black" => (ScenarioActor.blackWindow, Black(words)),
            "walls" => (ScenarioActor.buildingWalls, new BuildingWallsDataPackage
            {
                wallId = words.Number("the wall group", 0), needEnable = OnOff(words),
            }),
            "diary" => (ScenarioActor.diaryNote, new DiaryDataPackage { dayId = script.Day, noteId = words.Number("the note", 1) }),
            "memory" => (ScenarioActor.characterMemory, Memory(words)),
            "mode" => (ScenarioActor.gameMode, new GameModeSwitcherPackage { gameMode = words.Name<GameMode>("a game mode") }),
            "analytics" => (ScenarioActor.analytics, new AnalyticsScenarioPackage
            {
                tutorialStep = words.Name<AnalyticsTutorialStepsIds>("a tutorial step"),
            }),
            "tutorial" => Tutorial(words),
            "car" => (ScenarioActor.car, new CarDataPackage { behaviour = words.Name<CarBehaviour>("what the car does") }),
            _ => throw words.Line.Error($"'{command}' is not an act."),
        };
    }

    /// <summary>
    /// The day comes from the script, so an act can only name quests of its own day. 'checkday'
    /// names no quest and passes 0.
    /// </summary>
    private (ScenarioActor, IActData) Quest(QuestActType type, int quest) =>
        (ScenarioActor.quest, new QuestDataPackage { actType = type, dayId = script.Day, questId = quest });

    /// <summary>
    /// Takes the id from the scenario's header, which has one only if it began with 'quest'.
    /// </summary>
    private int QuestId(StoryWords words) =>
        scenario.Quest?.Id ?? throw words.Line.Error("Only a quest's scenario completes its quest without naming one.");

    /// <summary>
    /// 'pay' and 'counter' both take the price from the quest's header, so neither can disagree
    /// with it. A price of 0 passes; only a missing quest is refused.
    /// </summary>
    private int Cost(StoryWords words) =>
        scenario.Quest?.Cost ?? throw words.Line.Error("Only a quest's scenario takes the keys of its price.");

    /// <summary>
    /// None and Player are valid names of the enum, so Name lets them through and they need a
    /// refusal of their own.
    /// </summary>
    private static CharacterId Cast(StoryWords words)
    {
        var character = words.Name<CharacterId>("a character");
        return character is CharacterId.None or CharacterId.Player
            ? throw words.Line.Error($"{character} cannot act in the house.")
            : character;
    }

    /// <summary>
    /// Serves 'walk' and 'teleport', which differ only in how. The words are character, waypoint,
    /// optional 'air' and optional speed; a missing speed is passed on as 0.
    /// </summary>
    private (ScenarioActor, IActData) Move(StoryWords words, MovingType how)
    {
        var character = Cast(words);
        // '1_7' becomes room 1 and node 7. The pattern wants exactly two parts, so '1' and '1_7_2'
        // are refused. Unlike in Piece, 0 is accepted for both.
        var place = words.Word("a waypoint such as 1_7, room and node");
        if (place.Split('_') is not [var room, var node] || !int.TryParse(room, out var roomId) || !int.TryParse(node, out var nodeId)
            || roomId < 0 || nodeId < 0)
            throw words.Line.Error($"'{place}' is not a waypoint: write room and node, such as 1_7.");

        var graph = words.Take("air") ? WaypointType.Air : WaypointType.Ground;
        var speed = words.Option("speed", 0);
        return Character(words, (character, new CharacterTransformData(roomId, nodeId, speed, how, graph, wait: true)));
    }

    private (ScenarioActor, IActData) Animate(StoryWords words)
    {
        var character = Cast(words);
        var type = words.Name<AnimationType>("an animation player");
        // Read from left to right, group before index.
        var (group, index) = (words.Number("the animation's group"), words.Number("its index"));
        var time = words.Option("time", 0);
        var toIdle = words.Take("idle");
        return Character(words, (character, new CharacterAnimationData(type, group, index, toIdle, time, 0, wait: true, false)));
    }

    /// <summary>
    /// Wraps one action of one character in a package. Two characters that move together are
    /// therefore two acts of one group.
    /// </summary>
    private static (ScenarioActor, IActData) Character(StoryWords words, (CharacterId Who, ICharacterActionData Action) act)
    {
        var package = new CharacterActionsPackage(act.Who, ResetType.Reset);
        package.AddAction(act.Action);
        return (ScenarioActor.character, package);
    }

    private static CameraDataPackage Camera(StoryWords words)
    {
        // The word after 'camera' decides which fields are set. Coordinates are read with Seconds
        // too, although they are not times.
        var data = new CameraDataPackage();
        if (words.Take("to"))
        {
            (data.cameraActType, data.position) = (CameraActType.moveToPosition, new(words.Seconds("x"), words.Seconds("y")));
        }
        else if (words.Take("furniture"))
        {
            data.cameraActType = CameraActType.moveToFurniture;
            (data.roomId, data.furnitureId) = Piece(words);
            if (words.Take("offset"))
                data.offset = new(words.Seconds("the offset's x"), words.Seconds("the offset's y"));
        }
        else if (words.Take("follow"))
        {
            (data.cameraActType, data.characterToFollow) = (CameraActType.followCharacter, Cast(words));
        }
        else
        {
            throw words.Line.Error("Expected 'camera to X Y', 'camera furniture ROOM/PIECE' or 'camera follow NAME'.");
        }

        // Read after all three forms: 'camera to 3 4 time 2' gets a duration of 2, and without
        // 'time' it is 1.
        data.duration = words.Option("time", 1);
        return data;
    }

    private static BlackoutDataPackage Blackout(StoryWords words)
    {
        var data = new BlackoutDataPackage { obscure = OnOff(words) };
        // The package's own fade time is the default, so leaving out 'time' changes nothing, and
        // the time of the other direction is left alone.
        if (data.obscure)
            data.timeFadeIn = words.Option("time", data.timeFadeIn);
        else
            data.timeFadeOut = words.Option("time", data.timeFadeOut);
        return data;
    }

    /// <summary>
    /// Each line's act carries the whole stage as it stands after the line, not just what changed,
    /// so the stage is updated before the act is built.
    /// </summary>
    private DialogueDataPackage Say(StoryWords words)
    {
        var talker = words.Name<CharacterId>("who says the line");
        if (talker == CharacterId.None)
            throw words.Line.Error("A line needs someone to say it.");

        // The player has a side of its own, so the script names none: the talker is followed
        // directly by the emotion or the line.
        var side = talker == CharacterId.Player ? DialogueSide.player : words.Name<DialogueSide>("a side, such as left or right");
        // The emotion is optional, so the next word is tried first and taken only if it names one.
        // Otherwise it is left for Quoted, and the emotion is normal.
        var emotion = words.Peek is { } next && Enum.TryParse<ZoomEmotion>(next, out _) ? words.Name<ZoomEmotion>("an emotion") : ZoomEmotion.normal;
        var text = words.Quoted("the line");

        // Whoever held that place leaves it, and the others fall silent but stay.
        foreach (var (who, actor) in _stage.Where(pair => pair.Value.side == side && pair.Key != talker).ToList())
            _stage.Remove(who);
        foreach (var actor in _stage.Values)
            actor.isTalking = false;
        // With A on the left and B on the right, a line by C on the left removes A, silences B and
        // leaves C talking. The talker's entry is replaced, so one who changes sides does not
        // appear twice.
        _stage[talker] = new DialogueActorData(side, talker, emotion, true, "", AdditionEmotionAnchor.actor);

        var (key, category) = _textKey(++_lines);
        script.Texts.Add(new StoryText(category, key, text, words.Line));
        // Keeps the first line of the conversation, so that Finish points at its start.
        _openConversation ??= words.Line;
        // The actors are cloned because the next line changes isTalking on the stage's own
        // objects, which would otherwise alter this act as well.
        return new DialogueDataPackage
        {
            textData = new DialogueTextData(key, []),
            actors = [.. _stage.Values.Select(static actor => actor.Clone())],
        };
    }

    /// <summary>
    /// Empties the stage, so the next 'say' opens a new conversation with its talker alone.
    /// </summary>
    private DialogueDataPackage Close(StoryWords words)
    {
        if (_openConversation == null)
            throw words.Line.Error("There is no conversation to close.");

        _openConversation = null;
        _stage.Clear();
        return new DialogueDataPackage { textData = null, closeDialogue = true };
    }

    /// <summary>
    /// Takes a key from the same count as spoken lines but leaves the stage and the open
    /// conversation alone, so a bubble may stand outside a conversation.
    /// </summary>
    private TooltipDataPackage Bubble(StoryWords words)
    {
        var character = Cast(words);
        var (key, category) = _textKey(++_lines);
        script.Texts.Add(new StoryText(category, key, words.Quoted("what the bubble says"), words.Line));
        return new TooltipDataPackage(key, TooltipItemType.text, character)
        {
            delay = words.Option("delay", 0), aliveTime = words.Option("time", 0),
        };
    }

    /// <summary>
    /// The 'window' form returns early with showId 1 and reads no variant or level. The other forms
    /// are instant and must set at least one of these.
    /// </summary>
    private RenovationActPackage Renovate(StoryWords words)
    {
        if (words.Take("window"))
        {
            var (room, piece) = Piece(words);
            return new RenovationActPackage { actType = RenovationActType.window, roomId = room, furnitureId = piece, showId = 1 };
        }

        var data = new RenovationActPackage { actType = RenovationActType.instant };
        if (words.Take("all"))
        {
            (data.renovateAllFurniture, data.roomId) = (true, words.Number("the room", 1));
            if (!words.Take("pieces"))
                throw words.Line.Error("Name the room's pieces, 'pieces 1,2,3', for the copy that a replay plays.");
            // Registers the very object that goes into the act, so Expand can find the pieces by
            // the act's data.
            _rooms[data] = Pieces(words);
        }
        else
        {
            (data.roomId, data.furnitureId) = Piece(words);
        }

        // The variant comes before the level. A missing one is stored as 0, and dataType tells
        // that apart from a 0 that was asked for.
        var hasVariant = words.Take("variant");
        (data.showId, data.saveId) = hasVariant ? (words.Number("the variant", -1), 0) : (0, 0);
        // What is saved is what is shown: 'variant 2' gives 2 for both ids.
        data.saveId = data.showId;
        var hasLevel = words.Take("level");
        (data.showLevel, data.saveLevel) = hasLevel ? (words.Number("the level"), 0) : (0, 0);
        data.saveLevel = data.showLevel;
        // 'renovate 1/9 variant 2' gives indexOnly; with 'level 1' after it, the result is all.
        data.dataType = (hasVariant, hasLevel) switch
        {
            (true, true) => RenovationDataType.all,
            (true, false) => RenovationDataType.indexOnly,
            (false, true) => RenovationDataType.levelOnly,
            _ => throw words.Line.Error("An instant renovation sets a 'variant N', a 'level N', or both."),
        };
        data.delay = words.Option("delay", 0);
        return data;
    }

    private static int[] Pieces(StoryWords words)
    {
        var list = words.Word("the pieces, such as 1,2,3").Split(',');
        // -1 marks an entry that is not a number above 0, so '1,,3' and '0,1' fail on the mark and
        // '1,2,2' on the repeat, which would give a replay the same piece twice.
        var pieces = list.Select(piece => int.TryParse(piece, out var id) && id > 0 ? id : -1).ToArray();
        return pieces.Contains(-1) || pieces.Distinct().Count() != pieces.Length
            ? throw words.Line.Error("Pieces are numbers above 0, each once, such as 1,2,3.")
            : pieces;
    }

    /// <summary>
    /// '1/9' gives room 1 and piece 9. Both count from 1, and a third part is refused.
    /// </summary>
    private static (int Room, int Piece) Piece(StoryWords words)
    {
        var text = words.Word("a piece of furniture such as 1/9, room and piece");
        return text.Split('/') is [var room, var piece] && int.TryParse(room, out var roomId) && int.TryParse(piece, out var pieceId)
            && roomId > 0 && pieceId > 0
            ? (roomId, pieceId)
            : throw words.Line.Error($"'{text}' is not a piece of furniture: write room and piece, such as 1/9.");
    }

    private WindowDataPackage Window(StoryWords words)
    {
        var data = new WindowDataPackage();
        if (words.Take("open"))
        {
            (data.actType, data.windowType) = (WindowActType.open, words.Name<WindowType>("a window"));
            data.waitForClose = words.Take("wait");
        }
        else if (words.Take("close"))
        {
            data.actType = WindowActType.close;
        }
        else
        {
            data.actType = words.Take("closeall") ? WindowActType.closeAll : throw words.Line.Error("Expected 'window open TYPE [wait]', 'window close' or 'window closeall'.");
        }

        return data;
    }

    private QuestPanelDataPackage Panel(StoryWords words)
    {
        if (words.Take("hide"))
            return new QuestPanelDataPackage { actType = QuestPanelActType.hide };
        if (!words.Take("show"))
            throw words.Line.Error("Expected 'panel show QUEST [left|right]' or 'panel hide'.");

        var quest = words.Number("the quest", 1);
        // Both last outcomes are right, because it is also the default; the second Take is there
        // to consume the word.
        var side = words.Take("left") ? NewTaskSide.left : words.Take("right") ? NewTaskSide.right : NewTaskSide.right;
        return new QuestPanelDataPackage { actType = QuestPanelActType.show, dayId = script.Day, questId = quest, side = side };
    }

    /// <summary>
    /// A scenario's caption joins the texts, and the act carries its key, which the window looks up among the scenarios' texts.
    /// The window puts the time-skip caption in for itself.
    /// </summary>
    private BlackWindowActPackage Black(StoryWords words)
    {
        var show = words.Take("show");
        // The caption is optional. 'time' and 'nowait' belong to what comes after it, so either of
        // them means that there is none.
        var caption = words.IsEmpty || words.Peek is "time" or "nowait" ? "" : words.Quoted("the caption");
        // The key is tried with _lines + 1 and the count moves only if it is used. An empty
        // caption, one with the time-skip words, or one whose textKey gives another category stays
        // as it is and uses up no number.
        if (caption.Length > 0 && !caption.Contains(BlackWindowView.SomeTimeLater, StringComparison.Ordinal)
            && _textKey(_lines + 1) is (var key, LocalesCategory.Scenarios))
        {
            _lines++;
            script.Texts.Add(new StoryText(LocalesCategory.Scenarios, key, caption, words.Line));
            caption = key;
        }

        return new BlackWindowActPackage { isShow = show, text = caption, time = words.Option("time", 3) };
    }

    private static MemoryActPackage Memory(StoryWords words)
    {
        var data = new MemoryActPackage { characterId = Cast(words) };
        // Null means that no state was named, which differs from 'resting', stored as none. The
        // switch below relies on this: 'room 2' alone gives lastRoom, and 'resting room 2' gives
        // allData.
        var working = words.Take("working") ? CharacterWorkingType.defaultWorking : words.Take("resting") ? CharacterWorkingType.none : (CharacterWorkingType?)null;
        var room = words.Take("room") ? words.Number("the room", 1) : (int?)null;
        (data.actType, data.workingType, data.lastRoom) = (working, room) switch
        {
            ({ } type, { } last) => (MemoryActType.allData, type, last),
            ({ } type, null) => (MemoryActType.workingType, type, 0),
            (null, { } last) => (MemoryActType.lastRoom, CharacterWorkingType.none, last),
            _ => throw words.Line.Error("Expected 'memory NAME working|resting [room N]' or 'memory NAME room N'."),
        };
        return data;
    }

    /// <summary>
    /// The act being read joins scenario.Acts only later, in AddAct, so the count is still 0 for a
    /// first act.
    /// </summary>
    private (ScenarioActor, IActData) Tutorial(StoryWords words)
    {
        // The tutorial of the very first scenario leads into the first level only when it has no step past the first act, and
        // the first renovation lesson ends only when scenario 10 reports its end as that of its first act.
        if (scenario.Id is 0 or 10 && scenario.Acts.Count > 0)
            throw words.Line.Error($"In scenario {scenario.Id} a tutorial step may only be the first act.");
        return (ScenarioActor.tutorial, new TutorialScenarioPackage { tutorialStepIndex = words.Number("the step", 1) });
    }

    /// <summary>
    /// Any word but these two throws, so a misspelt 'on' is not taken for off.
    /// </summary>
    private static bool OnOff(StoryWords words) =>
        words.Take("on") || (words.Take("off") ? false : throw words.Line.Error("Expected 'on' or 'off'."));
}
