using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Carries out the camera acts of the story's scenes, zooming to the standard size on the way.</summary>
public sealed class CameraFollow
{
    public const string configurationPath = CameraConfig.Path;

    /// <summary>The longest zoom of an act, in seconds.</summary>
    public const float defaultScaleTime = 1;

    private readonly CameraFollowersFactory _followersFactory = new();
    private readonly Platform.Drawing.Camera _currentCamera;
    private readonly CameraConfig _cameraConfig = CameraConfig.Load(configurationPath);
    private ICameraFollower? _follower;
    private Scenario? _currentScenario;
    private int _currentActIndex;
    private bool _updateFrame;

    public CameraFollow(Platform.Drawing.Camera camera) => _currentCamera = camera;

    public void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario = scenario;
        scenario.OnNextAct.Add(OnNextAct);
    }

    public void OnNextAct(int actIndex)
    {
        if (_currentScenario?.acts is { } acts && actIndex >= 0 && actIndex < acts.Count && acts[actIndex].actor == ScenarioActor.camera)
            ParseData(actIndex);
    }

    public void FrameUpdate()
    {
        if (_updateFrame)
            _follower?.Follow();
    }

    public void OnFollowDone()
    {
        // A follow without an end is reported at once and still steps.
        _updateFrame = _follower is CameraCharacterFollower { FollowsOn: true };
        _currentScenario?.OnActDone.Invoke(_currentActIndex);
    }

    public void SetCameraScale(float maxTime) =>
        _currentCamera.TweenSize(_cameraConfig.centerScale, Math.Min(maxTime, defaultScaleTime));

    private void ParseData(int index)
    {
        _currentActIndex = index;
        if (_currentScenario!.acts[index].actData is not CameraDataPackage data)
        {
            Log.Warning(Channel.Warning, "[CameraFollow][ParseData] CameraFollowData was null or wrong actData type. Sending FAKE act done...");
            OnFollowDone();
            return;
        }

        // A new act takes over from a move still under way.
        _currentCamera.Node.KillTweens();
        _follower = _followersFactory.GetFollower(data);
        _updateFrame = true;
        _follower.StartFollowing(OnFollowDone, _currentCamera.Node);
        SetCameraScale(data.duration);
    }
}
