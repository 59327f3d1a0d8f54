namespace Zennora.ContentBuilder.Pipeline;

/// <param name="Text">With its indentation, without its comment.</param>
public sealed record SourceLine(SourceFile File, int Number, string Text)
{
    public string[] Words => Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public ContentError Error(string message) => File.Error(Number, message);
}
