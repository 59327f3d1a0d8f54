/*
 * Runs its members through initialising, executing, deactivating and cleaning up, passing over
 * those that lack a step's interface. The list has these interfaces itself, so a nested list hands
 * each step down to its own members.
 */
namespace Zennora.Platform.Entities;

/// <summary>Systems that take each step in the order in which they were added. Lists nest.</summary>
public class SystemList : IInitializeSystem, IReactiveSystem, ICleanupSystem
{
    private readonly List<ISystem> _members = [];
    private readonly List<IExecuteSystem> _executing = [];

    public IReadOnlyList<ISystem> Members => _members;

    public void Add(ISystem system)
    {
        _members.Add(system);
        // Sorted out here so that the per-frame walk needs no type test. Reactive systems qualify
        // too, since their interface extends this one.
        if (system is IExecuteSystem executing)
            _executing.Add(executing);
    }

    public void Initialize()
    {
        foreach (var system in _members.OfType<IInitializeSystem>())
            system.Initialize();
    }

    public void Execute()
    {
        foreach (var system in _executing)
            system.Execute();
    }

    public void Deactivate()
    {
        foreach (var system in _members.OfType<IReactiveSystem>())
            system.Deactivate();
    }

    public void Cleanup()
    {
        foreach (var system in _members.OfType<ICleanupSystem>())
            system.Cleanup();
    }
}
