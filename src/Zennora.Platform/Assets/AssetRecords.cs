using Newtonsoft.Json;
using Zennora.Platform.Audio;
using Zennora.Platform.Drawing;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Assets;

/// <summary>Reads a JSON asset in which a sprite, texture, clip or text asset is written as its name.</summary>
internal sealed class AssetRecords(Func<Type, string, object?> find) : JsonConverter
{
    private static readonly Type[] AssetTypes = [typeof(Sprite), typeof(Texture), typeof(AudioClip), typeof(TextAsset)];

    public override bool CanWrite => false;

    /// <summary>Null when there is no asset, or, with an error in the log, when it is not such a record.</summary>
    public T? Read<T>(TextAsset? asset) where T : class
    {
        if (asset == null)
            return null;

        var settings = Json.Settings();
        settings.Converters.Add(this);
        try
        {
            return JsonConvert.DeserializeObject<T>(asset.Text, settings);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            EngineLog.Error($"'{asset.Name}' is not a {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    public override bool CanConvert(Type objectType) => AssetTypes.Contains(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (serializer.Deserialize<string>(reader) is not { } name)
            return null;

        var asset = find(objectType, name);
        if (asset == null)
            EngineLog.ErrorOnce($"There is no {objectType.Name} '{name}'.");
        return asset;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
