namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Runs the house's camera after everything else has moved in a frame. It goes on the node of the main camera.</summary>
public sealed class CameraManager : Component
{
    // Beyond the borders, so that a drag that starts at the edge of the view still holds.
    private const float GroundMargin = 10;

    private CameraBehavior? _mainCameraBehavior;

    public CameraType cameraType { get; init; }

    /// <summary>While true the camera is not updated at all; tweens already under way run on.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The house's camera with its manager, the ground that a drag holds on to, and the blackout.</summary>
    /// <param name="cameraNode">Holds the main camera.</param>
    public static IEnumerable<Node> Build(Node cameraNode)
    {
        yield return cameraNode.Add(new CameraManager()).Node;

        var config = CameraConfig.Load(CameraConfig.Path);
        var ground = CameraMoveOffset.CreateGround(new Vector2(
            config.rightBorder - config.leftBorder + 2 * GroundMargin, config.topBorder - config.bottomBorder + 2 * GroundMargin));
        ground.Position = new Vector2(config.leftBorder + config.rightBorder, config.bottomBorder + config.topBorder) / 2;
        yield return ground;
        yield return new CameraBlackout().Node;
    }

    protected override void OnCreate() => _mainCameraBehavior = new CameraBehavior(cameraType, Node.Require<Platform.Drawing.Camera>());

    protected override void OnLateUpdate()
    {
        if (!IsLocked)
            _mainCameraBehavior?.FrameUpdate();
    }

    protected override void OnDestroy() => _mainCameraBehavior?.Dispose();
}
