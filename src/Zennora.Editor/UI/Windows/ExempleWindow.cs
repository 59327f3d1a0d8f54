/*
 * Serves as a minimal window that logs each step of its life: mediate, show, hide and unmediate.
 * The mediator overrides each step, calls the base first and then logs, while the view only builds
 * a frame with one localized text. It has no data class of its own and uses WindowData directly.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Windows;

/// <summary>A sample window that only tells its life in the log; the test window's type opens it.</summary>
public sealed class MediatorExempleWindow : BaseWindowMediator<ViewExempleWindow, WindowData>
{
    public override void Mediate(BaseWindowView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        EngineLog.Info("Mediate");
    }

    public override void UnMediate()
    {
        base.UnMediate();
        EngineLog.Info("UnMediate");
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        EngineLog.Info("ShowStart");
        // Reads the label through Target, so this line also needs the view to be attached by the
        // time the window is shown.
        EngineLog.Info(Target.ExempleText.Node.Path);
    }

    protected override void HideStart()
    {
        base.HideStart();
        EngineLog.Info("HideStart");
    }
}

public sealed class ViewExempleWindow : BaseWindowView
{
    private readonly Label _exempleText;

    public ViewExempleWindow() : base(new Node("TestWindow"))
    {
        var (paper, close, title) = WindowFrame.Build(Node, 900, 500, "TXT_EDITOR_TEST_WINDOW", OnBackground);
        (CloseButton, Title) = (close, title);
        _exempleText = paper.AddText("Text", 44).Localized("TXT_EDITOR_TEST_WINDOW_TEXT").Stretched();
    }

    public Label ExempleText => _exempleText;

    public override void CreateMediator() => _mediator = new MediatorExempleWindow();
}
