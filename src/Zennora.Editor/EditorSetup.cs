/*
 * Makes the editor's scene, elements, panels and windows known to the engine by name. Install only
 * registers builders for the scene, panels and windows, whereas the catalogue also fetches its
 * icons during the call. It has to run before an ItemsLoader is created, as that reads the
 * registered elements only once.
 */
using Zennora.Editor.Application;
using Zennora.Editor.Config;
using Zennora.Editor.UI.Framework;
using Zennora.Editor.UI.Hud;
using Zennora.Editor.UI.Windows;

namespace Zennora.Editor;

/// <summary>Registers the level editor: its scene, its element data, and its panel and window templates.</summary>
public static class EditorSetup
{
    public static void Install()
    {
        Stage.Register(EditorScene.Name, EditorScene.Build);
        ElementsCatalogue.Register();
        // Each key is the provider's path directly followed by the panel or window type, with no
        // separator added, and the factory returns the view's root node.
        Resources.RegisterTemplate(HUDProvider.Path + HUDType.LeftPanel, () => new ViewLeftPanelHUD().Node);
        Resources.RegisterTemplate(HUDProvider.Path + HUDType.RightPanel, () => new ViewRightPanelHUD().Node);
        Resources.RegisterTemplate(HUDProvider.Path + HUDType.BottomPanel, () => new ViewBottomPanelHUD().Node);
        Resources.RegisterTemplate(WindowsProvider.Path + WindowType.CreateLevelWindow, () => new ViewCreateLevelWindow().Node);
        Resources.RegisterTemplate(WindowsProvider.Path + WindowType.LevelsListWindow, () => new ViewLevelsListWindow().Node);
        Resources.RegisterTemplate(WindowsProvider.Path + WindowType.GoalsWindow, () => new ViewGoalsWindow().Node);
        Resources.RegisterTemplate(WindowsProvider.Path + WindowType.TestWindow, () => new ViewExempleWindow().Node);
    }
}
