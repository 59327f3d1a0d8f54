/*
 * Carries out the window acts of a scenario. OnNextAct picks out an act that holds a
 * WindowDataPackage, ProcessData opens or closes windows through the WindowsManager, and
 * CheckActDone reports the act done, at once or when the awaited window closes. A wait consists of
 * _awaited and a subscription to the manager's CLOSE event, which ends when the awaited type
 * closes.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.Windows;

/// <summary>Opens and closes windows for the story. One act at a time may wait for a window to close.</summary>
public sealed class WindowsScenarioHandler(WindowsManager windows) : SingleScenarioHandler(ScenarioActor.window)
{
    private (Scenario? Scenario, int ActIndex, WindowType Window) _awaited;

    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex)?.actData is WindowDataPackage data)
            ProcessData(actIndex, data);
    }

    private void ProcessData(int actIndex, WindowDataPackage data)
    {
        Log.Info(Channel.Renovation, $"[WindowsScenarioHandler][ProcessData] action {data.actType}");

        // A window's listeners may start another scenario, which this act's report is not for.
        var scenario = _currentScenario;
        switch (data.actType)
        {
            case WindowActType.open when data.windowType == WindowType.RewardWindow:
                // The reward window is not opened here; with the flag cleared, CheckActDone
                // reports the act at once.
                data.waitForClose = false;
                break;
            case WindowActType.open:
                Log.Info(Channel.Renovation, $"[WindowsScenarioHandler][ProcessData] open window: {data.windowType}");
                windows.ForceOpen(data.windowType);
                break;
            case WindowActType.close:
                windows.Close();
                break;
            case WindowActType.closeAll:
                windows.CloseAll();
                break;
        }

        CheckActDone(scenario, actIndex, data);
    }

    private void CheckActDone(Scenario? scenario, int actIndex, WindowDataPackage data)
    {
        if (data.actType != WindowActType.open || !data.waitForClose)
        {
            scenario?.OnActDone.Invoke(actIndex);
            return;
        }

        var isCustom = data.waitForCloseOption == WindowWaitForCloseOption.custom;
        // An act that opens Bank with the custom option and DailyTasks ends when DailyTasks
        // closes, not Bank.
        _awaited = (scenario, actIndex, isCustom ? data.waitForCloseCustomWindowType : data.windowType);
        windows.CLOSE += WindowCloseHandle;
    }

    private void WindowCloseHandle(WindowType windowType)
    {
        if (windowType != _awaited.Window)
            return;

        // Unsubscribed before the report, so that a close of the same type which the report brings
        // about cannot report this act again.
        windows.CLOSE -= WindowCloseHandle;
        _awaited.Scenario?.OnActDone.Invoke(_awaited.ActIndex);
    }
}
