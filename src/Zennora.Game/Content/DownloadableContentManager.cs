namespace Zennora.Game.Content;

public sealed class DownloadableContentManager : BaseManager;
