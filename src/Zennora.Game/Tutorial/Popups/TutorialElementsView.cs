/*
 * Sets up three pools of lesson markers under one stretched root, ready for a lesson to draw from.
 * The constructor makes the pools, so they exist before InitWindow; the mediator does not, and
 * OnCreateMediator throws until InitWindow has run.
 */
using Zennora.Game.Tutorial.Pointers;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>A layer of circles, hands and arrows, taken from pools, for lessons that mark several things at once.</summary>
public sealed class TutorialElementsView : TutorialView
{
    private TutorialElementsMediator? _mediator;

    public TutorialElementsView()
    {
        var root = new Node(nameof(TutorialElementsView)).Stretched();
        root.Add(this);
        // Each template gets the build method itself and not a finished node, so the pool can make
        // as many markers as it needs.
        TutorialCirclesPool = Pool(root, "Circles", new Template(TutorialCircleView.Build));
        TutorialHandsPool = Pool(root, "Hands", new Template(TutorialPointerTemplates.BuildHand));
        TutorialArrowsPool = Pool(root, "Arrows", new Template(TutorialPointerTemplates.BuildArrow));
    }

    public ComponentBasePoolFactory TutorialCirclesPool { get; }

    public ComponentBasePoolFactory TutorialHandsPool { get; }

    public ComponentBasePoolFactory TutorialArrowsPool { get; }

    public override void InitWindow(ManagersContexts managersContexts)
    {
        _mediator = new TutorialElementsMediator { Target = this };
        _mediator.Mediate(null);
    }

    public override void OnCreateMediator(out ITutorialMediator mediator) =>
        mediator = _mediator ?? throw new InvalidOperationException($"{nameof(TutorialElementsView)} is used before {nameof(InitWindow)}.");

    private static ComponentBasePoolFactory Pool(Node root, string name, Template template)
    {
        // A content node for each pool keeps the kinds apart in the tree.
        var content = root.AddNode(name).Stretched();
        return new ComponentBasePoolFactory(template, content);
    }
}
