/*
 * Pairs matchers with the group events that count for each, which is what a collector is built
 * from.
 */
namespace Zennora.Platform.Entities;

[Flags]
internal enum GroupEvent { None = 0, Added = 1, Removed = 2 }

/// <summary>The changes that a collector listens for. Join several with <c>|</c>.</summary>
public sealed class Trigger<TEntity> where TEntity : Entity<TEntity>, IComponentTable, new()
{
    internal Trigger(Matcher<TEntity> matcher, GroupEvent events) => Causes = [(matcher, events)];

    private Trigger((Matcher<TEntity>, GroupEvent)[] causes) => Causes = causes;

    internal (Matcher<TEntity> Matcher, GroupEvent Events)[] Causes { get; }

    /// <summary>
    /// Builds a new trigger and leaves both operands unchanged. The causes are strung together, so
    /// one named in both appears twice.
    /// </summary>
    public static Trigger<TEntity> operator |(Trigger<TEntity> a, Trigger<TEntity> b) => new([.. a.Causes, .. b.Causes]);
}
