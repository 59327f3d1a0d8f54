namespace Zennora.Game.UI.Windows;

public sealed class WindowsManager : BaseManager;
