namespace Zennora.Game.Framework.Links;

public sealed class UILinkStorageManager : BaseManager;
