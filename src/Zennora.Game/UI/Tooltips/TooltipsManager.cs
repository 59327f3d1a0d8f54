namespace Zennora.Game.UI.Tooltips;

public sealed class TooltipsManager : BaseManager;
