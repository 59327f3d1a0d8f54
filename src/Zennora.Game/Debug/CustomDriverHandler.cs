using System.Globalization;
using Zennora.Game.Content;
using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Platform.Automation;

namespace Zennora.Game.Debug;

/// <summary>The game's own commands behind the test driver's "game" and "object" requests. Each answers with a text.</summary>
public static class CustomDriverHandler
{
    private static GameValuesManager Values => Context.Managers.GameValuesManager;

    /// <summary>Nothing can reach the commands unless the program was started with its driver.</summary>
    public static void Install() =>
        (GameCommands.OnGame, GameCommands.OnObject) = (ProcessGameCustomMethod, ProcessSceneObjectCustomMethod);

    public const string CheatsOff = "This command is off: start the game with --driver-cheats";

    private static readonly HashSet<string> Cheats = ["addcoins", "addenergy", "addkeys", "removecoins", "removeenergy", "removekeys", "skiptime", "fullreset"];

    /// <summary>Whether the driver may change the player's values and delete the saves; off unless the program was started so.</summary>
    public static bool AreCheatsAllowed => Engine.Module<Switches>().AreCheatsAllowed;

    public static void AllowCheats(bool allowed = true) => Engine.Module<Switches>().AreCheatsAllowed = allowed;

    public static string ProcessGameCustomMethod(string? key, string? value) => key switch
    {
        not null when Cheats.Contains(key) && !AreCheatsAllowed => CheatsOff,
        "addcoins" => WithNumber(value, static coins => Values.AddCoins(coins)),
        "addenergy" => WithNumber(value, static lives => Values.AddLives(lives)),
        "addkeys" => WithNumber(value, static keys => Values.AddKeys(keys)),
        "removecoins" => WithNumber(value, static coins => Values.RemoveCoins(coins)),
        "removeenergy" => WithNumber(value, static lives => Values.RemoveLives(lives)),
        "removekeys" => WithNumber(value, static keys => Values.RemoveKeys(keys)),
        "fullreset" => GameCommands.Run(FullReset),
        "hassprite" => GameCommands.Check(value, HasSprite),
        "gotoday" => WithNumber(value, GoToDay),
        "gotoquest" => GameCommands.Run(() => GoToQuest(value)),
        "settimescale" => GameCommands.Run(() => Clock.Scale = float.Parse(value ?? "", NumberStyles.Float)),
        "skiptime" => WithNumber(value, SkipTime),
        _ => NoHandler(key),
    };

    public static string ProcessSceneObjectCustomMethod(string? upath, string? key, string? value) => key switch
    {
        "toggleinvoke" => GameCommands.Check(upath, InvokeToggle),
        "getname" => GameCommands.Check(upath, static node => node.Name),
        _ => NoHandler(key),
    };

    /// <summary>Deletes the saves for good, and has the next login of this run ask for a new player.</summary>
    public static void FullReset()
    {
        EngineLog.Error("FULL RESET");
        Defines.NEW_USER = true;
        ProgressReset.ClearLocalFiles();
        DataHandler.StopSaving();
    }

    private static string NoHandler(string? key) => "There are no handler for method: " + key;

    private static string WithNumber(string? value, Action<int> command) => GameCommands.Run(() => command(int.Parse(value ?? "")));

    /// <summary>Moves the game's clock, and with it the server's, on by whole seconds, as if the game had been away.</summary>
    private static void SkipTime(int seconds)
    {
        if (seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), "The clock only moves on.");
        Clock.Skip(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>A day's quests count from 1, and the start of a day is its first quest.</summary>
    private static void GoToDay(int day)
    {
        Context.Managers.QuestManager.OpenQuest(day, 1);
        new CheatProgressPlayerFacade(Context.Managers).PlayDay(day);
    }

    private static void GoToQuest(string? value)
    {
        if (value?.Split(' ') is not [var first, var second, ..])
            throw new FormatException("Give a day and a quest, with a blank between them.");

        var (day, quest) = (int.Parse(first), int.Parse(second));
        Context.Managers.QuestManager.OpenQuest(day, Math.Max(quest, 1));
        new CheatProgressPlayerFacade(Context.Managers).Play(day, quest);
    }

    private static string HasSprite(Node node) =>
        node.Require<SpriteRenderer>().Sprite != null ? GameCommands.Success : "GameObject doesn't have sprite";

    private static string InvokeToggle(Node node)
    {
        if (node.Get<Toggle>() is not { } toggle)
            return "GameObject doesn't have Toggle component";

        toggle.ValueChanged.Invoke(true);
        return GameCommands.Success;
    }

    private sealed class Switches
    {
        public bool AreCheatsAllowed;
    }
}
