/*
 * Builds the left panel and ties it to two mediators, one for moves, goals and score, the other
 * for the level ability. Creation sets the normal skin and listens for area updates, which switch
 * to the wide one. At start the first mediator creates the goals and the second decides whether
 * the gauge stays visible; only then can the panel's height be worked out. Destruction releases
 * both mediators and the area subscription.
 */
using Zennora.Game.Level.Hud.Panel;

namespace Zennora.Game.Level.Hud;

/// <summary>The panel left of the board: moves, goals, score and the level ability. It is as tall as the level needs.</summary>
public sealed class HudGeneralLeftView : Component
{
    public const float Width = 440;

    /// <summary>
    /// The highest count that still gets the coral plate: 5 shows coral, 6 teal.
    /// </summary>
    private const int LastMovesValue = 5;
    /// <summary>
    /// Heights that OnStart adds up from the top edge down. GoalsTop is also where the constructor
    /// pins the goals box.
    /// </summary>
    private const float GoalsTop = 366, StarsHeight = 136, GaugeHeight = 256, Foot = 44;

    private readonly Label _movesTitle, _moves, _lastMoves;
    private readonly Node _lastMovesPlate;
    private readonly Animator _movesAnimator;
    private readonly SetCanvasBounds _bounds;
    private readonly HudGeneralMediator _mediator;
    private readonly HudGeneralLevelAbilityMediator _levelAbilityMediator = new();

    /// <param name="debugBar">Takes the testers' controls.</param>
    public HudGeneralLeftView(Node panel, Canvas canvas, SetCanvasBounds bounds, Node debugBar)
    {
        // The height of 1200 is provisional, as OnStart replaces it.
        panel.Sized(Width, 1200).Add(this);
        (Canvas, _bounds, _mediator) = (canvas, bounds, new HudGeneralMediator(this));
        Frames = new HudFrames(panel, DrawFrame, -165, 165);

        _movesTitle = panel.AddText("MovesTitle", 48).OneLine().Across(Anchor.Top, -80, 64, 56);
        MovesCounter = panel.AddNode("Moves").Sized(272, 168).At(Anchor.Top, 0, -202);
        // The bump scales this inner node, so MovesCounter keeps its own scale for others that use
        // it.
        var face = MovesCounter.AddNode("Face").Stretched();
        _moves = AddCount(face.AddPlate("Plate", Tone.Teal).Stretched(), Tone.Teal);
        _lastMovesPlate = face.AddPlate("LastMoves", Tone.Coral).Stretched().Hidden().Node;
        _lastMoves = AddCount(_lastMovesPlate, Tone.Coral);
        // The pulse begins and ends at 1.01, so the loop repeats without a jump.
        _lastMovesPlate.Add<Animator>().Add("Idle", 0.9f).Loop().Scale(_lastMovesPlate, 1.01f, (0.14f, 1.09f), (0.5f, 1.01f), 1.01f);
        _movesAnimator = MovesCounter.Add<Animator>();
        _movesAnimator.Add("Bump", 0.2f).Scale(face, 1, (0.06f, 1.1f), 1);

        panel.AddText("GoalsTitle", 48).OneLine().Localized("TITLE_GOALS").Across(Anchor.Top, -328, 64, 56);
        GoalComponent = new HudGeneralGoalComponent(panel.AddInset("Goals").Pin(Anchor.Top, 0, -GoalsTop).Node);
        StarsComponent = new HudGeneralStarsComponent(panel.AddNode("Stars"));
        LevelAbilityView = new LevelAbilityView(panel.AddNode("LevelAbility").At(Anchor.Bottom, 0, Foot + GaugeHeight / 2 + 8));
        TutorialPoint = panel.AddPicture("TutorialPoint", (Sprite?)null).At(Anchor.Right, 40, 0);
        // Built last, because it receives this view and the other parts are set by now.
        DebugView = new HudDebugView(debugBar, this);
    }

    public Canvas Canvas { get; }

    public HudFrames Frames { get; }

    public Node MovesCounter { get; }

    public HudGeneralGoalComponent GoalComponent { get; }

    public HudGeneralStarsComponent StarsComponent { get; }

    public LevelAbilityView LevelAbilityView { get; }

    public Button LevelAbilityButton => LevelAbilityView.Button;

    public Component TutorialPoint { get; }

    public HudDebugView DebugView { get; }

    public void SetMoves(int value)
    {
        // Each plate has its own label, and only the one about to be seen gets the number. The
        // hidden one may hold an old count, which is overwritten when its plate returns.
        var isLow = value <= LastMovesValue;
        (_lastMovesPlate.Active, _moves.Node.Active) = (isLow, !isLow);
        (isLow ? _lastMoves : _moves).Text = $"{value}";
        _movesAnimator.Play("Bump");
    }

    public void SetMovesTitle(string title) => _movesTitle.Text = title;

    public void SetImageBackLeft2x1() => _mediator.SetSkin2x1();

    public void OnDebugScoreClick() => DebugView.OnDebugScoreClick();

    protected override void OnCreate()
    {
        Context.Managers.UILinkStorageManager.Link(UILinkKey.LeftMatch2Panel, this);
        _mediator.Mediate();
        _bounds.ON_UPDATE_AREA += SetImageBackLeft2x1;
    }

    protected override void OnStart()
    {
        // Must come first: it adds the goal items, and each added item resizes the goals box
        // measured below.
        _mediator.Show();
        // Hides the gauge if the ability is not available, so it has to run before the height is
        // taken.
        _levelAbilityMediator.Mediate(this);

        // Three goals fill two rows, 2 * 192 + 30 = 414 high, so the goals end at 780 and the
        // stars centre at 848. The panel is then 1216 high with the gauge and 960 without.
        var goalsEnd = GoalsTop + GoalComponent.Node.Size.Y;
        StarsComponent.At(Anchor.Top, -8, -goalsEnd - StarsHeight / 2);
        Node.Sized(Width, goalsEnd + StarsHeight + (LevelAbilityView.Node.Active ? GaugeHeight : 0) + Foot);
    }

    protected override void OnDisable() => _mediator.Hide();

    protected override void OnDestroy()
    {
        _levelAbilityMediator.Unmediate();
        _mediator.UnMediate();
        _bounds.ON_UPDATE_AREA -= SetImageBackLeft2x1;
    }

    /// <summary>
    /// Runs once per look for the normal frames and once for the wide ones. In the wide set the
    /// ropes have already been added to the frame.
    /// </summary>
    private static void DrawFrame(Node frame, LevelLook look)
    {
        frame.AddPicture("Crest", $"goals/crest_{look.Name}").Sized(280, 165).Pin(Anchor.Top, 0, 132);
        frame.AddFrame(look.Frame);
    }

    private static Label AddCount(IOnNode plate, Tone tone) =>
        plate.AddCaption("Count", 120, tone).OneLine().Stretched(new Insets(16, 8, 16, -6));
}
