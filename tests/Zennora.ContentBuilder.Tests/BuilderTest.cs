/*
 * Runs content builds against a temporary folder that stands for a repository. A test writes its
 * sources with Write, runs steps through Build or ErrorsOf, and reads results from the built
 * folder. The folder is made with the instance and deleted on disposal.
 */
using System.IO;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Tests;

/// <summary>Gives each test an empty repository to write sources into and build.</summary>
public abstract class BuilderTest : IDisposable
{
    protected string Repository { get; } = Directory.CreateTempSubdirectory("zennora-").FullName;

    protected string BuiltFolder => Path.Combine(Repository, "artifacts", "content", "built");

    /// <summary>
    /// Forward slashes and ordinal order give the same list on every platform. It throws if the
    /// built folder does not exist yet.
    /// </summary>
    protected IEnumerable<string> BuiltFiles => Directory.GetFiles(BuiltFolder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(BuiltFolder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);

    public void Dispose()
    {
        Directory.Delete(Repository, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static IContentStep StepThat(Action<ContentBuild> runs) => new Step(runs);

    protected void Write(string path, string text)
    {
        // Missing folders are made on the way, and an existing file is overwritten, so a test can
        // change a source between builds.
        var file = Path.Combine(Repository, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    protected byte[] Built(string path) => File.ReadAllBytes(Path.Combine(BuiltFolder, path));

    /// <summary>Builds, and gives the errors as "name.ext(line): message".</summary>
    protected List<string> ErrorsOf(params IContentStep[] steps)
    {
        // A new build each time over the same folder, so a second call meets the files that the
        // first one left.
        using var build = new ContentBuild(Repository);
        build.Run(steps);
        return [.. build.Errors.Select(error => $"{Path.GetFileName(error.File)}({error.Line}): {error.Message}")];
    }

    /// <summary>
    /// For tests that need a good build: any error fails the test here, with its text in the
    /// message.
    /// </summary>
    protected void Build(params IContentStep[] steps) => Assert.Empty(ErrorsOf(steps));

    private sealed class Step(Action<ContentBuild> run) : IContentStep
    {
        public void Run(ContentBuild build) => run(build);
    }
}
