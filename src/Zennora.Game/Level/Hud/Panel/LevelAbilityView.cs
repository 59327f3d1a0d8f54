using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Level.Hud.Panel;

/// <summary>The gauge that earns a compass.</summary>
public sealed class LevelAbilityView : Component
{
    private const float Size = 248;

    private readonly Image _progress;

    public LevelAbilityView(Node node)
    {
        node.Sized(Size).Add(this);
        OverridedCanvases = [node.Add(new Canvas { SortingLayer = nameof(UISortingLayer.UI_HUD) })];
        Button = node.AddControl("Button", new ButtonBehaviour(), null).Sized(Size);

        var dial = Button.Look.AddNode("Dial").Stretched();
        var glow = dial.AddPicture("Glow", "kit/glow").Sized(440).Tinted(Tone.Gold.Light.WithAlpha(0));
        Skins = new HudSkins(dial, "LevelAbility{0}Skin",
            (skin, look) => skin.AddPicture("Ring", $"hud/gauge_{look.Frame.Name}").Stretched());
        _progress = dial.AddPicture("Progress", "hud/gauge_charge").Stretched();
        (_progress.Fill, _progress.FillAmount) = (ImageFill.Clockwise, 0);
        AbilityIcon = dial.AddPicture("Icon", "boosters/reward_compass").Sized(168);
        AbilityContainer = node.AddNode("Container");

        var (icon, burst) = (AbilityIcon.Node, HudEffects.AddSparkles(node, count: 10, reach: 1.9f));
        Animator = node.Add<Animator>();
        Animator.Add("Charge", 0.4f).Scale(dial, 1, (0.1f, 1.14f, Ease.OutQuad), (0.26f, 0.97f), 1).Angle(icon, 0, -28, 14, 0)
            .Scale(icon, 1).Alpha(glow, 1, 0).OnEnter(() => burst.Play());

        // The compass leaves for the board, and a new one grows in its place.
        Animator.Add("Active", 1.5f).Scale(dial, 1, (0.1f, 1.22f, Ease.OutQuad), (0.35f, 1), 1).Angle(icon, 0)
            .Scale(icon, 0, (1.1f, 0), (1.5f, 1, Ease.OutBack)).Alpha(glow, 1, (0.9f, 0)).OnEnter(() => burst.Play());
    }

    public Button Button { get; }

    public HudSkins Skins { get; }

    public Image AbilityIcon { get; }

    /// <summary>Where the charges land and the compass starts.</summary>
    public Node AbilityContainer { get; }

    /// <summary>Has "Charge" and "Active".</summary>
    public Animator Animator { get; }

    /// <summary>Lifted over the darkening during the hint.</summary>
    public IReadOnlyList<Canvas> OverridedCanvases { get; }

    /// <summary>The puzzle's record of this gauge, whose position is kept up to date.</summary>
    public LevelAbilityComponent? Record { get; set; }

    public void SetProgres(float value) => _progress.FillAmount = value;

    protected override void OnLateUpdate() => Record?.ContainerPosition = AbilityContainer.Position;
}
