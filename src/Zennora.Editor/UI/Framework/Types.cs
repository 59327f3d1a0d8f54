namespace Zennora.Editor.UI.Framework;

/// <summary>The editor's panels; a panel's template lies at "HUD/" and this name.</summary>
public enum HUDType
{
    None = 0, LeftPanel = 1, RightPanel = 2, BottomPanel = 3, Goals = 4, LevelsController = 5, LevelSettings = 6,
    LevelInfo = 7, Dynamic = 8, Static = 9, Elements = 10, Groups = 11,
}

/// <summary>The editor's windows; a window's template lies at "Windows/" and this name.</summary>
public enum WindowType { None = 0, TestWindow = 1, CreateLevelWindow = 2, LevelsListWindow = 3, GoalsWindow = 4 }

public enum StatusHUD { None = 0, Open = 1, Close = 2, Hide = 3 }

public enum StatusWindow { None = 0, Open = 1, Close = 2, Hide = 3 }

public enum StateHUDManager { Active = 0, UnActive = 1, Block = 2 }

public enum StateWindowManager { Active = 0, UnActive = 1, Block = 2 }

/// <summary>What a panel is handed when it opens.</summary>
public class HUDData;

/// <summary>What a window is handed when it opens.</summary>
public class WindowData;

public sealed class StateHUD(StateHUDManager state, HUDType hudType)
{
    public StateHUDManager State { get; private set; } = state;

    public HUDType HUDType { get; private set; } = hudType;

    public void SetState(StateHUDManager state, HUDType hudType) => (State, HUDType) = (state, hudType);
}

public sealed class StateWindow(StateWindowManager state, WindowType windowType)
{
    public StateWindowManager State { get; private set; } = state;

    public WindowType WindowType { get; private set; } = windowType;

    public void SetState(StateWindowManager state, WindowType windowType) => (State, WindowType) = (state, windowType);
}
