using System.IO;

namespace Zennora.Game.Match3.Engine.Levels;

public enum DirectoryLoad { Resources, StreamingAssets }

public interface IFileSystemService
{
    /// <param name="path">A resource's path without its extension, or else a file's.</param>
    /// <exception cref="IOException">There is no such text.</exception>
    string GetFile(string path, DirectoryLoad diretory);
}

/// <summary>Reads level files that do not come in a bundle.</summary>
public sealed class FileSystemService : IFileSystemService, IDisposable
{
    private static FileSystemService? _singleton;

    public static FileSystemService singleton => _singleton ??= new FileSystemService();

    public string GetFile(string path, DirectoryLoad diretory) => diretory == DirectoryLoad.Resources
        ? Resources.Load<TextAsset>(path)?.Text ?? throw new FileNotFoundException($"There is no resource '{path}'.")
        : File.ReadAllText(path);

    public void Dispose() => _singleton = null;
}
