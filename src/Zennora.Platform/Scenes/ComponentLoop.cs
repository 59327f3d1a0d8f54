/*
 * Runs component hooks from lists that Enlist fills and the engine's frame phases work through. A
 * component with any hook waits in the start list first; once started, it is enlisted again, now
 * in the list of each ticking hook it overrides. Bits in Component.Listed mirror membership, so a
 * list holds a component once. Disabling does not shorten a list at once: the next pass drops
 * whatever is inactive.
 */
using System.Reflection;
using Zennora.Platform.Time;

namespace Zennora.Platform.Scenes;

[Flags]
internal enum FrameHooks { None = 0, Start = 1, FixedUpdate = 2, Update = 4, LateUpdate = 8 }

/// <summary>Calls the per-frame hooks, in the order in which components were enabled, and carries out deferred destruction.</summary>
internal sealed class ComponentLoop
{
    private static readonly Dictionary<Type, FrameHooks> Overridden = [];

    private readonly HookList _starting = new(FrameHooks.Start);
    private readonly HookList[] _ticking = [new(FrameHooks.FixedUpdate), new(FrameHooks.Update), new(FrameHooks.LateUpdate)];
    private readonly List<(Action Destroy, float At)> _doomed = [];

    public ComponentLoop()
    {
        var engine = Engine.Current;
        engine.On(FramePhase.Start, RunStarts);
        engine.On(FramePhase.FixedUpdate, () => Run(_ticking[0]));
        engine.On(FramePhase.Update, () => Run(_ticking[1]));
        engine.On(FramePhase.LateUpdate, () => Run(_ticking[2]));
        engine.On(FramePhase.Destruction, RunDestruction);
    }

    public void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks == FrameHooks.None)
            return;

        if (!component.HasStarted)
        {
            _starting.Add(component);
            return;
        }

        foreach (var list in _ticking)
            if (hooks.HasFlag(list.Hook))
                list.Add(component);
    }

    public void DestroyLater(Action destroy, float delay) => _doomed.Add((destroy, Clock.Time + delay));

    // Most components are sprites and labels with no per-frame hook; leaving them out keeps a frame short.
    private static FrameHooks HooksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks))
            return hooks;

        // Starts from None, which the failed lookup left. An inherited method still declared by
        // Component does not count, so a type overriding OnStart and OnUpdate gets 1 | 4 = 5.
        foreach (var hook in Enum.GetValues<FrameHooks>())
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return Overridden[type] = hooks;
    }

    private void RunStarts()
    {
        var components = _starting.Components;
        // Count is read afresh each round, so a component enlisted by a start hook starts in this
        // same pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Cleared before the checks, so a component skipped here can be listed again later.
            component.Listed &= ~FrameHooks.Start;
            if (!component.IsActiveAndEnabled || component.HasStarted)
                continue;

            component.Run(FrameHooks.Start);
            Enlist(component);
        }

        components.Clear();
    }

    private void Run(HookList list)
    {
        // Must come before the count below is taken: newly started components then tick in this
        // very pass.
        RunStarts();

        var components = list.Components;
        int count = components.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~list.Hook;
                continue;
            }

            components[kept++] = component;
            component.Run(list.Hook);
        }

        // Components that a hook added lie beyond count and wait for the next pass. If B of A, B,
        // C is off and D arrives, the list reads A, C, C, D; removing one entry at index 2 leaves
        // A, C, D.
        components.RemoveRange(kept, count - kept);
    }

    private void RunDestruction()
    {
        var kept = 0;
        // The live count lets something doomed without delay during this loop go in the same pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].At <= Clock.Time)
                _doomed[i].Destroy();
            else
                _doomed[kept++] = _doomed[i];
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private sealed record HookList(FrameHooks Hook)
    {
        public List<Component> Components { get; } = [];

        public void Add(Component component)
        {
            if ((component.Listed & Hook) != 0)
                return;

            component.Listed |= Hook;
            Components.Add(component);
        }
    }
}
