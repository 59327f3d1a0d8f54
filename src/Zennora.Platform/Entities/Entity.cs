using System.Runtime.CompilerServices;

namespace Zennora.Platform.Entities;

/// <summary>Names the kinds of component, at most 64, that one sort of entity can carry.</summary>
public interface IComponentTable
{
    static abstract Type[] ComponentTypes { get; }
}

/// <summary>
/// A bag of components, one of each kind at most. Adding, replacing and removing are seen by groups, collectors and
/// indexes; writing to a component's field is seen by nobody.
/// </summary>
public abstract class Entity<TSelf> where TSelf : Entity<TSelf>, IComponentTable, new()
{
    private readonly object?[] _components = new object?[TSelf.ComponentTypes.Length];
    private EntityContext<TSelf>? _context;
    private int _holders;

    /// <summary>False once destroyed, and true again when the context hands the same object out anew.</summary>
    public bool IsEnabled { get; private set; }

    public int CreationIndex { get; private set; }

    /// <summary>One bit for each kind of component that is present.</summary>
    internal ulong Kinds { get; private set; }

    private EntityContext<TSelf> LiveContext =>
        IsEnabled ? _context! : throw new EntityException($"{this} has been destroyed and cannot change.");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has<T>() where T : class => _components[Kind<T>.Index] != null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>() where T : class => Unsafe.As<T>(_components[Kind<T>.Index] ?? throw Lacks(Kind<T>.Index));

    public void Add<T>(T component) where T : class
    {
        if (Has<T>())
            throw new EntityException($"{this} already has a {typeof(T).Name}.");

        Put(Kind<T>.Index, component);
    }

    /// <summary>Adds when absent. Otherwise it counts as a removal and an addition, even with equal values.</summary>
    public void Replace<T>(T component) where T : class => Put(Kind<T>.Index, component);

    public void Remove<T>() where T : class
    {
        if (!Has<T>())
            throw Lacks(Kind<T>.Index);

        Put(Kind<T>.Index, null);
    }

    /// <summary>Adds or removes a component without fields. Setting what already holds is no change.</summary>
    public void SetFlag<T>(bool present) where T : class, new()
    {
        if (present != Has<T>())
            Put(Kind<T>.Index, present ? Flag<T>.Shared : null);
    }

    public void RemoveAllComponents()
    {
        while (Kinds != 0)
            Put(BitOperations.TrailingZeroCount(Kinds), null);
    }

    public void Destroy()
    {
        var context = LiveContext;
        RemoveAllComponents();
        IsEnabled = false;
        context.Forget((TSelf)this);
        Release();
    }

    public override string ToString() =>
        $"Entity {CreationIndex} ({string.Join(", ", _components.OfType<object>().Select(component => component.GetType().Name))})";

    internal static ulong BitOf<T>() where T : class => 1UL << Kind<T>.Index;

    internal static int IndexOf<T>() where T : class => Kind<T>.Index;

    internal void Awaken(EntityContext<TSelf> context, int creationIndex)
    {
        (_context, CreationIndex, IsEnabled) = (context, creationIndex, true);
        Hold();
    }

    /// <summary>Keeps a destroyed entity from being reused while a system has yet to look at it.</summary>
    internal void Hold() => _holders++;

    internal void Release()
    {
        if (--_holders == 0)
            _context!.Recycle((TSelf)this);
    }

    private void Put(int kind, object? component)
    {
        var context = LiveContext;

        // Indexes go first: one that refuses a key must leave the entity as it was.
        context.Reindex((TSelf)this, kind, _components[kind], component);

        var before = Kinds;
        _components[kind] = component;
        Kinds = component == null ? before & ~(1UL << kind) : before | (1UL << kind);
        context.Regroup((TSelf)this, kind, before);
    }

    private EntityException Lacks(int kind) => new($"{this} has no {TSelf.ComponentTypes[kind].Name}.");

    private static class Kind<T>
    {
        public static readonly int Index = Array.IndexOf(TSelf.ComponentTypes, typeof(T)) is >= 0 and < 64 and var index
            ? index
            : throw new EntityException($"{typeof(T).Name} is not among the first 64 components of {typeof(TSelf).Name}.");
    }

    private static class Flag<T> where T : new()
    {
        public static readonly T Shared = new();
    }
}
