namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Moves the camera to a point in the act's time.</summary>
public sealed class CameraPositionFollower(CameraDataPackage data) : ICameraFollower
{
    public void StartFollowing(Action OnDone, Node cameraTransform) =>
        cameraTransform.TweenPosition(data.position, data.duration).OnComplete(OnDone);

    public void Follow() { }
}
