namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The player's pan and zoom.</summary>
public interface ICameraControl
{
    void FrameUpdate();
}
