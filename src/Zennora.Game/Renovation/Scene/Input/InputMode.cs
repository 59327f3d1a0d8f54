namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>What taps on the house may do: windows switch it to disabled while they are up.</summary>
public enum InputMode { normal, renovation, disabled }
