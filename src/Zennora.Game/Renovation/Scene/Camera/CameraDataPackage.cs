using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Where a camera act takes the camera, and how long it takes.</summary>
public sealed class CameraDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.camera;

    /// <summary>The target of <see cref="CameraActType.moveToPosition"/>.</summary>
    public Vector2 position;

    public CharacterId characterToFollow;
    public CameraActType cameraActType;

    /// <summary>Added to the furniture's position.</summary>
    public Vector2 offset;

    public int roomId = 1;
    public int furnitureId;

    /// <summary>Seconds of the move. A follow of 0 has no end of its own. It also caps the zoom.</summary>
    public float duration;

    public ScenarioActor GetActor() => ScenarioActor.camera;

    public void SetData(IActData? other)
    {
        if (other is not CameraDataPackage source)
            return;

        (position, characterToFollow, cameraActType, offset) =
            (source.position, source.characterToFollow, source.cameraActType, source.offset);
        (roomId, furnitureId, duration) = (source.roomId, source.furnitureId, source.duration);
    }

    public IActData Clone()
    {
        var clone = new CameraDataPackage();
        clone.SetData(this);
        return clone;
    }
}
