using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building.HiddenObjects;

/// <summary>Makes one act of a scenario that opens a room's hidden-object scene. Each call makes a new act with new data.</summary>
public interface IHOOpeningActCreator
{
    ScenarioAct CreateAct();
}
