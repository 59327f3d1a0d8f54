/*
 * Carries the settings of one story act on windows: the window, what to do with it, and whether
 * the act lasts until a window closes. WindowsScenarioHandler reads them when the act's turn
 * comes.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.Windows;

public enum WindowActType { open, close, closeAll }

public enum WindowWaitForCloseOption { current, custom }

/// <summary>The data of a story's window act.</summary>
public sealed class WindowDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.window;
    public WindowType windowType;
    public WindowActType actType;
    public bool waitForClose;
    public WindowWaitForCloseOption waitForCloseOption;
    /// <summary>
    /// Read only with the custom option; with current, the act waits for windowType itself.
    /// </summary>
    public WindowType waitForCloseCustomWindowType;

    public ScenarioActor GetActor() => ScenarioActor.window;

    public void SetData(IActData? other)
    {
        // Null or data of another kind leaves this package as it was.
        if (other is not WindowDataPackage source)
            return;

        (windowType, actType, waitForClose) = (source.windowType, source.actType, source.waitForClose);
        (waitForCloseOption, waitForCloseCustomWindowType) = (source.waitForCloseOption, source.waitForCloseCustomWindowType);
    }

    public IActData Clone() => (IActData)MemberwiseClone();
}
