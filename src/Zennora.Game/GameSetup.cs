using Zennora.Game.Debug;
using Zennora.Game.Debug.QaStart;
using Zennora.Game.Flow.Startup;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.UI.Screens.Intro;

namespace Zennora.Game;

/// <summary>What a host calls, with or without a window, to put the game into a fresh engine.</summary>
public static class GameSetup
{
    /// <summary>The testers' start screen, which `--scene qa` loads in front of the game.</summary>
    public const string QaSceneName = "Qa";

    /// <summary>Registers what the game is made of. Nothing runs yet.</summary>
    public static void Install()
    {
        // Asking for the logger makes it, so that it hears the engine from the first message on.
        _ = Log.Logger;

        SortingLayers.Define(
            SortingLayers.Default, "0_item", "1_item", "2_item", "3_item", "4_item", "5_item", "PowerUp", "PowerUpEfect",
            "UI_ROOT", "UI_HUD", "UI_WINDOWS", "UI_POPUP", "UI_GUI_MENU", "UI_NOTIFICATIONS", "UI",
            "UI_NOTIFICATION", "UI_TOOLTIP", "UI_OVERLAYS");

        GameTemplates.Register();
        Stage.Register(nameof(Scenes.Startup), StartupScene.Build);
        Stage.Register(nameof(Scenes.GameIntro), IntroScene.Build);
        Stage.Register(nameof(Scenes.Renovation), RenovationScene.Build);
        Stage.Register(nameof(Scenes.Match2), Match2Scene.Build);

        // It stays loaded while the others come and go, so there is always an active scene.
        Stage.Register(nameof(Scenes.SplashScene), () => []);
        Stage.Register(QaSceneName, ConfigurationSceneView.Build);
        CustomDriverHandler.Install();
    }

    /// <summary>Loads the first scene, whose application object brings the game up over the next frames.</summary>
    public static void Start() => Stage.Load(nameof(Scenes.Startup));
}
