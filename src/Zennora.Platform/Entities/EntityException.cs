namespace Zennora.Platform.Entities;

/// <summary>A misuse of entities, such as reading a component that is absent.</summary>
public sealed class EntityException(string message, string? hint = null) : Exception(hint == null ? message : $"{message}\n{hint}");
