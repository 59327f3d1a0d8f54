namespace Zennora.Game.UI.Common;

public sealed class TimeFormatManager : BaseManager;
