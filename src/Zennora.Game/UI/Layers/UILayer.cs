namespace Zennora.Game.UI.Layers;

/// <summary>The canvases that run-time UI is placed on.</summary>
public enum UILayer { HUD, WINDOWS, POPUP, POPUP_OVERLAY, NOTIFICATION, TOOLTIP, OVERLAY }

public enum UITutorialLayer { POPUP }

/// <summary>Names of sorting layers. The values say nothing of their order, which <see cref="GameSetup"/> defines.</summary>
public enum UISortingLayer { UI_HUD, UI_WINDOWS, UI_POPUP, UI_GUI_MENU, UI_NOTIFICATIONS, UI }

/// <inheritdoc cref="UISortingLayer"/>
public enum UISubLayer { UI_ROOT, UI_TOOLTIP, UI_HUD, UI_WINDOWS, UI_OVERLAYS, UI_POPUP, UI_GUI_MENU, UI_NOTIFICATION }
