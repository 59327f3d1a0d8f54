/*
 * Models hierarchical states that compare by number along the chain of parents. The operators and
 * typed Equals overloads lead to Is, which tests the state itself and then climbs through its
 * ancestors. Lookups by number go through a static catalogue for each type, which CatalogueOf
 * builds by reflection on first request and keeps.
 */
using System.Reflection;

namespace Zennora.Game.Framework.Utilities;

/// <summary>
/// A named value in a tree of states; a subclass declares its states as public static fields.
/// Equality reads as "is a": a state equals its ancestors, but they do not equal it.
/// </summary>
public class State(string? name, int value, State? parent = null) : IEquatable<State>
{
    private static readonly Dictionary<Type, OrderedDictionary<int, State>> Collection = [];

    public string? Name => name;

    public int Value => value;

    public State? Parent => parent;

    /// <summary>
    /// A null left side equals only null; otherwise the left side is the one whose ancestors are
    /// searched.
    /// </summary>
    public static bool operator ==(State? a, State? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(State? a, State? b) => !(a == b);

    public static bool operator ==(State? state, int value) => state?.Equals(value) == true;

    public static bool operator !=(State? state, int value) => !(state == value);

    public static bool operator ==(int value, State? state) => state == value;

    public static bool operator !=(int value, State? state) => state != value;

    public static State? GetState(Type type, int value) => CatalogueOf(type).GetValueOrDefault(value);

    public static T? GetState<T>(int value) where T : State => GetState(typeof(T), value) as T;

    public static IEnumerable<T> GetStates<T>() where T : State => CatalogueOf(typeof(T)).Values.OfType<T>();

    /// <summary>
    /// With a parent of value 1 and a child of value 11, child.Is(parent) fails on 11, climbs and
    /// matches 1. The reverse finds no 11 and is false, so the order of operands matters.
    /// </summary>
    public bool Is(State? type) => ValueEquals(type) || parent?.Is(type) == true;

    public bool Is(params State?[] types) => types.Any(Is);

    public bool Any(params State?[] types) => Is(types);

    /// <summary>
    /// Only the number counts, not name or class, so states that get compared need distinct
    /// numbers.
    /// </summary>
    public bool ValueEquals(State? state) => state?.Value == value;

    public bool Equals(State? type) => Is(type);

    /// <summary>
    /// The number is looked up among the states of this object's run-time type; one that is not
    /// declared there gives null, and so false.
    /// </summary>
    public bool Equals(int value) => Is(GetState(GetType(), value));

    /// <summary>
    /// Stricter than the typed overload: both must have exactly the same run-time type.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Is((State)obj);

    public override int GetHashCode() => name == null ? value : unchecked(name.GetHashCode() * 397) ^ value;

    public override string? ToString() => name;

    private static OrderedDictionary<int, State> CatalogueOf(Type type)
    {
        if (Collection.TryGetValue(type, out var catalogue))
            return catalogue;

        // FlattenHierarchy adds the public static fields inherited from base classes; fields that
        // hold no State are dropped by OfType.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
        var states = fields.Select(field => field.GetValue(null)).OfType<State>();
        // Two states with the same number in one type make this constructor throw, and nothing is
        // cached then.
        return Collection[type] = new(states.Select(state => KeyValuePair.Create(state.Value, state)));
    }
}
