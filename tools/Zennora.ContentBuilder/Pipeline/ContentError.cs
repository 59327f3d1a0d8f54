namespace Zennora.ContentBuilder.Pipeline;

/// <summary>Something wrong with a source. Throw it to give up on the file, or report it to go on and find more.</summary>
public sealed class ContentError(string file, int line, string message) : Exception(message)
{
    public string File => file;

    public int Line => line;

    /// <summary>In the form that MSBuild and editors turn into a link.</summary>
    public override string ToString() => $"{file}({line}): error CONTENT: {Message.ReplaceLineEndings(" ")}";
}
