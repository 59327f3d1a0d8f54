/*
 * Guards the binary scenario format and the loader that reads it. One test writes a scenario
 * holding every kind of act and decodes it with the platform's own NRBF reader, comparing stored
 * class names and member order with `Layouts`. The others feed `ScenariosLoader` good, damaged,
 * mistyped, unknown and empty files, either through the day's asset configuration, which `SetDay`
 * plants, or through registered resources. The last follows a `ScenarioContainer` from its acts to
 * disposal.
 */
using System.Formats.Nrbf;
using System.IO;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;
using Zennora.Platform.Assets;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class ScenarioFileTests : EngineTest
{
    /// <summary>What the content tools write: each class by its stored name, with its members in this order.</summary>
    private static readonly Dictionary<string, string> Layouts = new()
    {
        ["Scenario"] = "acts gameMode scenarioId dayId",
        ["ScenarioAct"] = "actor state actData waitForPrevious waitForCompletion",
        ["JX.GameAnalytics.AnalyticsScenarioPackage"] = "actor tutorialStep",
        ["BlackWindowActPackage"] = "time text isShow",
        ["JX.CameraLogic.BlackoutDataPackage"] = "actor obscure timeFadeIn timeFadeOut",
        ["BuildingWallsDataPackage"] = "actor wallId needEnable",
        ["JX.CameraLogic.CameraDataPackage"] = "actor position characterToFollow cameraActType offset roomId furnitureId duration",
        ["Art.RenovationOutdoor.Exterior.Car.Scripts.CarDataPackage"] = "behaviour",
        ["JX.Character.CharacterActionsPackage"] = "actor actions reset characterId",
        ["JX.Dialogue.DialogueDataPackage"] = "textData backgrounds actors closeDialogue",
        ["JX.Desk.DiaryDataPackage"] = "actor dayId noteId",
        ["JX.GameModeSwitcher.GameModeSwitcherPackage"] = "actor gameMode",
        ["JX.GameValuesAct.GameValuesPackage"] = "actor actType valueType valueCount",
        ["JX.HORenovation.HODataPackage"] = "actor roomId sceneId hoActType",
        ["JX.Character.MemoryActPackage"] = "actType characterId workingType lastRoom",
        ["JX.Quest.QuestDataPackage"] = "actor actType dayId questId",
        ["JX.UI.QuestPanelDataPackage"] = "actType dayId questId side",
        ["RenovationActPackage"] =
            "actType dataType roomId renovateAllFurniture furnitureId showId saveId showLevel saveLevel delay",
        ["JX.Environment.RoomDataPackage"] = "actor actType roomId",
        ["StarsLossDataPackage"] = "starsCount",
        ["TimerActPackage"] = "delayTime",
        ["JX.CharacterTooltip.TooltipDataPackage"] = "itemType text delay aliveTime character hideTooltip",
        ["Base.Tutorial.TutorialScenarioPackage"] = "actor tutorialStepIndex",
        ["JX.UI.UIDataPackage"] = "actor actType",
        ["JX.UI.WindowDataPackage"] =
            "actor windowType actType waitForClose waitForCloseOption waitForCloseCustomWindowType",
        ["JX.Dialogue.DialogueTextData"] = "text coloredText",
        ["JX.Dialogue.DialogueBackgroundData"] = "sprite side",
        ["JX.Dialogue.DialogueActorData"] =
            "actorName side emotion isTalking additionEmotion additionEmotionAnchor showSkin skinName",
        ["JX.Character.CharacterAnimationData"] =
            "actionType animationType groupIndex animationIndex time delay toIdle resetAllItems wait",
        ["JX.Character.CharacterRotationData"] = "rotationType angle rotationSpeed wait",
        ["JX.Character.CharacterTransformData"] = "roomId nodeId moveSpeed movingType waypointType wait",
    };

    private static byte[] Write(Scenario scenario) => FileSystem<Scenario>.BinaryFormat.Write(scenario);

    [Fact]
    public void AnotherReaderFindsEveryClassUnderItsStoredNameWithItsMembersInOrder()
    {
        // `NrbfDecoder` hands back records with names and values and does not create the game's
        // classes, so it checks the written bytes independently of the game's own reader.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(StorySamples.EveryAct())));
        var seen = new Dictionary<string, string>();
        Walk(root, seen);

        // Collections and other platform types are left out, since their layout belongs to the
        // platform.
        foreach (var (name, members) in seen.Where(pair => !pair.Key.StartsWith("System.", StringComparison.Ordinal)))
        {
            // A listed class must match its members exactly, order included. Anything unlisted may
            // only be an enum, which stores the single member `value__`, or a vector with `x y` or
            // `x y z`; a new data class therefore fails here until it is added to `Layouts`.
            if (Layouts.TryGetValue(name, out var expected))
                Assert.Equal((name, expected), (name, members));
            else
                Assert.True(members == "value__" || (name.StartsWith("Zennora.Vector", StringComparison.Ordinal) && members is "x y" or "x y z"),
                    $"{name} has members {members}");
        }

        // The reverse check: each listed class must occur in the written scenario, so a new entry
        // in `Layouts` also needs an act in `StorySamples.EveryAct`.
        Assert.Empty(Layouts.Keys.Except(seen.Keys));
        Assert.Equal("Zennora.Game", root.TypeName.AssemblyName!.FullName);
        var acts = root.GetClassRecord("acts")!;
        // The element type is part of the stored list name, so renaming the class or its assembly
        // would change this string.
        Assert.Equal("System.Collections.Generic.List`1[[ScenarioAct, Zennora.Game]]", acts.TypeName.FullName);
        // An enum is stored as a record of its own, which is why the number is read through
        // `value__`.
        Assert.Equal(3, root.GetClassRecord("gameMode")!.GetRawValue("value__"));
        // Relies on the camera act being the first one in the sample scenario.
        var camera = Items(acts)[0].GetClassRecord("actData")!;
        Assert.Equal((1.5f, -2f), (camera.GetClassRecord("position")!.GetSingle("x"), camera.GetClassRecord("position")!.GetSingle("y")));
    }

    [Fact]
    public void AScenarioIsFoundByItsFileNameAndTheFirstThatReadsWins()
    {
        var loader = new ScenariosLoader();
        // Asked before any day is set, the loader answers null.
        Assert.Null(loader.LoadScenarioFromBundle(12));

        var good = new Scenario(12, 1) { gameMode = GameMode.tutorial };
        var wrong = new TextAsset("Scenario_0012", FileSystem<object>.BinaryFormat.Write(new TimerActPackage()));
        // The first 40 bytes of a valid file: the name is right, but the content breaks off.
        var damaged = new TextAsset("Scenario_0012", Write(good)[..40]);
        // The order matters. The loader passes over the file with another name, fails on the cut
        // one and on the one that holds a `TimerActPackage`, and then reads the good one. Those
        // two failures are the two errors expected below.
        SetDay(new DayAssetConfig { scenarios = [new("Scenario_0011", Write(new Scenario(11, 1))), damaged, wrong, new("Scenario_0012", Write(good))] });

        var found = loader.LoadScenarioFromBundle(12);

        Assert.Equal((12, GameMode.tutorial), (found!.scenarioId, found.gameMode));
        Assert.Null(loader.LoadScenarioFromBundle(13));
        ExpectError("[FileSystem] Can not convert Scenario_0012 to T.", times: 2);
    }

    [Fact]
    public void AReplayReadsTheProgramsOwnCopies()
    {
        // Both copies have id 77 and differ in the day, 1 or 2, which tells the assertions which
        // folder was read.
        Resources.Register("Scenarios/Min/Scenario_0077_min", () => new TextAsset("Scenario_0077_min", Write(new Scenario(77, 1))));
        Resources.Register("Scenarios/Quest/Scenario_0077", () => new TextAsset("Scenario_0077", Write(new Scenario(77, 2))));
        var loader = new ScenariosLoader();

        Assert.Equal(1, loader.LoadMinimizedScenario(77)!.dayId);
        Assert.Equal(2, loader.LoadScenario(77, ScenariosLoader.QuestFolder, true)!.dayId);
        Assert.Null(loader.LoadMinimizedScenario(998));
        ExpectError("[FileSystem] Can not convert Scenarios/Min/Scenario_0998_min to T.");
    }

    [Fact]
    public void AFileThatNamesAClassOutsideTheTableIsRefused()
    {
        var bytes = Write(new Scenario([new ScenarioAct(ScenarioActor.camera, new CameraDataPackage())]));
        var name = "JX.CameraLogic.CameraDataPackage"u8.ToArray();
        // Finds the stored class name in the bytes, so that one letter can be changed in place.
        // The replacement has the same length, which keeps the length prefix and all that follows
        // valid; the name alone is wrong.
        var at = bytes.AsSpan().IndexOf(name);
        "JX.CameraLogic.CameraDataPackagf"u8.CopyTo(bytes.AsSpan(at));
        SetDay(new DayAssetConfig { scenarios = [new("Scenario_0000", bytes)] });

        Assert.Null(new ScenariosLoader().LoadScenarioFromBundle(0));
        ExpectError("is not a known type");
    }

    [Fact]
    public void AnEmptyFileIsDamagedAndSaysSo()
    {
        // Zero bytes are tried on both routes, the day's configuration and the registered
        // resource, and each logs its own error.
        SetDay(new DayAssetConfig { scenarios = [new("Scenario_0000", [])] });
        Resources.Register("Scenarios/Quest/Scenario_0077", () => new TextAsset("Scenario_0077", []));
        var loader = new ScenariosLoader();

        Assert.Null(loader.LoadScenarioFromBundle(0));
        Assert.Null(loader.LoadScenario(77, ScenariosLoader.QuestFolder));
        ExpectError("holds nothing", times: 2);
    }

    [Fact]
    public void AContainerSaysOnceWhenItsScenarioIsDone()
    {
        var scenario = new Scenario([new ScenarioAct(), new ScenarioAct()]);
        // The container adds its own id, 3, to what the scenario reports: starting act 1 arrives
        // as (3, 1).
        var container = new ScenarioContainer(3, scenario);
        var (done, started) = (new List<int>(), new List<(int, int)>());
        container.OnScenarioDone += done.Add;
        container.OnNextAct += (index, act) => started.Add((index, act));

        scenario.OnNextAct.Invoke(1);
        scenario.OnActDone.Invoke(0);
        // One of the two acts is done, which is not enough to finish the scenario.
        Assert.Empty(done);
        scenario.OnActDone.Invoke(1);

        Assert.Equal([3], done);
        Assert.Equal([(3, 1)], started);
        container.Dispose();
        // Disposing removes the container's listener from the scenario and also the listeners
        // others had added to the container.
        Assert.Equal(0, scenario.OnActDone.Count + container.OnScenarioDone.Count);
    }

    /// <summary>
    /// Writes a private static field through reflection, so renaming `_config` breaks this at run
    /// time, not at compile time. Being static, the value stays until something else replaces it.
    /// </summary>
    private static void SetDay(DayAssetConfig config) =>
        typeof(DayAssetConfigManager).GetField("_config", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, config);

    /// <summary>
    /// A serialized `List&lt;T&gt;` keeps its elements in the backing array `_items`, which can be
    /// longer than the list. The unused slots are null, and `OfType` drops them.
    /// </summary>
    private static ClassRecord[] Items(ClassRecord list) =>
        [.. ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray().OfType<ClassRecord>()];

    /// <summary>
    /// Goes through the record tree depth first and notes the members of each class the first time
    /// its name turns up.
    /// </summary>
    private static void Walk(SerializationRecord? record, Dictionary<string, string> seen)
    {
        switch (record)
        {
            case ClassRecord type:
                seen.TryAdd(type.TypeName.FullName, string.Join(' ', type.MemberNames));
                // Plain values such as numbers are not records; the cast turns them into null,
                // which matches no case and ends that branch.
                foreach (var member in type.MemberNames)
                    Walk(type.GetRawValue(member) as SerializationRecord, seen);
                break;
            // Just arrays whose elements are records are entered, since an array of primitives
            // holds no classes.
            case SZArrayRecord<SerializationRecord> array:
                foreach (var element in array.GetArray())
                    Walk(element, seen);
                break;
        }
    }
}
