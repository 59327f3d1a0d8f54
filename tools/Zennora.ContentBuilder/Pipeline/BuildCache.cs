using System.Collections.Concurrent;
using System.IO;
using Zennora.Platform.Assets;

namespace Zennora.ContentBuilder.Pipeline;

/// <summary>Results of earlier builds. A result is a list of "hash path" lines; each hash names a file with those bytes.</summary>
internal sealed class BuildCache(string folder)
{
    private readonly string _folder = Directory.CreateDirectory(folder).FullName;
    private readonly ConcurrentBag<string> _used = [];

    public IReadOnlyList<BuiltFile>? Find(Hash128 key)
    {
        var result = Use($"{key}.result");
        if (!File.Exists(result))
            return null;

        var files = File.ReadAllLines(result).Select(line => Stored(line[(Hash128.Digits + 1)..], line[..Hash128.Digits])).ToList();
        return files.All(file => File.Exists(Use($"{file.Content.Hash}"))) ? files : null;
    }

    public IReadOnlyList<BuiltFile> Store(Hash128 key, IReadOnlyList<BuiltFile> files)
    {
        foreach (var file in files)
            Write(Use($"{file.Content.Hash}"), file.Content);
        Write(Use($"{key}.result"), string.Concat(files.Select(file => $"{file.Content.Hash} {file.Path}\n")));
        return [.. files.Select(file => Stored(file.Path, $"{file.Content.Hash}"))];
    }

    /// <summary>Deletes what this build had no use for.</summary>
    public void Prune()
    {
        foreach (var file in Directory.GetFiles(_folder).Except(_used))
            File.Delete(file);
    }

    // A build that is interrupted must not leave half a file under a trusted name.
    private void Write(string path, Blob content)
    {
        var draft = Path.Combine(_folder, Path.GetRandomFileName());
        File.WriteAllBytes(draft, content.Read());
        lock (_used)
            if (!File.Exists(path))
                File.Move(draft, path);
    }

    private BuiltFile Stored(string path, string hash) =>
        new(path, new Blob(Hash128.Parse(hash), () => File.ReadAllBytes(Path.Combine(_folder, hash))));

    private string Use(string name)
    {
        var path = Path.Combine(_folder, name);
        _used.Add(path);
        return path;
    }
}
