/*
 * Holds the accounts in one in-memory list, filled from the folder's JSON files at first use.
 * Lookups scan that list, so a created account is found at once, but it reaches disk only through
 * Save.
 */
using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Framework.Saves;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.GameApi;

/// <summary>The accounts, one file each. They are read when first asked for.</summary>
public sealed class PlayerStore(string folder)
{
    public IReadOnlyList<Player> All => Players;

    private List<Player> Players => field ??= Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*.json").Order().Select(Read).OfType<Player>()]
        : [];

    public Player? Find(Guid id) => Players.Find(player => player.Id == id);

    public Player? Find(Predicate<Player> matches) => Players.Find(matches);

    /// <summary>A new account, which lasts once it has been saved.</summary>
    public Player Create(string deviceId)
    {
        var id = StableId.Of(deviceId);
        // An id already in use is hashed again from its own text until a free one turns up, so a
        // second account for the same device gets a different but repeatable id.
        while (Find(id) != null)
            id = StableId.Of($"{id}");

        Players.Add(new Player { Profile = { Id = id } });
        return Players[^1];
    }

    public void Save(Player player) =>
        AtomicFile.WriteText(Path.Combine(folder, $"{player.Id}.json"), Json.Write(player, indented: true));

    private static Player? Read(string path)
    {
        try
        {
            // A file without an id is thrown into the same catch as malformed JSON, so both are
            // set aside.
            return Json.Read<Player>(File.ReadAllText(path)) is { } player && player.Id != Guid.Empty
                ? player
                : throw new JsonSerializationException("It names no player.");
        }
        catch (JsonException exception)
        {
            LocalDataManager.SetAside(path, exception.Message);
            return null;
        }
    }
}
