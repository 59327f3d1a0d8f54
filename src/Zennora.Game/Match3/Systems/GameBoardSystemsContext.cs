using System.Reflection;

namespace Zennora.Game.Match3.Systems;

/// <summary>The board's systems, in the order in which they run in every frame. That order is part of the rules.</summary>
public class GameBoardSystemsContext : Feature
{
    private readonly Dictionary<Type, Type> _customSystems = [];
    private readonly Contexts _contexts;
    private readonly ServicesContext _services;

    public GameBoardSystemsContext(Contexts contexts, ServicesContext services)
    {
        (_contexts, _services) = (contexts, services);
        ReplaceSystems();

        Add(new GameEventSystems(contexts));
    }

    /// <summary>Runs before the first system is built, and before the body of a subclass's constructor.</summary>
    protected virtual void ReplaceSystems() { }

    /// <summary>A system can be replaced once, and not by one that is itself replaced.</summary>
    protected void ReplaceReactiveSystem<TOld, TNew>() where TOld : ISystem where TNew : TOld
    {
        if (!_customSystems.ContainsKey(typeof(TNew)))
            _customSystems.Add(typeof(TOld), typeof(TNew));
    }

    /// <summary>Builds the system, or its replacement, with the constructor that takes the contexts and the services.</summary>
    protected void AddSystem<T>() where T : ISystem
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

        var type = _customSystems.GetValueOrDefault(typeof(T), typeof(T));
        Add((T)Activator.CreateInstance(type, Flags, binder: null, [_contexts, _services], culture: null)!);
    }
}
