using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Hud;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Level.Hud;

/// <summary>The root of a level's HUD. It is its own template, and goes into the scene after the puzzle's host.</summary>
public sealed class HudGeneralView : Component
{
    private readonly ViewHud _viewHud;

    public HudGeneralView()
    {
        // On the lowest sorting layer, so that board items pass over it on their way to the goals.
        var root = new Node("Hud") { Layer = UILayers.NodeLayer };
        root.Add(new Canvas { SortingLayer = SortingLayers.Default });
        root.Add(this);

        var panel = root.AddNode("LeftPanel").Sized(472, 860).Pin(Anchor.Left, 64, 120);
        LeftView = new HudGeneralLeftView(panel);
        _viewHud = panel.Add(new ViewHud(new Template(StepBonusEffect.Build), LeftView.MovesCounter, LeftView.MovesCounter));
    }

    public HudGeneralLeftView LeftView { get; }

    protected override void OnStart() => _viewHud.Initialized();
}
