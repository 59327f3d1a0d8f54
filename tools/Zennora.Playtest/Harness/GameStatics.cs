using System.Collections;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zennora.Playtest.Harness;

/// <summary>
/// Puts the game's static state back as a new process would have it: a field gets its first value again, and a collection
/// that began empty is emptied. The same goes for the insides of the game's own objects that such fields began with.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] AssemblyNames = ["Zennora.Game", "Zennora.LocalServices", "Zennora.Editor"];
    private static List<Action>? _steps;

    /// <summary>The first call learns the first values, so it must come before any of the game's code has run.</summary>
    public static void Reset()
    {
        foreach (var step in _steps ??= Learn())
            step();
    }

    private static List<Action> Learn()
    {
        var assemblies = AssemblyNames
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name}.dll")))
            .Select(Assembly.Load)
            .ToHashSet();

        // A generic base such as Singleton<T> has statics of its own for each class that derives from it.
        var types = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsEnum && !type.FullName!.Contains('<'))
            .SelectMany(Lineage)
            .Where(type => !type.ContainsGenericParameters)
            .Distinct()
            .ToList();

        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        var steps = new List<Action>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            Remember(field, owner: null);
        return steps;

        IEnumerable<Type> Lineage(Type? type) =>
            type != null && assemblies.Contains(type.Assembly) ? [type, .. Lineage(type.BaseType)] : [];

        void Remember(FieldInfo field, object? owner)
        {
            var first = field.GetValue(owner);
            if (!field.IsInitOnly)
                steps.Add(() => field.SetValue(owner, first));
            if (first is null or ValueType or Delegate || !seen.Add(first))
                return;

            if (ClearerOf(first) is { } clear)
                steps.Add(clear);
            foreach (var inner in Lineage(first.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
                Remember(inner, first);
        }
    }

    private static Action? ClearerOf(object value) =>
        value is IEnumerable items && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear && !items.Cast<object>().Any()
            ? () => clear.Invoke(value, null)
            : null;
}
