using Zennora.Game.Net;

namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>How far an act has come while its scenario plays. Files store it, and nothing resets it.</summary>
public enum ScenarioActState { toDo, inProgress, done }

/// <summary>One step of a scenario: which actor carries it out, with what, and how it waits.</summary>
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

    /// <summary>A fresh act, still to do, with its package's own copy of the data.</summary>
    public ScenarioAct Clone() =>
        new(actor, actData?.Clone()) { waitForPrevious = waitForPrevious, waitForCompletion = waitForCompletion };

    /// <summary>Like <see cref="Clone"/>, but copies the data through the file format, so that nested lists are too.</summary>
    public ScenarioAct CloneForEditor()
    {
        var format = FileSystem<IActData>.BinaryFormat;
        var data = actData == null ? null : format.Read<IActData>(format.Write(actData));
        return new ScenarioAct(actor, data) { waitForPrevious = waitForPrevious, waitForCompletion = waitForCompletion };
    }
}
