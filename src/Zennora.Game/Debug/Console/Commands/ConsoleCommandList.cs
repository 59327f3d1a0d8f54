namespace Zennora.Game.Debug.Console.Commands;

/// <summary>
/// The commands that the console offers: the game's own driver commands, by who may use them. The console of this build
/// only records a line that is sent; the driver is what runs them.
/// </summary>
public static class ConsoleCommandList
{
    public const int Tester = 0, Developer = 1, Admin = 2;

    /// <summary>The access levels in order, with the text of each.</summary>
    public static readonly (int Level, string Key)[] Levels =
        [(Tester, "CONSOLE_LEVEL_TESTER"), (Developer, "CONSOLE_LEVEL_DEVELOPER"), (Admin, "CONSOLE_LEVEL_ADMIN")];

    /// <summary>Made afresh, in the language of the moment.</summary>
    public static CommandSummary[] Commands =>
    [
        Command("settimescale", Tester, "scale"),
        Command("hassprite", Tester, "name"),
        Command("getname", Tester, "path"),
        Command("addcoins", Developer, "amount"),
        Command("addkeys", Developer, "amount"),
        Command("addenergy", Developer, "amount"),
        Command("skiptime", Developer, "seconds"),
        Command("gotoday", Developer, "day"),
        Command("removecoins", Admin, "amount"),
        Command("fullreset", Admin),
    ];

    private static CommandSummary Command(string name, int level, params string[] parameters) =>
        new(name, Text("CONSOLE_COMMAND_" + name.ToUpperInvariant()), level,
            [.. parameters.Select(parameter => new ParametrSummary(parameter, Text("CONSOLE_PARAMETR_" + parameter.ToUpperInvariant())))]);

    private static string Text(string key) => key.Localize(LocalesCategory.UI);
}
