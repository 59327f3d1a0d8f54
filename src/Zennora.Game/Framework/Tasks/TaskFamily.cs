using System.Threading;

namespace Zennora.Game.Framework.Tasks;

/// <summary>
/// The meta game's tasks, or the puzzle's. A family counts the ids of its tasks on its own, and its schedulers heed only its own
/// instructions: anything yielded from another family just waits for the next tick.
/// </summary>
public sealed class TaskFamily
{
    /// <summary>The meta game's.</summary>
    public static readonly TaskFamily Base = new("Base");

    private int _taskIdCounter;

    internal TaskFamily(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;

    /// <summary>Never 0.</summary>
    internal int NewId() => Interlocked.Increment(ref _taskIdCounter) is var id and not 0 ? id : NewId();

    internal bool Owns(object? yielded) => yielded is TaskInstruction instruction && instruction.Family == this;
}
