using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Zennora.Platform.Storage;

public static class Folders
{
    /// <summary>Where everything that outlasts a run is kept.</summary>
    public static string Data => Engine.Current.Options.DataFolder;

    /// <summary>What ships beside the program; never written to.</summary>
    public static string Content => Engine.Current.Options.ContentFolder;

    /// <summary>Joins a folder and a relative name that came from outside, such as from a download.</summary>
    /// <exception cref="InvalidDataException">The name could lead out of the folder.</exception>
    public static string Confine(string folder, string? name) =>
        TryConfine(folder, name, out var path) ? path : throw new InvalidDataException($"'{name}' is not a name inside its folder.");

    /// <summary>Judges by the strictest system's rules, so that a name is good everywhere or nowhere.</summary>
    public static bool TryConfine(string folder, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (name is null or ['/' or '\\', ..] || name.Any(c => char.IsControl(c) || c == ':'))
            return false;

        var steps = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);

        // Some systems drop trailing dots and blanks, which would turn ".. " into "..".
        if (steps.Length == 0 || steps.Any(step => step.TrimEnd('.', ' ').Length == 0))
            return false;

        path = Path.Combine([folder, .. steps]);
        return true;
    }
}
