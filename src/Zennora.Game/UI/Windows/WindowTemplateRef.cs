namespace Zennora.Game.UI.Windows;

/// <summary>How the resources hold a window's template.</summary>
public sealed record WindowTemplateRef(WindowType WindowType, Template Window);
