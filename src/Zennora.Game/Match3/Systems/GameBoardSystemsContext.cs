using System.Reflection;
using Zennora.Game.Match3.Systems.Board;
using Zennora.Game.Match3.Systems.Cubes;
using Zennora.Game.Match3.Systems.Elements;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Systems.PowerUps.Bombs;
using Zennora.Game.Match3.Systems.PowerUps.Compasses;
using Zennora.Game.Match3.Systems.PowerUps.Rockets;
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems;

/// <summary>The board's systems, in the order in which they run in every frame. That order is part of the rules.</summary>
public class GameBoardSystemsContext : Feature
{
    private readonly List<ElementTypes> _currentSystem = [];
    private readonly Dictionary<Type, Type> _customSystems = [];
    private readonly Contexts _contexts;
    private readonly ServicesContext _services;

    public GameBoardSystemsContext(Contexts contexts, ServicesContext services)
    {
        (_contexts, _services) = (contexts, services);
        ReplaceSystems();

        Add(new GameEventSystems(contexts));
        Add(new GameBoardInitializeSystem(contexts, services));
        AddTapSystems();
        AddHitSystems();
        AddElementSystems();
        AddDestroySystems();
        AddMovementSystems();
        AddFeedbackSystems();
        services.SoundService.Preload(_currentSystem);
    }

    /// <summary>Adds the set of a kind of element, unless it is there already.</summary>
    internal void AddSystemWithConfig(ElementTypes type)
    {
        if (_currentSystem.Contains(type))
            return;

        var set = ElementSets.All.FirstOrDefault(set => set.Kinds.Contains(type));
        _currentSystem.AddRange(set?.Kinds ?? [type]);
        set?.AddTo(this);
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
    protected internal void AddSystem<T>() where T : ISystem
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

        var type = _customSystems.GetValueOrDefault(typeof(T), typeof(T));
        Add((T)Activator.CreateInstance(type, Flags, binder: null, [_contexts, _services], culture: null)!);
    }

    private void AddTapSystems()
    {
        AddSystem<LevelAbilityCollisionSystem>();
        AddSystem<OldGradationSystem>();
        AddSystem<CubeMatchSystem>();
        AddSystem<LineBombMatchSystem>();
        AddSystem<RadialBombMatchSystem>();
        AddSystem<ColorCompassMatchSystem>();
    }

    private void AddHitSystems()
    {
        AddSystem<CubeCollisionAnimationSystem>();
        AddSystem<CubeOnlyDestroyAnimation>();
        AddSystem<LineBombCollisionAnimationSystem>();
        AddSystem<RadialBombCollisionAnimationSystem>();
        AddSystem<ColorCollisionAnimationDestroySystem>();
    }

    // Between the hits and the removals, so that they see a burst cube while it still has its colour and its cell.
    private void AddElementSystems()
    {
        var options = _services.LevelConfig.LevelOptions();
        var placed = _services.LevelConfig.GetFillElements().Cast<Element?>().SelectMany(top => top?.Stack() ?? []);
        var kinds = placed.Select(element => element.Type)
            .Concat(options.DynamicOption.SelectMany(column => column.elements.Take(1)))
            .Concat(options.ObstacleSettings.Select(obstacle => obstacle.type));
        foreach (var kind in kinds)
            AddSystemWithConfig(kind);
    }

    private void AddDestroySystems()
    {
        AddSystem<RadialBombDestroySystem>();
        AddSystem<LineBombDestroySystem>();
        AddSystem<ColorDestroySystem>();
        AddSystem<CubeDestroySystem>();
    }

    private void AddMovementSystems()
    {
        AddSystem<FallSystem>();
        AddSystem<FillSystem>();
        AddSystem<FallSystem>();
        AddSystem<PowerUpControllSystem>();
        AddSystem<UpdateItemPositionSystem>();
    }

    private void AddFeedbackSystems()
    {
        AddSystem<UpdateAnimationPowerUpSystem>();
        AddSystem<BaseTouchSystem>();
        AddSystem<CubePossiblePowerUpsHighlightSystem>();
        AddSystem<OnSystemsUpdated>();
    }
}
