using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Scene.Cameras;

/// <summary>The house's camera rig and its input gate on a bare engine, 1280 x 720, looking at the origin.</summary>
public abstract class CameraTest : EngineTest
{
    protected CameraTest()
    {
        Config = CameraConfig.Load(CameraConfig.Path);
        Stage.Register("House", () =>
        {
            Camera = new Platform.Drawing.Camera { IsMain = true, Size = 5 };
            return [.. CameraManager.Build(new Node("Camera").Add(Camera).Node), new Node("Input").Add<RaycastThrow>().Node];
        });
        Stage.Load("House");
        Step();
        Manager = Camera.Node.Require<CameraManager>();
    }

    protected CameraConfig Config { get; }

    protected Platform.Drawing.Camera Camera { get; private set; } = null!;

    protected CameraManager Manager { get; }

    protected static InputQueue Queue => InputQueue.Current;

    protected Vector2 Position => Camera.Node.Position;

    /// <summary>Screen pixels to world units at the present size.</summary>
    protected float Units(float pixels) => pixels / Camera.PixelsPerUnit;

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> in even steps a frame, and lifts.</summary>
    protected void Drag(Vector2 from, Vector2 by, int frames, bool lift = true)
    {
        Queue.MoveTo(from);
        Queue.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Queue.MoveTo(from + by * i / frames);
            Step();
        }

        if (!lift)
            return;

        Queue.Release();
        Step();
    }

    protected static Scenario Announce(GameMode mode, params ScenarioAct[] acts)
    {
        var scenario = new Scenario([.. acts]) { gameMode = mode };
        GameModeHelper.OnNewScenario.Invoke(scenario);
        return scenario;
    }
}
