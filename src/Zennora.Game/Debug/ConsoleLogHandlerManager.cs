namespace Zennora.Game.Debug;

public sealed class ConsoleLogHandlerManager : BaseManager
{
    public void ClearConsole() { }
}
