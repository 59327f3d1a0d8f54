/*
 * Wraps each configuration record in an asset container and turns a series of containers into an
 * array of their records, in the same order.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Content.Configs;

/// <summary>An asset of the configuration bundle, which holds one record.</summary>
public interface IConfigContainer<out T>
{
    T GetConfig();
}

/// <inheritdoc cref="IConfigContainer{T}"/>
public abstract class ConfigContainer<T> : IConfigContainer<T> where T : class, new()
{
    /// <summary>
    /// Reading JSON without this property, or with null in it, throws, so a missing record is not
    /// mistaken for a default one.
    /// </summary>
    [JsonProperty(Required = Required.Always)] private readonly T config = new();

    public T GetConfig() => config;
}

public static class ConfigsValuesSetter
{
    public static T[] Records<T>(this IEnumerable<IConfigContainer<T>> containers) =>
        [.. containers.Select(container => container.GetConfig())];
}
