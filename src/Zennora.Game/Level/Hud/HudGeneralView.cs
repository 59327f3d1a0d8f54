using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Hud;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Level.Hud;

/// <summary>The root of a level's HUD. It is its own template, and goes into the scene after the puzzle's host.</summary>
public sealed class HudGeneralView : Component
{
    /// <summary>How far in from the screen's right edge the settings button reaches. Level windows keep clear of it.</summary>
    public const float SettingsReach = SettingsRight + SettingsWidth;

    private const float BarHeight = 200, WideScreen = 2, SettingsRight = 36, SettingsWidth = 128;

    /// <param name="back">The picture behind the board.</param>
    public HudGeneralView(Node back)
    {
        var root = new Node("Hud") { Layer = UILayers.NodeLayer };
        root.Add(this);

        // On the lowest sorting layer, so that board items pass over it on their way to the goals.
        var canvas = new Node("Canvas", root) { Layer = UILayers.NodeLayer }.Add(new Canvas { SortingLayer = SortingLayers.Default });
        canvas.Node.Add<Match2HudLockerComponent>();
        var panel = canvas.AddNode("Panel").Stretched();
        var bounds = panel.Add(new SetCanvasBounds { UpdatePanel = Screen.Width >= WideScreen * Screen.Height });
        var left = new BoardColumn(panel.AddNode("Left"), Anchor.Left);
        var right = new BoardColumn(panel.AddNode("Right"), Anchor.Right);
        var top = panel.AddNode("Top").Across(Anchor.Top, -BarHeight / 2, BarHeight);
        var bottom = panel.AddNode("Bottom").Across(Anchor.Bottom, BarHeight / 2, BarHeight);

        // Outside the canvas, as the boosters' icons are measured in the board's units.
        var abilities = root.Add(new ZNAbilityComponent(root.AddNode("Abilities")));
        LeftView = new HudGeneralLeftView(left.AddPanel("LeftPanel", headroom: 130), canvas, bounds, bottom);
        AbilityView = new HudGeneralAbilityView(
            right.AddPanel("AbilityBar", headroom: 130), abilities, bounds, new ViewInfoAbilityPanel(LeftView.AddNode("InfoPanel")));
        top.Add(new TopRightController(new TopRightView(
            top.AddRoundButton("Settings", Tone.Teal, "kit/sign_gear").Sized(SettingsWidth, 135)
                .At(Anchor.Right, -SettingsRight - SettingsWidth / 2, 4))));

        var viewHud = LeftView.Node.Add(
            new ViewHud(new Template(StepBonusEffect.Build), LeftView.MovesCounter, LeftView.MovesCounter));
        var mover = new HudMover(top, bottom, left.Node, right.Node) { TweenEase = Ease.OutCubic };

        // A booster that has just been bought is picked at once, and must start from where its button is seen.
        mover.NotHidingWindows.Add(WindowType.m2_LevelBoosterPopup);
        root.Add(new HudViewContext(viewHud, back, canvas, panel, mover));
    }

    public HudGeneralLeftView LeftView { get; }

    public HudGeneralAbilityView AbilityView { get; }
}
