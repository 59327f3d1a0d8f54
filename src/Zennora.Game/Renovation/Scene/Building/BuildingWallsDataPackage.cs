using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Fades a group of walls in or out.</summary>
public sealed class BuildingWallsDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.buildingWalls;
    public int wallId;

    /// <summary>True fades the group in, false out.</summary>
    public bool needEnable;

    public ScenarioActor GetActor() => ScenarioActor.buildingWalls;

    public void SetData(IActData? other)
    {
        if (other is BuildingWallsDataPackage source)
            (needEnable, wallId) = (source.needEnable, source.wallId);
    }

    public IActData Clone()
    {
        var clone = new BuildingWallsDataPackage();
        clone.SetData(this);
        return clone;
    }
}
