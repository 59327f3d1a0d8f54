namespace Zennora.Game.Content;

public sealed class DownloadableContentManager : BaseManager
{
    public ContentLoader ContentLoader { get; } = new();

    public ContentStorage ContentStorage { get; } = new();
}
