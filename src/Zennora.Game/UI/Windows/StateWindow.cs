namespace Zennora.Game.UI.Windows;

public enum StateWindowManager { Active, UnActive, Block }

public sealed class StateWindow(StateWindowManager state, WindowType windowType)
{
    public StateWindowManager State { get; private set; } = state;

    public WindowType WindowType { get; private set; } = windowType;

    public void SetState(StateWindowManager state, WindowType windowType) => (State, WindowType) = (state, windowType);
}
