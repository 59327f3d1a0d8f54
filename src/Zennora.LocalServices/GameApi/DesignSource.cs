using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Net;
using Zennora.Game.Net.Design;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi;

/// <summary>The design model at one time, and the form in which it is sent.</summary>
public sealed record Design(DesignModel Model, string Text, string ETag);

/// <summary>
/// The design model as it is written by hand. An id follows from its entity's place in the file, rewards are
/// <c>{ "Coins": 100 }</c>, and a schedule entry with "Every" comes round again for ever.
/// </summary>
public sealed class DesignSource
{
    public const string BuiltPath = ContentLayout.Server + "/design.json";

    private const string Every = "Every";

    // Past occurrences stay for a while, so that a player who was away can still collect what was won.
    private const int PastRounds = 8;

    private static readonly string[] RewardLists = ["Items", "FreeRewards", "PremiumRewards"];

    private readonly JObject _source;
    private Design? _current;
    private int[] _currentRounds = [];

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public DesignSource(string text)
    {
        _source = JsonConvert.DeserializeObject<JObject>(text, Json.Settings())
            ?? throw new JsonReaderException("The text is empty.");
        foreach (var list in _source.Descendants().OfType<JProperty>().Where(member => RewardLists.Contains(member.Name)).ToList())
            if (list.Value is JObject amounts)
                list.Value = new JArray(
                    amounts.Properties().Select(item => new JObject { ["Type"] = item.Name, ["Value"] = item.Value }));

        foreach (var entity in _source.Descendants().OfType<JObject>().ToList())
            entity["Id"] ??= StableId.Of(entity.Path);
    }

    /// <summary>It changes, and with it its tag, whenever a repeating event begins a new round.</summary>
    public Design Current
    {
        get
        {
            int[] rounds = [.. Repeating(_source).Select(entry => RoundAt(entry, Clock.UtcNow))];
            if (_current == null || !rounds.SequenceEqual(_currentRounds))
                (_current, _currentRounds) = (At(Clock.UtcNow), rounds);
            return _current;
        }
    }

    /// <exception cref="JsonException">The source has a member or a value that the model has no place for.</exception>
    public Design At(DateTime now)
    {
        var root = (JObject)_source.DeepClone();
        foreach (var entry in Repeating(root))
        {
            entry.AddAfterSelf(Occurrences(entry, now));
            entry.Remove();
        }

        var strict = Json.Settings(StoredTypes.Records);
        strict.MissingMemberHandling = MissingMemberHandling.Error;
        var model = root.ToObject<DesignModel>(JsonSerializer.Create(strict))!;
        var text = Json.WriteTyped(model, StoredTypes.Records);
        return new Design(model, text, $"\"{StableId.Of(text):N}\"");
    }

    private static List<JObject> Repeating(JObject root) =>
        [.. root.SelectTokens("*.Schedule[*]").OfType<JObject>().Where(entry => entry.ContainsKey(Every))];

    private static (DateTime First, TimeSpan Period) Rhythm(JObject entry) =>
        Json.Read<Repetition>(entry.ToString()) is { Every.Ticks: > 0 } repetition
            ? (repetition.StartTime, repetition.Every)
            : throw new JsonSerializationException($"\"{Every}\" must be a time above zero. Path '{entry.Path}'.");

    /// <summary>The number of the last round to have begun, from 0; -1 before the first.</summary>
    private static int RoundAt(JObject entry, DateTime now)
    {
        var (first, period) = Rhythm(entry);
        return now < first ? -1 : (int)((now - first).Ticks / period.Ticks);
    }

    /// <summary>The latest round, those before it, and then the next: the game takes the first that fits its question.</summary>
    private static List<JObject> Occurrences(JObject entry, DateTime now)
    {
        var (first, period) = Rhythm(entry);
        var latest = RoundAt(entry, now);
        var rounds = Enumerable.Range(0, Math.Min(latest, PastRounds) + 1).Select(back => latest - back).Append(latest + 1);
        return [.. rounds.Select(round =>
        {
            var occurrence = (JObject)entry.DeepClone();
            occurrence.Remove(Every);
            occurrence["Id"] = StableId.Of($"{entry["Id"]}/{round}");
            occurrence["StartTime"] = first + period * round;
            if (entry["OrdinalId"] is { } firstNumber)
                occurrence["OrdinalId"] = (int)firstNumber + round;
            return occurrence;
        })];
    }

    private sealed record Repetition(DateTime StartTime, TimeSpan Every);
}
