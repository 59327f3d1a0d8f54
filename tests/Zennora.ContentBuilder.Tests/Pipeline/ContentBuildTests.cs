/*
 * Checks how ContentBuild remembers results, removes stale output, treats errors and handles
 * builds that overlap. The tests share one small step, Shout, which turns each note into an
 * upper-case file by way of Cached. Make runs only when Cached has no result to reuse and adds the
 * file's name to _made, so that list tells what was really made again.
 */
using System.IO;
using System.Threading.Tasks;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Tests.Pipeline;

public sealed class ContentBuildTests : BuilderTest
{
    private readonly List<string> _made = [];

    private IContentStep Shout => StepThat(build =>
    {
        foreach (var file in build.Sources("notes", "*.txt"))
            build.Write(file.Name, build.Cached([file], () => [Make(build, file)]).Single().Content);
    });

    [Fact]
    public void RemakesOnlyWhatChangedAndRemovesWhatIsGone()
    {
        foreach (var name in new[] { "kept", "changed", "gone" })
            Write($"content/notes/{name}.txt", name);
        Build(Shout);
        // A rewritten file would get a new time, so the old date still being there at the end
        // proves that the file was left untouched.
        File.SetLastWriteTimeUtc(Path.Combine(BuiltFolder, "kept"), DateTime.UnixEpoch);
        _made.Clear();

        Write("content/notes/changed.txt", "new");
        File.Delete(Path.Combine(Repository, "content/notes/gone.txt"));
        Build(Shout);

        Assert.Equal(["changed"], _made);
        Assert.Equal(["changed", "kept"], BuiltFiles);
        Assert.Equal("NEW"u8, Built("changed"));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Path.Combine(BuiltFolder, "kept")));
    }

    [Fact]
    public void AChangeToTheStepsOwnCodeRemakesItsFiles()
    {
        Write("content/notes/a.txt", "a");
        Build(Shout);
        // The step is defined in the tests, so a change under Other must not count as a change to
        // its code, while one under Tests must.
        Write("tools/Zennora.ContentBuilder/Other/Step.cs", "changed");
        Build(Shout);
        Assert.Single(_made);

        Write("tools/Zennora.ContentBuilder/Tests/Step.cs", "changed");
        Build(Shout);
        Assert.Equal(2, _made.Count);
    }

    [Fact]
    public void AnErrorComesBackInEveryBuildAndLeavesTheOutputAlone()
    {
        Write("content/notes/a.txt", "good");
        Build(Shout);
        Write("content/notes/a.txt", "# bad, but a comment\n\nbad");

        Assert.Equal(["a.txt(3): Bad."], ErrorsOf(Shout));
        // The text has not changed since the last build, so this fails if a faulty result is
        // remembered without its error.
        Assert.Equal(["a.txt(3): Bad."], ErrorsOf(Shout));
        Assert.Equal("GOOD"u8, Built("a"));
    }

    [Fact]
    public void BuildsThatStartTogetherTakeTurns()
    {
        Write("content/notes/a.txt", "a");

        // The first build to get its turn makes the file and the other three reuse it. _made is a
        // plain list, which also relies on the builds not running at once.
        Parallel.For(0, 4, _ => Build(Shout));

        Assert.Single(_made);
    }

    private BuiltFile Make(ContentBuild build, SourceFile file)
    {
        _made.Add(file.Name);
        foreach (var line in file.Lines.Where(line => line.Text.Contains("bad")))
            build.Report(line.Error("Bad."));
        // A file is returned even after an error was reported; the build has to keep it out of the
        // output.
        return new BuiltFile(file.Name, file.Text.ToUpperInvariant());
    }
}
