using System.IO;
using System.Text;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Platform.Device;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils one save file of a player who has played, in its plain form before it is encrypted or in its bytes on disk, and
/// starts the game on it. The others must stay as they were, and so must the player's progress, unless its own file was the
/// one spoilt: then it is either read or set aside with a word.
/// </summary>
public sealed class SaveFuzz : FuzzKind
{
    private const string ProgressFile = "Profile/Progress.json";

    // Most rounds go only as far as the managers' loading; every so often the whole start-up runs to the house.
    private const int WholeStartEvery = 8;

    private static readonly SavedPlayer Player = new(Level: 12, Coins: 4321, Keys: 3, Stars: 17, Day: 2) { Boosters = 2 };

    private Dictionary<string, byte[]> _saves = [];
    private (int Level, int Coins, int Keys) _progress;
    private int _rounds;

    public override string Name => "save";

    public override void Open(GameHarness game)
    {
        game.StartAs(Player);
        game.StepSeconds(2);
        game.Quit();
        _saves = Folder(game.DataFolder);
        game.Boot();
        _progress = ProgressOf();
        game.Kill();
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        game.Install();
        Restore(game.DataFolder);
        var names = _saves.Keys.Order(StringComparer.Ordinal).ToList();
        var name = names[mutator.Random.Next(names.Count)];
        var path = Path.Combine(game.DataFolder, name);
        var spoilt = Spoil(mutator, _saves[name]);
        mutator.Note(name);
        File.WriteAllBytes(path, spoilt);
        var errors = game.Errors.Count;

        if (++_rounds % WholeStartEvery == 0)
            StartToPlay(game);
        else
            game.Boot();

        var progress = ProgressOf();
        var refused = game.Errors.Count > errors;
        game.Kill();

        foreach (var other in names.Where(other => other != name))
            if (!File.Exists(Path.Combine(game.DataFolder, other)))
                throw new FuzzFault($"Spoiling {name} cost {other} too.");

        // A file that the game would not take is kept for whoever can mend it, and never written over.
        var kept = (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(spoilt))
            || SetAside(path).Any(aside => File.ReadAllBytes(aside).SequenceEqual(spoilt));
        if (!File.Exists(path) && !kept)
            throw new FuzzFault($"{name} is gone, and was not set aside.");
        if (refused && !kept && game.Errors.Skip(errors).Any(error => error.Text.Contains(Path.GetFileName(path), StringComparison.Ordinal)))
            throw new FuzzFault($"{name} was refused and written over, with nothing kept of it.");

        if (name != ProgressFile && progress != _progress)
            throw new FuzzFault($"Spoiling {name} changed the progress from {_progress} to {progress}.");
        if (name == ProgressFile && !refused && progress.Level == 0)
            throw new FuzzFault($"The player lost every level without a word: {progress}.");
        return !refused;
    }

    private static (int Level, int Coins, int Keys) ProgressOf()
    {
        var values = Context.Managers.GameValuesManager;
        return (values.CurrentLevel, values.Coins, values.Keys);
    }

    /// <summary>An encrypted file is spoilt before it is encrypted half the time, as a faulty save would write it.</summary>
    private static byte[] Spoil(Mutator mutator, byte[] file)
    {
        var text = Encoding.UTF8.GetString(file);
        var password = AppSettings.Get("saveCipher.password");
        if (mutator.Random.Next(2) == 0 || Plain(text, password) is not { } plain)
            return CryptoHelper.IsEncrypted(text) ? mutator.Bytes(file) : mutator.Text(text);

        return Encoding.UTF8.GetBytes(CryptoHelper.Encrypt(Encoding.UTF8.GetString(mutator.Text(plain)), password));
    }

    // A short plain text, such as a number of four digits, has the look of an encrypted one.
    private static string? Plain(string text, string password)
    {
        try
        {
            return CryptoHelper.IsEncrypted(text) ? CryptoHelper.Decrypt(text, password) : null;
        }
        catch (Exception exception) when (exception is System.Security.Cryptography.CryptographicException or FormatException)
        {
            return null;
        }
    }

    /// <summary>To the house, or to the consent that a player who has lost the preferences is asked for again.</summary>
    private static void StartToPlay(GameHarness game)
    {
        game.Launch();
        game.StepUntil(
            () => Context.IsInit && (SystemDialogs.Current != null || Context.Managers.GameStateManager.Current == GameState.Renovation),
            seconds: 60,
            what: "the house, or a question");
    }

    private static IEnumerable<string> SetAside(string path) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*");

    private void Restore(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            if (!IsServers(folder, file))
                File.Delete(file);
        foreach (var (name, bytes) in _saves)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    /// <summary>The player's files, by their paths in the data folder; the local servers keep theirs apart.</summary>
    private static Dictionary<string, byte[]> Folder(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => !IsServers(folder, file))
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);

    private static bool IsServers(string folder, string file) =>
        Path.GetRelativePath(folder, file).StartsWith("LocalServer", StringComparison.Ordinal);
}
