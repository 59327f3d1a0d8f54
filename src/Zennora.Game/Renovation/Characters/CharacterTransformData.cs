using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Characters;

public enum MovingType { teleportation, walk }

/// <summary>Takes a character to a waypoint, on foot along a path or at once.</summary>
public sealed class CharacterTransformData : ICharacterActionData
{
    public int roomId = 1;
    public int nodeId;

    /// <summary>World units a second. 0 is the character's own pace for a walk, and placing at once for a teleport.</summary>
    public float moveSpeed;

    public MovingType movingType;
    public WaypointType waypointType;
    public bool wait;

    public CharacterTransformData() { }

    public CharacterTransformData(int roomId, int nodeId, float moveSpeed, MovingType movingType, WaypointType waypointType, bool wait)
    {
        (this.roomId, this.nodeId, this.moveSpeed) = (roomId, nodeId, moveSpeed);
        (this.movingType, this.waypointType, this.wait) = (movingType, waypointType, wait);
    }

    public CharacterActionType GetActionType() => CharacterActionType.transform;

    public ICharacterActionData Clone() => new CharacterTransformData(roomId, nodeId, moveSpeed, movingType, waypointType, wait);

    public bool GetWaitingNecessity() => wait;

    public void SetWaitingNecessity(bool wait) => this.wait = wait;

    /// <summary>Neither the speed nor the graph counts.</summary>
    public bool Equals(CharacterTransformData? data) =>
        data != null && (data.movingType, data.wait, data.roomId, data.nodeId) == (movingType, wait, roomId, nodeId);
}
