namespace Zennora.Game.Renovation.Scene;

public enum InputMode { normal, renovation, disabled }

/// <summary>The gate of taps on the house, which windows shut while they are up.</summary>
public sealed class InputChecker
{
    private InputMode _inputMode;

    public void SetInputMode(InputMode mode) => _inputMode = mode;

    public InputMode GetInputMode() => _inputMode;
}
