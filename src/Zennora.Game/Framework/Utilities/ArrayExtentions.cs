using System.Diagnostics.CodeAnalysis;

namespace Zennora.Game.Framework.Utilities;

public static class ArrayExtentions
{
    /// <summary>For arrays and lists alike.</summary>
    public static bool ContainsIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        index >= 0 && index < list?.Count;

    /// <summary>False where either has no such element.</summary>
    public static bool ElementEquals<T>(this T[]? firstArray, T[]? secondArray, int index) =>
        firstArray.ContainsIndex(index) && secondArray.ContainsIndex(index) && Equals(firstArray[index], secondArray[index]);
}
