using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>What the lessons of the house share.</summary>
public static class RenovationLessons
{
    /// <summary>The render layer of the tutorial's own objects.</summary>
    public const int TutorialLayer = TutorialCameraComponent.NodeLayer;

    public static List<UILinkKey> PreLevelBoosters => [UILinkKey.PreLevel_Rocket, UILinkKey.PreLevel_RadialBomb, UILinkKey.PreLevel_ColorCompass];

    public static List<UILinkKey> VariantItems => [UILinkKey.Renovation_Item_1, UILinkKey.Renovation_Item_2, UILinkKey.Renovation_Item_3];

    /// <summary>The arrow that points from the left at the first task's button.</summary>
    public static TutorialRenovationArrowAction ArrowAtTaskButton(float rise) =>
        new(new Vector2(-1.8f, rise), new Vector3(0, 0, 90), [UILinkKey.ButtomTaskItem], TutorialRenovationArrowAction.LayerCanvasUI.UI);
}
