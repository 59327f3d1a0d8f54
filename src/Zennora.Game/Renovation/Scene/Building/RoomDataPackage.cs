using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building;

public enum RoomActType { open }

/// <summary>Opens a room: it is saved as open, and fades from its darkened look.</summary>
public sealed class RoomDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.room;
    public RoomActType actType;
    public int roomId;

    public void SetData(IActData? other)
    {
        if (other is RoomDataPackage source)
            (roomId, actType) = (source.roomId, source.actType);
    }

    public IActData Clone()
    {
        var clone = new RoomDataPackage();
        clone.SetData(this);
        return clone;
    }
}
