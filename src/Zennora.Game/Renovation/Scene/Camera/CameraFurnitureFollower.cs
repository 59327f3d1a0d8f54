using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Moves the camera to a piece of furniture, plus the act's offset, in the act's time.</summary>
public sealed class CameraFurnitureFollower(CameraDataPackage data) : ICameraFollower
{
    public void StartFollowing(Action OnDone, Node cameraTransform)
    {
        var furniture = DataAgregator.GetBuilding()?.buildingLogic.GetFurnitureObject(data.roomId, data.furnitureId);
        if (furniture == null)
        {
            // The act is still done, or the scenario would wait for ever.
            Log.Error(string.Format(null, "furniture {0} not found in room {1}", data.furnitureId, data.roomId));
            OnDone();
            return;
        }

        cameraTransform.TweenPosition(furniture.Node.Position + data.offset, data.duration).OnComplete(OnDone);
    }

    public void Follow() { }
}
