using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zennora.Game.Match3.Model.Levels;

/// <summary>The form in which levels travel. Names match in any case, and defaults are left out.</summary>
public static class LevelJson
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Unspecified,
    };

    private static readonly JsonSerializerSettings Writing = new()
    {
        DefaultValueHandling = DefaultValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Unspecified,
        ContractResolver = new WithoutEmptyOptions(),
    };

    /// <summary>Checks the shape only; <see cref="LevelRules"/> says whether the level can be played.</summary>
    /// <exception cref="JsonException">The text is not a level.</exception>
    public static LevelConfig Read(string json) => Read<LevelConfig>(json);

    public static string Write(LevelConfig level, bool indented = false) =>
        JsonConvert.SerializeObject(level, indented ? Formatting.Indented : Formatting.None, Writing);

    internal static T Read<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Reading)
                ?? throw new JsonSerializationException("The text holds no level.");
        }
        catch (Exception exception) when (exception is not JsonException)
        {
            // The reader has no exception of its own for some faults, such as rows of different lengths.
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    private sealed class WithoutEmptyOptions : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (member is FieldInfo field && field.DeclaringType == typeof(LevelCommonOptions))
                property.ShouldSerialize = options => field.GetValue(options) is not ICollection { Count: 0 };
            return property;
        }
    }
}
