using System.IO;
using Zennora.ContentBuilder;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Pipeline;

const string Usage = """
    Run inside the repository:
      build                          builds content/ into artifacts/content/built
      sheet ATLAS OUT.png [PART]     builds, then draws the atlas's sprites (those with PART in their names) with labels
    """;

if (args is not (["build"] or ["sheet", _, _] or ["sheet", _, _, _]) || FindRepository() is not { } repository)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

using var build = new ContentBuild(repository);
build.Run(ContentSteps.All);
if (args is ["sheet", var atlas, var picture, .. var part])
    build.Guard(() => File.WriteAllBytes(picture, ContactSheet.Draw(build, atlas, part.FirstOrDefault(""))));

foreach (var error in build.Errors)
    Console.WriteLine(error);
return build.Errors.Count == 0 ? 0 : 1;

static string? FindRepository()
{
    var folder = Environment.CurrentDirectory;
    while (folder != null && !File.Exists(Path.Combine(folder, "Zennora.slnx")))
        folder = Path.GetDirectoryName(folder);
    return folder;
}
