namespace Zennora.Game.Renovation.Story.Scenarios;

public enum ScenarioActState { toDo, inProgress, done }

public sealed class ScenarioAct(ScenarioActor actor, IActData? actData)
{
    public ScenarioActor actor = actor;
    public ScenarioActState state;
    public IActData? actData = actData;

    /// <summary>Starts a new group, which waits until the one before it is done.</summary>
    public bool waitForPrevious;

    /// <summary>When false, a long action is reported done as soon as it has started.</summary>
    public bool waitForCompletion = true;

    public ScenarioAct() : this(ScenarioActor.camera, null) { }

    public ScenarioAct Clone() =>
        new(actor, actData?.Clone()) { waitForPrevious = waitForPrevious, waitForCompletion = waitForCompletion };
}
