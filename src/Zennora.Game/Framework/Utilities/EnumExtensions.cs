/*
 * Turns a text into an enum value and throws, rather than returning a default, when the type or
 * the text does not fit.
 */
namespace Zennora.Game.Framework.Utilities;

public static class EnumExtensions
{
    /// <summary>By the exact name: neither another case nor a number will do.</summary>
    public static EnumType ToEnum<EnumType>(this string? value) where EnumType : struct
    {
        var type = typeof(EnumType);
        // The struct constraint also admits types such as int, so this is checked at run time.
        if (!type.IsEnum)
            throw new EnumTypeException($"Type ({type}) is not an enum!");
        if (string.IsNullOrEmpty(value))
            throw new ArgumentNullException(nameof(value), "Value cant be null!");

        // Parse alone would accept numbers and comma-separated names; IsDefined lets through only
        // a single declared name.
        return Enum.IsDefined(type, value)
            ? Enum.Parse<EnumType>(value)
            : throw new ArgumentException($"Value ({value}) not found in {type}!");
    }

    public sealed class EnumTypeException(string message) : Exception(message);
}
