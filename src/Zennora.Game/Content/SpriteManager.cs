namespace Zennora.Game.Content;

public sealed class SpriteManager : BaseManager;
