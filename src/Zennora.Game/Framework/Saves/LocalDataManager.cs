using System.IO;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Zennora.Game.Content;
using Zennora.Game.Net;
using Zennora.Platform.Storage;

namespace Zennora.Game.Framework.Saves;

/// <summary>The store of local text files: compact JSON, encrypted in production. Plain files are read as well.</summary>
public static class LocalDataManager
{
    private const string Extension = ".json";

    private static string Password => AppSettings.Get("saveCipher.password");

    /// <summary>Replaces the file in one step, so a failure leaves the old one whole. An empty text writes nothing.</summary>
    public static void SaveData(string path, string? data, bool useEncrypt)
    {
        Log.Info(Channel.LocalData, path);
        if (string.IsNullOrEmpty(data))
            return;

        AtomicFile.Write(WithExtension(path), stream => AddText(stream, data, useEncrypt));
    }

    public static void AddText(Stream fs, string value, bool useEncrypt)
    {
        var encrypts = useEncrypt && Defines.PRODUCTION && !Defines.ENGINE_EDITOR;
        fs.Write(Encoding.UTF8.GetBytes(encrypts ? CryptoHelper.Encrypt(value, Password) : value));
    }

    /// <summary>Empty when there is no file, or when it would not decrypt and has been set aside.</summary>
    /// <param name="fullpath">False for a bare name: the data folder's file, or else the one that ships with the game.</param>
    public static string LoadData(string nameFile, bool fullpath)
    {
        nameFile = WithExtension(nameFile);
        var path = fullpath ? nameFile : Path.Combine(ConstPath.JSON, nameFile);
        if (!fullpath && !File.Exists(path))
            path = Path.Combine(ConstPath.JSON_STREAMING_ASSETS, nameFile);
        if (!File.Exists(path))
            return "";

        var text = File.ReadAllText(path);
        if (string.IsNullOrWhiteSpace(text))
        {
            SetAside(path, "It is empty.");
            return "";
        }

        return Defines.PRODUCTION || Defines.PREDPROD ? Decrypted(text, path, nameFile) : text;
    }

    public static void DeleteFile(string path)
    {
        Log.Info(Channel.LocalData, "DeleteFile " + path);
        path = WithExtension(path);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames a damaged file, never over an earlier one, so that the next save does not destroy what is left of it.</summary>
    public static void SetAside(string path, string reason)
    {
        path = WithExtension(path);
        if (!File.Exists(path))
            return; // Already set aside, by a reader that could not decrypt it.

        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        File.Move(path, aside);
        Log.Error(Channel.LocalData, $"A damaged file was set aside as {aside}. {reason}");
    }

    public static string Serialize<T>(T jsonObject) => Json.Write(jsonObject);

    public static string Serialize<T>(T jsonObject, Formatting formatting, JsonSerializerSettings settings) =>
        JsonConvert.SerializeObject(jsonObject, formatting, settings);

    /// <summary>Indented, with a "$type" in each of the protocol's records.</summary>
    public static string SerializeWithBinder<T>(T jsonObject) => Json.WriteTyped(jsonObject, StoredTypes.Records, indented: true);

    /// <inheritdoc cref="SerializeWithBinder"/>
    public static string SerializeWithInterfaces<T>(T jsonObject) => SerializeWithBinder(jsonObject);

    /// <inheritdoc cref="DeserializeWithBinder"/>
    public static T? Deserialize<T>(string data) => DeserializeWithBinder<T>(data);

    public static T? Deserialize<T>(string data, JsonSerializerSettings settings) => JsonConvert.DeserializeObject<T>(data, settings);

    /// <summary>An empty text gives nothing. A "$type" may name only the protocol's records.</summary>
    public static T? DeserializeWithBinder<T>(string data) => Json.Read<T>(data, StoredTypes.Records);

    /// <inheritdoc cref="DeserializeWithBinder"/>
    public static T? DeserializeWithInterfaces<T>(string data) => DeserializeWithBinder<T>(data);

    public static string WithExtension(string path) => path.Contains(Extension) ? path : path + Extension;

    private static string Decrypted(string text, string path, string nameFile)
    {
        var start = Clock.Milliseconds;
        if (!CryptoHelper.IsEncrypted(text))
            return text;

        var took = TimeSpan.FromMilliseconds(Clock.Milliseconds - start);
        Log.Info(Channel.LocalData, $"=== CHECK ENCRYPTED FILE {nameFile} TIME: {took}");
        try
        {
            // Nothing empty is ever written, so an empty text inside the cipher is damage, not a fresh start.
            var plain = CryptoHelper.Decrypt(text, Password);
            if (string.IsNullOrWhiteSpace(plain))
                SetAside(path, "It holds nothing.");
            return plain;
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            SetAside(path, exception.Message);
            return "";
        }
    }
}
