using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>
/// Keeps the camera on a character for the act's whole seconds; a fraction counts as the next whole second. A follow of 0
/// has no end of its own: it is reported done at once and goes on until another camera act or the scenario's end.
/// </summary>
public sealed class CameraCharacterFollower(CharacterGameObject? character, CameraDataPackage data) : ICameraFollower
{
    private Node? _cameraTransform;
    private Action? OnFollowDone;
    private float _startTime;

    /// <summary>Whether it goes on after it has been reported done.</summary>
    public bool FollowsOn => character != null && data.duration == 0;

    public void StartFollowing(Action OnDone, Node cameraTransform)
    {
        (_cameraTransform, OnFollowDone, _startTime) = (cameraTransform, OnDone, Clock.RealTime);
        if (character == null || data.duration == 0)
            Done();
    }

    public void Follow()
    {
        if (_cameraTransform == null)
            return;

        // A character who leaves the house mid-follow ends it, or the act would wait for ever.
        if (character is not { IsAlive: true })
        {
            Done();
            return;
        }

        var seconds = MathF.Floor(Clock.RealTime - _startTime);
        if (seconds < data.duration || data.duration == 0)
            _cameraTransform.Position = character.Node.Position;
        else
            Done();
    }

    private void Done()
    {
        var done = OnFollowDone;
        OnFollowDone = null;
        done?.Invoke();
    }
}
