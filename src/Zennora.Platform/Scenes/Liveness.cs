using System.Diagnostics.CodeAnalysis;

namespace Zennora.Platform.Scenes;

/// <summary>A destroyed object stays a reference; these tell it and null from a living one in one test.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
