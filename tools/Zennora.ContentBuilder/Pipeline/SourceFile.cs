namespace Zennora.ContentBuilder.Pipeline;

/// <summary>A text file that a step reads.</summary>
/// <param name="path">Where errors point.</param>
/// <param name="name">Its path below the folder that was listed, with forward slashes and no extension.</param>
public sealed class SourceFile(string path, string name, string text)
{
    public string Path => path;
    public string Name => name;
    public string Text => text;

    /// <summary>The folder of <see cref="Name"/>; empty at the top.</summary>
    public string Folder => name[..Math.Max(0, name.LastIndexOf('/'))];

    /// <summary>The lines that say something. A comment is a line that starts with "#", or the rest of one from " # ".</summary>
    public IEnumerable<SourceLine> Lines => text.Split('\n')
        .Select((line, index) => new SourceLine(this, index + 1, line.Split(" # ")[0].TrimEnd()))
        .Where(line => line.Text.TrimStart() is not ("" or ['#', ..]));

    public ContentError Error(int line, string message) => new(path, line, message);

    /// <summary>What the file is, as an input of <see cref="ContentBuild.Cached"/>.</summary>
    public override string ToString() => $"{name}\n{text}";
}
