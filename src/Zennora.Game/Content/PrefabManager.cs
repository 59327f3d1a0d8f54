namespace Zennora.Game.Content;

public sealed class PrefabManager : BaseManager;
