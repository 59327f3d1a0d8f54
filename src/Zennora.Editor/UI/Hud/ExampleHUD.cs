/*
 * Shows the smallest complete view and mediator pair: the view creates its mediator, and the
 * mediator overrides the four life-cycle steps. Each override calls its base before writing to the
 * log, so a message means that the base step has returned without throwing.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

/// <summary>A sample panel that only tells its life in the log. It has no panel type, so the editor never opens it.</summary>
public sealed class MediatorExampleHUD : BaseHUDMediator<ViewExampleHUD, HUDData>
{
    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        EngineLog.Info("Medatir Example HUD - Mediate");
    }

    public override void UnMediate()
    {
        base.UnMediate();
        EngineLog.Info("Medatir Example HUD - UnMediate");
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        EngineLog.Info("Medatir Example HUD - ShowStart");
    }

    protected override void HideStart()
    {
        base.HideStart();
        EngineLog.Info("Medatir Example HUD - HideStart");
    }
}

/// <summary>
/// Takes no root from outside but makes its own node, as the left and bottom panels do.
/// </summary>
public sealed class ViewExampleHUD : BaseHUDView
{
    private readonly Label _exampleText;

    public ViewExampleHUD() : base(new Node("ExampleHUD")) => _exampleText = Node.AddValue("Text");

    public Label ExampleText => _exampleText;

    public override void CreateMediator() => _mediator = new MediatorExampleHUD();
}
