namespace Zennora.Game.Net;

public sealed class InternetConnectionManager : BaseManager;
