namespace Zennora.Game.Match3.Engine.Presentation.Paths;

public static class EnumUtils
{
    private static readonly Dictionary<Type, int> EnumCount = [];

    /// <summary>How many values there are; 0 for a type that is no enumeration.</summary>
    public static int GetCount<T>() =>
        EnumCount.TryGetValue(typeof(T), out var count)
            ? count
            : EnumCount[typeof(T)] = typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Length : 0;

    /// <summary>By name or by number.</summary>
    public static T Parse<T>(object value) where T : struct, Enum => Enum.Parse<T>($"{value}");

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
