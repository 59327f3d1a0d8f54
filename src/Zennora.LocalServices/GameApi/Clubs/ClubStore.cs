using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.GameApi.Clubs;

/// <summary>The server's clubs, one file each. They are read when first asked for.</summary>
public sealed class ClubStore(string folder)
{
    public IReadOnlyList<Clan> All => Clubs;

    private List<Clan> Clubs => field ??= Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*.json").Order().Select(Read).OfType<Clan>()]
        : [];

    /// <summary>Empty finds nothing.</summary>
    public Clan? Find(Guid id) => id == Guid.Empty ? null : Clubs.Find(club => club.Id == id);

    /// <summary>Adds a club that is not yet known, and writes it down.</summary>
    public void Save(Clan club)
    {
        if (!Clubs.Contains(club))
            Clubs.Add(club);

        AtomicFile.WriteText(Path.Combine(folder, $"{club.Id}.json"), Json.Write(club, indented: true));
    }

    private static Clan? Read(string path)
    {
        try
        {
            return Json.Read<Clan>(File.ReadAllText(path)) is { } club && club.Id != Guid.Empty
                ? club
                : throw new JsonSerializationException("It names no club.");
        }
        catch (JsonException exception)
        {
            LocalDataManager.SetAside(path, exception.Message);
            return null;
        }
    }
}
