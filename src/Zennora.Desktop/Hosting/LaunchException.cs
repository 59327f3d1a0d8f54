namespace Zennora.Desktop.Hosting;

/// <summary>A reason why the program cannot start, worded for the person who tried.</summary>
public sealed class LaunchException(string reason) : Exception(reason.ReplaceLineEndings(" "));
