/*
 * Sets up the scene first, then the level config, the services and their ticking, and last a board
 * component, so that derived tests can call services directly. xUnit makes a new instance for each
 * test, so this runs before every one.
 */
using Zennora.Game.Framework.Timers;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Views.Board;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Match3.Views;

/// <summary>The puzzle's scene and services, with no systems to move anything.</summary>
public abstract class PresentationTest : GameTest
{
    protected PresentationTest() : base(boot: false)
    {
        Harness.Install();
        foreach (var root in Match2Scene.BuildStage())
            Stage.Add(root);

        Match2Events.SetConfig(LevelText.Parse("moves 5\ngoals red 3\ngrid\n. . ."));
        Services.Initialize(Contexts.sharedInstance);
        // Passes frames on to the services' tick manager, which their timers depend on.
        Stage.Spawn<EngineTickBehaviour>().Initialize(Services.Timer.TickManager);
        // The board is set by hand at 9 by 12, independent of the one-row grid in the config
        // above.
        Contexts.sharedInstance.game.SetGameBoard(9, 12, Config.WidthCell, Config.HeightCell, Config.LeftUpPosField, default);
    }

    /// <summary>
    /// Property initializers run before any constructor body, so the object exists by then but is
    /// usable only after Initialize.
    /// </summary>
    protected ServicesContext Services { get; } = new ZNMatch2ServiceContext();
}
