using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.ContentBuilder.Pipeline;

/// <summary>One run over content/: what the steps read from, write to and tell each other. Any thread may call it.</summary>
public sealed class ContentBuild : IDisposable
{
    private const string SourceFolder = "content", CodeFolder = "tools/Zennora.ContentBuilder";

    private readonly ConcurrentQueue<ContentError> _errors = new();
    private readonly ConcurrentDictionary<string, BuiltFile> _output = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly BuildCache _cache;
    private readonly FileStream _lock;
    private Lazy<string> _stepVersion = new("");

    /// <summary>Waits until no other build is at work in the repository.</summary>
    public ContentBuild(string repository)
    {
        Repository = Path.GetFullPath(repository);
        var work = Directory.CreateDirectory(Path.Combine(Repository, "artifacts", "content")).FullName;
        _lock = TakeLock(Path.Combine(work, "lock"));
        _cache = new BuildCache(Path.Combine(work, "cache"));
        BuiltFolder = Path.Combine(work, "built");
    }

    public string Repository { get; }

    /// <summary>What is copied beside the program as content/.</summary>
    public string BuiltFolder { get; }

    public IReadOnlyList<ContentError> Errors =>
        [.. _errors.DistinctBy(error => error.ToString()).OrderBy(error => error.File).ThenBy(error => error.Line)];

    /// <summary>Runs every step, so that one build finds all errors, and writes the output if there were none.</summary>
    public void Run(params IEnumerable<IContentStep> steps)
    {
        foreach (var step in steps)
        {
            _stepVersion = new Lazy<string>(() => VersionOf(step));
            Guard(() => step.Run(this));
        }

        if (!_errors.IsEmpty)
            return;

        OutputFolder.Update(BuiltFolder, [.. _output.Values]);
        _cache.Prune();
    }

    /// <summary>The files in a folder of content/ and below it, in order of name; none if there is no such folder.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern) => RepositoryFiles($"{SourceFolder}/{folder}", pattern);

    /// <summary>One file of content/, or null.</summary>
    public SourceFile? Source(string path)
    {
        var file = Path.GetFullPath($"{SourceFolder}/{path}", Repository);
        return File.Exists(file) ? Read(file, Path.GetDirectoryName(file)!) : null;
    }

    /// <summary>Like <see cref="Sources"/>, for a folder outside content/.</summary>
    public IReadOnlyList<SourceFile> RepositoryFiles(string folder, string pattern)
    {
        folder = Path.GetFullPath(folder, Repository);
        if (!Directory.Exists(folder))
            return [];

        var files = Directory.GetFiles(folder, pattern, SearchOption.AllDirectories);
        return [.. files.Select(file => Read(file, folder)).OrderBy(file => file.Name, StringComparer.Ordinal)];
    }

    /// <summary>Adds a file to the built content.</summary>
    public void Write(string path, Blob content)
    {
        if (!BundleFile.StaysInside(path) || !_output.TryAdd(path, new BuiltFile(path, content)))
            throw Error($"'{path}' is built twice, or is not a plain relative path.");
    }

    /// <summary>Adds a file that the game finds in <see cref="Resources"/>, by this path without its extension.</summary>
    public void WriteResource(string path, Blob content) => Write($"{ContentLayout.Resources}/{path}", content);

    /// <summary>
    /// Calls <paramref name="make"/> only if no earlier build has with the same inputs and the same code in the step's folder.
    /// It must use nothing but the inputs, which count by their text: source files, blobs, names, numbers.
    /// </summary>
    public IReadOnlyList<BuiltFile> Cached(IEnumerable<object?> inputs, Func<IEnumerable<BuiltFile>> make)
    {
        Blob key = string.Join('\0', inputs.Prepend(_stepVersion.Value));
        if (_cache.Find(key.Hash) is { } found)
            return found;

        var errors = _errors.Count;
        var made = make().ToList();
        // What was made while an error came up is not kept, or the next build would be silent about it.
        return _errors.Count == errors ? _cache.Store(key.Hash, made) : made;
    }

    /// <summary>
    /// The build's one instance of something that a step leaves for later ones, such as the names it has defined.
    /// </summary>
    public T Shared<T>() where T : class, new() => (T)_shared.GetOrAdd(typeof(T), _ => new T());

    /// <summary>Works on all items at once. An error that one of them throws is reported, and does not stop the others.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), item => Guard(() => work(item)));

    /// <summary>Reports the <see cref="ContentError"/> that the work throws.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentError error)
        {
            Report(error);
        }
    }

    public void Report(ContentError error) => _errors.Enqueue(error);

    /// <summary>An error that belongs to no line, pointing at a path in content/.</summary>
    public ContentError Error(string message, string path = "") => new(Path.Combine(Repository, SourceFolder, path), 1, message);

    public void Dispose() => _lock.Dispose();

    private static SourceFile Read(string file, string folder) =>
        new(file, Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), File.ReadAllText(file));

    private static FileStream TakeLock(string path)
    {
        var deadline = DateTime.UtcNow.AddMinutes(10);
        while (true)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }

    // The step's source, not its assembly: that changes whenever the game is recompiled, and between Debug and Release.
    private string VersionOf(IContentStep step)
    {
        var folder = step.GetType().Namespace?.Split('.')[^1];
        Blob code = $"{step.GetType()}{string.Concat(RepositoryFiles($"{CodeFolder}/{folder}", "*.cs"))}";
        return code.ToString();
    }
}
