namespace Zennora.Game.Content;

public sealed class DownloadableContentManager : BaseManager
{
    private readonly ContentStorageContainer _storage = new();

    public ContentLoader ContentLoader { get; } = new();

    public ContentStorage ContentStorage => field ??= new(_storage);
}
