namespace Zennora.ContentBuilder.Pipeline;

/// <summary>Turns one kind of source into built files, or checks it. Every step runs in every build: cache what is slow.</summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}
