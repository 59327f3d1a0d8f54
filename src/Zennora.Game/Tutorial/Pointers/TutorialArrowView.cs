/*
 * Builds the window's nodes in the constructor and joins the arrow to the behaviour that drives
 * it. InitWindow then makes the mediator that OnCreateMediator hands out, so it has to run first;
 * asked earlier, OnCreateMediator throws.
 */
namespace Zennora.Game.Tutorial.Pointers;

/// <summary>A window with one arrow that follows a target.</summary>
public sealed class TutorialArrowView : TutorialView
{
    private TutorialArrowMediator? _mediator;

    public TutorialArrowView()
    {
        var root = new Node(nameof(TutorialArrowView)).Stretched();
        root.Add(this);
        var arrow = TutorialPointerTemplates.BuildArrow();
        arrow.SetParent(root);
        _arrowOnTargetBehaviour = root.Add(new ArrowOnTargetBehaviour { _arrow = arrow, _canvasGroup = arrow.Add<CanvasGroup>() });
        // The behaviour sits on the root, so switching the arrow's own node off does not switch it
        // off too.
        arrow.Active = false;
    }

    public ArrowOnTargetBehaviour _arrowOnTargetBehaviour { get; }

    public override void InitWindow(ManagersContexts managersContexts)
    {
        _mediator = new TutorialArrowMediator { Target = this };
        _mediator.Mediate(null);
    }

    public override void OnCreateMediator(out ITutorialMediator mediator) =>
        mediator = _mediator ?? throw new InvalidOperationException($"{nameof(TutorialArrowView)} is used before {nameof(InitWindow)}.");
}
