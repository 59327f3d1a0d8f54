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
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.StoryActs;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net;

public static partial class StoredTypes
{
    /// <summary>All that a scenario file may name: its classes, its enums, and the interfaces that its lists are lists of.</summary>
    public static TypeTable Story { get; } = new()
    {
        { "Zennora", [typeof(Vector2), typeof(Vector3), typeof(Color)] },
        { "Base", [typeof(AnalyticsTutorialStepsIds)] },
        { "Base.Tutorial", [typeof(TutorialScenarioPackage)] },
        {
            "JX.Character",
            [
                typeof(CharacterId), typeof(CharacterWorkingType), typeof(CharacterActionsPackage), typeof(ICharacterActionData),
                typeof(ResetType), typeof(CharacterActionType), typeof(CharacterAnimationData), typeof(AnimationType),
                typeof(CharacterRotationData), typeof(RotationType), typeof(CharacterTransformData), typeof(MovingType),
                typeof(MemoryActPackage), typeof(MemoryActType), typeof(ZoomEmotion),
            ]
        },
        { "JX.CameraLogic", [typeof(CameraDataPackage), typeof(CameraActType), typeof(BlackoutDataPackage)] },
        { "JX.CharacterTooltip", [typeof(TooltipDataPackage), typeof(TooltipItemType)] },
        {
            "JX.Dialogue",
            [
                typeof(DialogueDataPackage), typeof(DialogueTextData), typeof(DialogueBackgroundData), typeof(DialogueActorData),
                typeof(DialogueSide), typeof(AdditionEmotionAnchor),
            ]
        },
        { "JX.Desk", [typeof(DiaryDataPackage)] },
        { "JX.Quest", [typeof(QuestDataPackage), typeof(QuestActType)] },
        { "JX.Environment", [typeof(RoomDataPackage), typeof(RoomActType)] },
        { "JX.HORenovation", [typeof(HODataPackage), typeof(HOActType)] },
        { "JX.GameAnalytics", [typeof(AnalyticsScenarioPackage)] },
        { "JX.GameModeSwitcher", [typeof(GameModeSwitcherPackage)] },
        { "JX.GameValuesAct", [typeof(GameValuesPackage), typeof(GameValuesActType)] },
        { "Art.RenovationOutdoor.Exterior.Car.Scripts", [typeof(CarDataPackage), typeof(CarBehaviour)] },
        {
            "JX.UI",
            [
                typeof(WindowType), typeof(WindowDataPackage), typeof(WindowActType), typeof(WindowWaitForCloseOption),
                typeof(UIDataPackage), typeof(QuestPanelDataPackage), typeof(QuestPanelActType), typeof(NewTaskSide),
            ]
        },
        { "JX.UI.UIDataPackage+UIActType", typeof(UIDataPackage.UIActType) },
        {
            "",
            [
                typeof(Scenario), typeof(ScenarioAct), typeof(ScenarioActor), typeof(ScenarioActState), typeof(GameMode),
                typeof(IActData), typeof(BlackWindowActPackage), typeof(GameValueType), typeof(WaypointType),
                typeof(RenovationActPackage), typeof(RenovationActType), typeof(RenovationDataType),
                typeof(BuildingWallsDataPackage), typeof(StarsLossDataPackage), typeof(TimerActPackage),
                typeof(ScenarioTemplate), typeof(ActGroupsPack), typeof(TemplateActsGroup), typeof(TemplateOrderItem),
            ]
        },
    };
}
