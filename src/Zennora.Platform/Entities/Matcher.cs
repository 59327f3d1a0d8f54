namespace Zennora.Platform.Entities;

/// <summary>Picks entities by the kinds of component that they carry.</summary>
public readonly record struct Matcher<TEntity> where TEntity : Entity<TEntity>, IComponentTable, new()
{
    private readonly ulong _all, _any;

    private Matcher(ulong all, ulong any) => (_all, _any) = (all, any);

    /// <summary>Fires when an entity starts to match, and when a component that is matched is replaced.</summary>
    public Trigger<TEntity> Added => new(this, GroupEvent.Added);

    /// <summary>Fires when an entity stops matching, and when a component that is matched is replaced.</summary>
    public Trigger<TEntity> Removed => new(this, GroupEvent.Removed);

    public Trigger<TEntity> AddedOrRemoved => new(this, GroupEvent.Added | GroupEvent.Removed);

    public static Matcher<TEntity> Of<TComponent>() where TComponent : class => new(Entity<TEntity>.BitOf<TComponent>(), 0);

    /// <summary>Every one of the components that the matchers name.</summary>
    public static Matcher<TEntity> AllOf(params ReadOnlySpan<Matcher<TEntity>> matchers) => new(KindsOf(matchers), 0);

    /// <summary>At least one of the components that the matchers name.</summary>
    public static Matcher<TEntity> AnyOf(params ReadOnlySpan<Matcher<TEntity>> matchers) => new(0, KindsOf(matchers));

    internal bool Matches(ulong kinds) => (kinds & _all) == _all && (_any == 0 || (kinds & _any) != 0);

    internal bool Mentions(int kind) => ((_all | _any) & (1UL << kind)) != 0;

    private static ulong KindsOf(ReadOnlySpan<Matcher<TEntity>> matchers)
    {
        var kinds = 0UL;
        foreach (var matcher in matchers)
            kinds |= matcher._all | matcher._any;
        return kinds;
    }
}
