using Zennora.Editor.UI.Framework;
using Zennora.Platform.Device;

namespace Zennora.Editor.Application;

/// <summary>Hands the UI camera to the editor's layers each time it is switched on.</summary>
public sealed class EditorInstallerUICamera(Camera camera) : Component
{
    private readonly Camera _camera = camera;

    protected override void OnEnable() => Context.Managers.UILayersManager.SetCamera(_camera);
}

/// <summary>The system clipboard.</summary>
public static class EditorBoard
{
    public static void SetText(string text) => Clipboard.Text = text;

    public static string GetText() => Clipboard.Text;
}

/// <summary>Opens the test window, to try the window manager by hand.</summary>
public sealed class TestButton(Button button) : Component
{
    private readonly Button _button = button;

    protected override void OnStart() =>
        _button.AddClickListener(() => Context.Managers.WindowsManager.ForceOpen(WindowType.TestWindow, null, null));
}

/// <summary>Says in the log when the test window opens.</summary>
public sealed class TestHUDBtn(Button button) : Component
{
    private readonly Button _button = button;

    public Button Button => _button;

    protected override void OnStart() => Context.Managers.WindowsManager.OPEN.Add(type =>
    {
        if (type == WindowType.TestWindow)
            EngineLog.Error("Teeest! Is OPEN!");
    });
}
