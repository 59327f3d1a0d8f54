namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Carries out one camera act.</summary>
public interface ICameraFollower
{
    void StartFollowing(Action OnDone, Node cameraTransform);

    /// <summary>A step of each frame while the act lasts.</summary>
    void Follow();
}
