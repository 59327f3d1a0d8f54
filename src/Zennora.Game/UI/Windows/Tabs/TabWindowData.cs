namespace Zennora.Game.UI.Windows.Tabs;

public class TabWindowData(int tabId = 0) : WindowData
{
    /// <summary>The tab to open and, while the window is up, the one that is selected.</summary>
    public int TabId { get; set; } = tabId;
}
