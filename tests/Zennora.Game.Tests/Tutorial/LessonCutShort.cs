using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level.Hud;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Pointing;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>What the player has again once a level's lesson has ended halfway: the board as it is without a lesson.</summary>
internal static class LessonCutShort
{
    private static ManagersContexts Managers => Context.Managers;

    /// <param name="withoutLesson">How the cameras drew the board before any lesson ran on it.</param>
    public static void AssertBoardGivenBack(GameHarness game, BoardLook withoutLesson)
    {
        Assert.False(Managers.TutorialManager.IsShowBlocker, "the blocker is still up");
        Assert.False(Managers.TooltipsManager.ToolTipShowing, "the hero still speaks");
        Assert.True(Match2Events.IsRehafl, "the board no longer reshuffles itself");
        Assert.DoesNotContain(Managers.ActionManager.Actions.OfType<TutorialLevelScript>(), action => !action.IsComplete);

        var settings = Managers.UILinkStorageManager.GetComponent(UILinkKey.ButtonSettings);
        Assert.True(settings is { IsAlive: true, Node.ActiveInHierarchy: true }, "the settings button is not shown");
        Assert.True((settings as Control ?? settings.Node.Get<Control>())?.IsInteractable, "the settings button cannot be pressed");

        // The dimming of the hero's words fades out first.
        game.StepUntilTappable(settings.Node);
        Assert.True(SceneTree.IsTappable(settings.Node),
            $"a tap on the settings button lands on {PointerRouter.HitTest(SceneTree.CenterOf(settings.Node))?.Node.Name ?? "nothing"}");

        Assert.Equal(withoutLesson, BoardLook.Now());

        var hero = Assert.Single(Stage.FindAll<HeroToolTipMatch2PopupView>(includeInactive: true));
        Assert.True(hero.Node.IsWithin(Managers.UILayersManager.GetLayer(UILayer.POPUP).Node), "the hero is left on the lesson's canvas");
    }
}

/// <summary>
/// What a lesson's camera arrangement changes: whether the board is drawn over the UI, what the board's camera clears the
/// screen with, the tutorial camera, and the render layers of the garden behind the HUD.
/// </summary>
internal sealed record BoardLook(
    bool BoardOverUI, Color? WorldBackground, bool TutorialCameraDraws, float? TutorialDepth, Color? TutorialBackground, string GardenLayers)
{
    public static BoardLook Now()
    {
        var (world, ui, tutorial) = (CameraHelper.WorldCamera, CameraHelper.UICamera, CameraHelper.TutorialCameraComponent);
        var garden = HudViewContext.Instance is { IsAlive: true } hud ? string.Join(' ', new[] { hud.Back }.Concat(hud.Back.Children).Select(node => node.Layer)) : "";
        return new BoardLook(world?.Depth > ui?.Depth, world?.Background, tutorial?.TutorialCamera.IsActiveAndEnabled == true,
            tutorial?.TutorialCamera.Depth, tutorial?.TutorialCamera.Background, garden);
    }
}
