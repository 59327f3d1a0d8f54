namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>What an act tells its actor. Scenario files hold the fields by name, in declared order.</summary>
public interface IActData
{
    /// <summary>Copies from a package of the same class, and ignores any other.</summary>
    void SetData(IActData? other);

    IActData Clone();
}
