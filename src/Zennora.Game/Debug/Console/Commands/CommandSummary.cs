namespace Zennora.Game.Debug.Console.Commands;

/// <summary>One parameter of a console command: its name, as the usage line shows it, and what it is for.</summary>
public sealed record ParametrSummary(string name, string description)
{
    public string Parametr => name;
}

/// <summary>A command that the console lists for testers of <see cref="acccessLevel"/> and up.</summary>
public sealed record CommandSummary(string name, string description, int acccessLevel, ParametrSummary[] paramsData)
{
    public const char COMMAND_START = '/';
    public const char PARAMETR_SEPARATOR = ' ';

    /// <summary>How to type it: "/name p1 p2", and "/name " without parameters.</summary>
    public string Command => Line(name, paramsData.Select(parameter => parameter.name));

    /// <summary>The line that sends a command with these values, one blank between each.</summary>
    public static string Line(string name, IEnumerable<string> values) =>
        COMMAND_START + name + PARAMETR_SEPARATOR + string.Join(PARAMETR_SEPARATOR, values);
}
