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

    /// <summary>A club whose last member has gone.</summary>
    public void Remove(Clan club)
    {
        Clubs.Remove(club);
        var path = Path.Combine(folder, $"{club.Id}.json");
        if (File.Exists(path))
            File.Delete(path);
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

/// <summary>What a club has beside its members: its log, the requests to join it and its members' requests for lives.</summary>
public sealed class ClubJournal
{
    public Guid Id { get; set; }
    public List<ClanLog> Log { get; set; } = [];
    public List<PendingJoin> Joins { get; set; } = [];
    public List<ClanLifeRequest> LifeRequests { get; set; } = [];

    /// <summary>The last moment that the simulated members have acted on.</summary>
    public DateTime SimulatedUntil { get; set; }
}

/// <summary>What the club service keeps about one player.</summary>
public sealed class ClubPlayerState
{
    public Guid Id { get; set; }
    public List<ServerInboxItem> Inbox { get; set; } = [];

    /// <summary>The one-time reward for joining a club has been granted or promised.</summary>
    public bool JoinRewardGiven { get; set; }

    /// <summary>The private clubs that the player has asked to join, and when.</summary>
    public Dictionary<Guid, DateTime> Applications { get; set; } = [];
}

/// <summary>Records of one kind, a file each, with their "$type" names so that inbox items keep their classes.</summary>
public sealed class RecordFolder<T>(string folder, Func<Guid, T> create, Func<T, Guid> idOf) where T : class
{
    private readonly Dictionary<Guid, T> _loaded = [];

    public T Get(Guid id)
    {
        if (_loaded.TryGetValue(id, out var known))
            return known;

        var path = PathOf(id);
        T? record = null;
        if (File.Exists(path))
        {
            try
            {
                record = Json.Read<T>(File.ReadAllText(path), Game.Net.StoredTypes.Records);
            }
            catch (JsonException exception)
            {
                LocalDataManager.SetAside(path, exception.Message);
            }
        }

        return _loaded[id] = record ?? create(id);
    }

    public void Save(T record) =>
        AtomicFile.WriteText(PathOf(idOf(record)), Json.WriteTyped(record, Game.Net.StoredTypes.Records, indented: true));

    public void Remove(Guid id)
    {
        _loaded.Remove(id);
        if (File.Exists(PathOf(id)))
            File.Delete(PathOf(id));
    }

    private string PathOf(Guid id) => Path.Combine(folder, $"{id}.json");
}
