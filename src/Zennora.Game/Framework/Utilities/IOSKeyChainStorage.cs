/*
 * Stores a dictionary of texts as JSON in a single keychain item. The first access through Data
 * loads it into a static cache, which serves later reads; SetData updates the cache and then
 * writes the whole dictionary back.
 */
using Newtonsoft.Json;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.Framework.Utilities;

/// <summary>Texts by key, each written once, kept together in one keychain item.</summary>
public static class IOSKeyChainStorage
{
    private const string ZN_APP_KEY = "znappkey";

    private static Dictionary<string, string?>? _cachedData;

    private static Dictionary<string, string?> Data => _cachedData ??= Load();

    public static string? GetData(string key) => Data.GetValueOrDefault(key);

    /// <summary>A key that has a value keeps it.</summary>
    public static void SetData(string key, string data)
    {
        // An empty text counts as no value, so it can still be replaced.
        if (!string.IsNullOrEmpty(GetData(key)))
            return;

        Data[key] = data;
        Keychain.Write(ZN_APP_KEY, Json.Write(Data));
    }

    public static void RemoveAllData()
    {
        // Dropping the cache makes the next access read the keychain again instead of returning
        // deleted texts.
        _cachedData = null;
        Keychain.Delete(ZN_APP_KEY);
    }

    private static Dictionary<string, string?> Load()
    {
        var text = Keychain.Read(ZN_APP_KEY);
        Log.Info(Channel.Log, "The keychain was read.");
        try
        {
            return Json.Read<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error("Cant parse keychain json! " + exception.Message);
            // The empty dictionary is cached like a loaded one, so the item is not parsed again on
            // the next access.
            return [];
        }
    }
}
