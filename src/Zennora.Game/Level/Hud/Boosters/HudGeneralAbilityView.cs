/*
 * Builds the column of booster buttons, one for each entry of HudBooster.All, and leaves their
 * behaviour to its mediator. On creation the info panel starts listening before the mediator is
 * tied to the ability component; enabling and disabling then show and hide through the mediator.
 * An update of the canvas area switches the frames to their wide variant. Destroying the view
 * undoes the creation steps.
 */
namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>The booster bar, right of the board.</summary>
public sealed class HudGeneralAbilityView : Component
{
    private const float Width = 248, Pitch = 226, RackShadow = 40;

    private readonly AbilityComponent _abilityComponent;
    private readonly SetCanvasBounds _bounds;
    private readonly ViewInfoAbilityPanel _infoPanel;
    private readonly HudGeneralAbilityMediator _mediator;

    public HudGeneralAbilityView(Node bar, AbilityComponent abilityComponent, SetCanvasBounds bounds, ViewInfoAbilityPanel infoPanel)
    {
        // Three boosters give 2 * 226 + 248 + 14 = 714: 6 units above the first slot and 8 below
        // the last.
        bar.Sized(Width, (HudBooster.All.Count - 1) * Pitch + Width + 14).Add(this);
        (_abilityComponent, _bounds, _infoPanel) = (abilityComponent, bounds, infoPanel);
        // The mediator gets the view before Frames and Buttons are set, so its constructor must
        // not read them.
        _mediator = new HudGeneralAbilityMediator(this);
        Frames = new HudFrames(
            bar, (frame, look) => frame.AddPicture("Rack", $"hud/rack_{look.Frame.Name}").Stretched(-RackShadow), ropes: 0);

        AbilityButtonEffect = bar.AddNode("AbilityButtonEffect").Hidden();
        AbilityButtonEffect.AddRays(440, Color.White);
        AbilityButtonEffect.AddPicture("Glow", "kit/glow").Sized(420).Tinted(Tone.Gold.Light);

        // Slot centres run down from the top edge: -130, -356, -582. The effect node is shared, so
        // it has to exist before the buttons.
        Buttons = [.. HudBooster.All.Select((booster, index) => new HudGeneralAbilityButton(
            bar.AddNode($"{booster.Type}").At(Anchor.Top, 0, -Width / 2 - 6 - index * Pitch),
            booster.Type, Art.Get(booster.Sprite), AbilityButtonEffect))];
        TutorialPoint = bar.AddPicture("TutorialPoint", (Sprite?)null).At(Anchor.Left, -40, 0);
    }

    public IReadOnlyList<HudGeneralAbilityButton> Buttons { get; }

    public HudFrames Frames { get; }

    public Node AbilityButtonEffect { get; }

    public Component TutorialPoint { get; }

    public void SetImageBackLeft2x1() => _mediator.SetSkin2x1();

    protected override void OnCreate()
    {
        _infoPanel.Init();
        _mediator.Mediate(_abilityComponent);
        _bounds.ON_UPDATE_AREA += SetImageBackLeft2x1;
    }

    protected override void OnEnable() => _mediator.Show();

    protected override void OnDisable() => _mediator.Hide();

    protected override void OnDestroy()
    {
        _bounds.ON_UPDATE_AREA -= SetImageBackLeft2x1;
        _mediator.UnloadAllAbilities();
        _infoPanel.Dispose();
    }
}
