/*
 * Builds one sample scenario that covers many kinds of act, for tests that need varied data.
 * Packages yields pairs of actor and data lazily, and EveryAct wraps each pair in a ScenarioAct
 * whose flags and state come from its position. The objects are created anew on each enumeration,
 * so two calls share no packages and a test may change what it gets.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Player;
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

namespace Zennora.Game.Tests.Renovation.Story;

/// <summary>Every kind of act, each with values other than its defaults.</summary>
public static class StorySamples
{
    /// <summary>
    /// The index i drives the flags: waitForPrevious alternates, while waitForCompletion and state
    /// go in threes, so the pattern repeats after six acts. Act 0 gets true, false and state 0; act
    /// 1 gets false, true and state 1; act 4 gets true, true and state 1. Inserting a package in
    /// the middle shifts the flags of those after it.
    /// </summary>
    public static Scenario EveryAct() => new([.. Packages().Select((package, i) => new ScenarioAct(package.Actor, package.Data)
    {
        waitForPrevious = i % 2 == 0,
        waitForCompletion = i % 3 != 0,
        state = (ScenarioActState)(i % 3),
    })])
    {
        // Tutorial is deliberately unlike the free mode carried by the gameMode act below, so the
        // scenario's own mode can't be mistaken for the act's.
        gameMode = GameMode.tutorial,
        scenarioId = 12,
        dayId = 2,
    };

    /// <summary>
    /// Order matters here, since EveryAct derives flags from it. An actor may occur more than once,
    /// as dialogue does, so the actor can't serve as a unique key.
    /// </summary>
    public static IEnumerable<(ScenarioActor Actor, IActData Data)> Packages()
    {
        // The fractions used in these samples, such as 1.5, 0.25 and 0.75, are exact in binary, so
        // they survive a trip through float or decimal text without rounding.
        yield return (ScenarioActor.camera, new CameraDataPackage
        {
            position = new Vector2(1.5f, -2), characterToFollow = CharacterId.Kate, cameraActType = CameraActType.moveToFurniture,
            offset = new Vector2(0.25f, 3), roomId = 2, furnitureId = 9, duration = 1.5f,
        });
        // One package holds three different action classes in a list, so whoever stores it must
        // keep each element's concrete type as well as its order.
        var actions = new CharacterActionsPackage(CharacterId.Oliver, ResetType.HardReset);
        actions.AddAction(new CharacterTransformData(1, 7, 2.5f, MovingType.walk, WaypointType.Air, wait: true));
        actions.AddAction(new CharacterAnimationData(AnimationType.renovation, 3, 2, toIdle: true, 4, 0.5f, wait: true, resetAllItems: true));
        // Here wait is set through the initializer, after the constructor has run, and is false
        // where the two actions before it pass true.
        actions.AddAction(new CharacterRotationData(RotationType.overTime, 90, 45) { wait = false });
        yield return (ScenarioActor.character, actions);
        yield return (ScenarioActor.dialogue, new DialogueDataPackage
        {
            textData = new DialogueTextData("Scn:12_1", []),
            backgrounds = [new DialogueBackgroundData("porch", new Vector2(-1, 0))],
            actors =
            [
                new DialogueActorData(DialogueSide.left, CharacterId.Oliver, ZoomEmotion.obused, true, "heart", AdditionEmotionAnchor.center)
                {
                    // The skin is set on this actor alone; the second one leaves both members at
                    // their defaults and has an empty string in place of "heart", so filled and
                    // unfilled actors sit in one list.
                    showSkin = true, skinName = "apron",
                },
                new DialogueActorData(DialogueSide.player, CharacterId.Player, ZoomEmotion.happy, false, "", AdditionEmotionAnchor.actor),
            ],
        });
        // A dialogue without text, backgrounds or actors set: null textData has to be accepted by
        // code that walks the samples.
        yield return (ScenarioActor.dialogue, new DialogueDataPackage { textData = null, closeDialogue = true });
        yield return (ScenarioActor.tooltip, new TooltipDataPackage("Tip:3", TooltipItemType.text, CharacterId.Mia)
        {
            delay = 0.5f, aliveTime = -1, hideTooltip = true,
        });
        yield return (ScenarioActor.quest, new QuestDataPackage { actType = QuestActType.checkDay, dayId = 2, questId = 3 });
        // Shown and saved values differ (look 2 against 3, level 1 against 2), so swapping the two
        // members of a pair would be noticed.
        yield return (ScenarioActor.renovation, new RenovationActPackage
        {
            actType = RenovationActType.instant, dataType = RenovationDataType.levelOnly, roomId = 30, renovateAllFurniture = true,
            furnitureId = 4, showId = 2, saveId = 3, showLevel = 1, saveLevel = 2, delay = 0.75f,
        });
        // The two window types differ for the same reason: Renovation is the one acted on,
        // FinishDay the one in the custom wait.
        yield return (ScenarioActor.window, new WindowDataPackage
        {
            windowType = WindowType.Renovation, actType = WindowActType.closeAll, waitForClose = true,
            waitForCloseOption = WindowWaitForCloseOption.custom, waitForCloseCustomWindowType = WindowType.FinishDay,
        });
        yield return (ScenarioActor.gameValues, new GameValuesPackage
        {
            actType = GameValuesActType.removeValue, valueType = GameValueType.lives, valueCount = 3,
        });
        yield return (ScenarioActor.room, new RoomDataPackage { roomId = 2 });
        yield return (ScenarioActor.starsLoss, new StarsLossDataPackage { starsCount = 2 });
        yield return (ScenarioActor.hoOpen, new HODataPackage { roomId = 4, sceneId = 2, hoActType = HOActType.open });
        yield return (ScenarioActor.questPanel, new QuestPanelDataPackage
        {
            actType = QuestPanelActType.hide, dayId = 1, questId = 2, side = NewTaskSide.left,
        });
        yield return (ScenarioActor.UI, new UIDataPackage { actType = UIDataPackage.UIActType.showBottom });
        yield return (ScenarioActor.blackWindow, new BlackWindowActPackage { time = 3, text = "Some time later", isShow = true });
        yield return (ScenarioActor.timer, new TimerActPackage { delayTime = 0.25f });
        yield return (ScenarioActor.buildingWalls, new BuildingWallsDataPackage { wallId = 5, needEnable = true });
        yield return (ScenarioActor.diaryNote, new DiaryDataPackage { dayId = 1, noteId = 4 });
        // Unequal fade times tell the two members apart.
        yield return (ScenarioActor.blackout, new BlackoutDataPackage { obscure = true, timeFadeIn = 2, timeFadeOut = 0.5f });
        yield return (ScenarioActor.characterMemory, new MemoryActPackage
        {
            actType = MemoryActType.lastRoom, characterId = CharacterId.Kenny, workingType = CharacterWorkingType.defaultWorking,
            lastRoom = 2,
        });
        yield return (ScenarioActor.tutorial, new TutorialScenarioPackage { tutorialStepIndex = 6 });
        yield return (ScenarioActor.car, new CarDataPackage { behaviour = CarBehaviour.WaitForMoveAway });
        yield return (ScenarioActor.gameMode, new GameModeSwitcherPackage { gameMode = GameMode.free });
        yield return (ScenarioActor.analytics, new AnalyticsScenarioPackage
        {
            tutorialStep = AnalyticsTutorialStepsIds.DAYCOMPLETE_S1_COMPLETE_WINDOW_SHOWN,
        });
    }
}
