/*
 * Scans the assembly that holds this class for types and instantiates each match, keyed by its
 * type. The public helpers differ only in their predicate and all end in
 * CreateInstancesByPredicate.
 */
using System.Reflection;

namespace Zennora.Game.Framework.Utilities;

/// <summary>Makes one instance of each of the game's types that matches. A constructor's failure passes to the caller.</summary>
public static class ReflectionExtensions
{
    /// <summary>
    /// NonPublic admits private constructors. DoNotWrapExceptions lets a constructor's own
    /// exception through instead of a TargetInvocationException.
    /// </summary>
    private const BindingFlags Constructors =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static Dictionary<Type, object> CreateInterfaceImplementations(Type type) =>
        CreateInstancesByPredicate<object>(candidate => !candidate.IsAbstract && type.IsAssignableFrom(candidate));

    public static Dictionary<Type, T> CreateInterfaceImplementations<T>() =>
        CreateInstancesByPredicate<T>(static candidate => !candidate.IsAbstract && typeof(T).IsAssignableFrom(candidate));

    /// <summary>
    /// IsSubclassOf leaves out T itself and does not see interfaces; use
    /// CreateInterfaceImplementations for those.
    /// </summary>
    public static Dictionary<Type, T> CreateAbstractClassImplementations<T>() =>
        CreateInstancesByPredicate<T>(static candidate => !candidate.IsAbstract && candidate.IsSubclassOf(typeof(T)));

    /// <summary>
    /// The null arguments select the parameterless constructor; a matching class without one makes
    /// the call throw.
    /// </summary>
    public static Dictionary<Type, T> CreateInstancesByPredicate<T>(Func<Type, bool> predicate) =>
        typeof(ReflectionExtensions).Assembly.GetTypes()
            .Where(predicate)
            .ToDictionary(type => type, type => (T)Activator.CreateInstance(type, Constructors, null, null, null)!);
}
