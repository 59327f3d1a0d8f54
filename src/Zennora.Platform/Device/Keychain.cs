using System.IO;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Device;

/// <summary>
/// The desktop form of a phone's keychain: small items that outlast the saves, each a file only its owner may read.
/// </summary>
public static class Keychain
{
    private static string Folder => Path.Combine(Folders.Data, "Keychain");

    public static string? Read(string key) => File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;

    public static void Write(string key, string data)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder);
        else
            Directory.CreateDirectory(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        AtomicFile.WriteText(PathOf(key), data);
    }

    public static void Delete(string key)
    {
        if (File.Exists(PathOf(key)))
            File.Delete(PathOf(key));
    }

    private static string PathOf(string key) => Folders.Confine(Folder, key);
}
