/*
 * Builds the content of the repository that the current folder lies in, then prints the errors;
 * 'sheet' and 'sounds' do further work once the build has run. The exit code is 0 for success, 1
 * for content errors or sound faults, and 2 for a wrong call or when no repository is found.
 */
using System.IO;
using Zennora.ContentBuilder;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Sounds.Checking;

const string Usage = """
    Run inside the repository:
      build                          builds content/ into artifacts/content/built
      sheet ATLAS OUT.png [PART]     builds, then draws the atlas's sprites (those with PART in their names) with labels
      sounds                         builds, then measures every clip and lists those that break the limits
    """;

if (args is not (["build"] or ["sounds"] or ["sheet", _, _] or ["sheet", _, _, _]) || FindRepository() is not { } repository)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

using var build = new ContentBuild(repository);
build.Run(ContentSteps.All);
// Guard turns a ContentError from the drawing into a reported one, so this must come before the
// errors are printed and counted for the exit code.
if (args is ["sheet", var atlas, var picture, .. var part])
    build.Guard(() => File.WriteAllBytes(picture, ContactSheet.Draw(build, atlas, part.FirstOrDefault(""))));

foreach (var error in build.Errors)
    Console.WriteLine(error);
if (args is ["sounds"] && build.Errors.Count == 0)
{
    var figures = SoundCheck.Measure(build);
    var faults = SoundLimits.Faults(figures).ToList();
    Console.WriteLine(SoundCheck.Table(figures));
    faults.ForEach(Console.WriteLine);
    Console.WriteLine(faults.Count == 0 ? "Every clip keeps to the limits." : $"{faults.Count} faults.");
    return faults.Count == 0 ? 0 : 1;
}

return build.Errors.Count == 0 ? 0 : 1;

static string? FindRepository()
{
    var folder = Environment.CurrentDirectory;
    // GetDirectoryName gives null at the root, which ends the climb.
    while (folder != null && !File.Exists(Path.Combine(folder, "Zennora.slnx")))
        folder = Path.GetDirectoryName(folder);
    return folder;
}
