using Zennora.Game.Level.Hud;
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>
/// Arranges the cameras of the puzzle for a lesson, and back again. During a lesson the tutorial camera draws first, with
/// the sky and the garden; then the UI camera with the HUD, the darkening over it and what a lesson lifts above that; then
/// the board's camera, which no longer clears the screen, with the board and the tutorial canvas on top. The HUD keeps its
/// camera, so that its lifted buttons stay above the darkening. The tutorial camera stays two below the UI, so that a board sent
/// back under the UI in the middle of a lesson is still drawn over the garden, and dimmed with the rest.
/// </summary>
public static class TutorialCameraStage
{
    public const int LayerTutorial = 24, LayerDefault = 0;

    private static Color? _worldBackground;
    private static float? _tutorialDepth;
    private static Camera? _setUpWorld;

    /// <summary>A level left in the middle of a lesson leaves nothing set up for the next one.</summary>
    public static bool IsSetUp => _setUpWorld is { IsAlive: true } world && world == CameraHelper.WorldCamera;

    public static void SetUp()
    {
        var (world, ui, tutorial) = (CameraHelper.WorldCamera, CameraHelper.UICamera, CameraHelper.TutorialCameraComponent);
        if (world != null && ui != null)
        {
            world.Depth = ui.Depth + 1;
            if (!IsSetUp)
                (_worldBackground, _tutorialDepth) = (world.Background, tutorial?.TutorialCamera.Depth);
            if (tutorial != null)
                (tutorial.TutorialCamera.Depth, tutorial.TutorialCamera.Background) = (ui.Depth - 2, _worldBackground);
            world.Background = null;
        }

        if (world != null)
            Context.Managers.UILayersManager.SetTutorialCamera(world);
        tutorial?.IsActive = true;
        SetBackground(LayerTutorial);
        _setUpWorld = world;
    }

    /// <summary>Puts the board back under the UI; the clean-up is the caller's.</summary>
    public static void TearDown()
    {
        var (world, ui, tutorial) = (CameraHelper.WorldCamera, CameraHelper.UICamera, CameraHelper.TutorialCameraComponent);
        if (world != null && ui != null)
            world.Depth = ui.Depth - 1;
        if (IsSetUp && world != null)
            world.Background = _worldBackground;
        if (IsSetUp && tutorial != null)
            (tutorial.TutorialCamera.Depth, tutorial.TutorialCamera.Background) = (_tutorialDepth ?? tutorial.TutorialCamera.Depth, null);
        tutorial?.IsActive = false;
        SetBackground(LayerDefault);
        _setUpWorld = null;
    }

    private static HudViewContext? Hud =>
        Context.Managers.UILinkStorageManager.GetComponent(UILinkKey.Match2Back) as HudViewContext is { IsAlive: true } hud ? hud : null;

    /// <summary>The garden and its direct children, on the layer that the tutorial camera draws.</summary>
    private static void SetBackground(int layer)
    {
        if (Hud is not { } hud)
            return;

        hud.Back.Layer = layer;
        foreach (var child in hud.Back.Children)
            child.Layer = layer;
    }
}
