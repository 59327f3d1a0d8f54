namespace Zennora.Game.UI.Windows;

/// <summary>What the caller hands to a window. A window that needs nothing is opened without.</summary>
public class WindowData;

public enum StatusWindow { None, Open, Close, Hide }
