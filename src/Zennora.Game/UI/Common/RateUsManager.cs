namespace Zennora.Game.UI.Common;

public sealed class RateUsManager : BaseManager;
