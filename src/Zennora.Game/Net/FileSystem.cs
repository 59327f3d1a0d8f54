using System.IO;
using Zennora.Platform.Storage;
using Zennora.Platform.Storage.Graphs;

namespace Zennora.Game.Net;

/// <summary>Reads and writes the story's binary files, each of which holds one <typeparamref name="T"/>.</summary>
public static class FileSystem<T> where T : class
{
    public static GraphFormat BinaryFormat { get; } = new(StoredTypes.Story, library: "Zennora.Game");

    /// <summary>Logs any failure, and gives null for it.</summary>
    public static T? GetFromFile(string file, bool inResources = true)
    {
        try
        {
            return GetFromBinary(file, inResources);
        }
        catch (Exception exception)
        {
            Log.Error($"[FileSystem] Can not convert {file} to T. Exeption:{exception}");
            return null;
        }
    }

    public static T? GetFromBinary(string path, bool inResources = true) => Deserialize(BinaryFormat, path, inResources);

    /// <summary>Always reads from the built-in resources, whatever <paramref name="inResources"/> says.</summary>
    public static T? Deserialize(GraphFormat formatter, string path, bool inResources = true) =>
        Resources.Load<TextAsset>(path) is { } asset
            ? Read(formatter, asset.Bytes)
            : throw new FileNotFoundException($"There is no resource '{path}'.");

    /// <inheritdoc cref="Read"/>
    public static T? Deserialize(TextAsset textAsset) => Read(BinaryFormat, textAsset.Bytes);

    /// <exception cref="InvalidDataException">
    /// Also for a file that holds nothing, which would otherwise pass for one that is missing, with no word of the damage.
    /// </exception>
    private static T Read(GraphFormat formatter, byte[] bytes) =>
        formatter.Read<T>(bytes) ?? throw new InvalidDataException("The file holds nothing.");

    /// <summary>The file lies below the data folder.</summary>
    public static void SaveToFile(T data, string file)
    {
        var path = Folders.Confine(Folders.Data, file.TrimStart('/'));
        Log.Info($"Saving file to: {path}");
        AtomicFile.WriteBytes(path, BinaryFormat.Write(data));
    }
}
