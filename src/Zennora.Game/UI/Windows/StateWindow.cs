namespace Zennora.Game.UI.Windows;

public enum StateWindowManager { Active, UnActive, Block }

/// <summary>Where a window is: on screen, hidden under another one, held back until a toast has gone, or none of these.</summary>
public enum WindowPlace { Gone, Queued, Covered, Shown }

public sealed class StateWindow(StateWindowManager state, WindowType windowType)
{
    public StateWindowManager State { get; private set; } = state;

    public WindowType WindowType { get; private set; } = windowType;

    public void SetState(StateWindowManager state, WindowType windowType) => (State, WindowType) = (state, windowType);
}
