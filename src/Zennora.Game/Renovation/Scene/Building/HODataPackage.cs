using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building;

public enum HOActType { check, open }

/// <summary>Asks for the hidden-object scene of a room. No handler plays these acts.</summary>
public sealed class HODataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.hoOpen;
    public int roomId;

    /// <summary>The hidden-object scene within the room.</summary>
    public int sceneId;

    public HOActType hoActType;

    public ScenarioActor GetActor() => ScenarioActor.hoOpen;

    public void SetData(IActData? other)
    {
        if (other is HODataPackage source)
            (roomId, sceneId, hoActType) = (source.roomId, source.sceneId, source.hoActType);
    }

    public IActData Clone()
    {
        var clone = new HODataPackage();
        clone.SetData(this);
        return clone;
    }
}
