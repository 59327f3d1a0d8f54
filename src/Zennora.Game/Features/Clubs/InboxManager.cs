namespace Zennora.Game.Features.Clubs;

public sealed class InboxManager : BaseManager;
