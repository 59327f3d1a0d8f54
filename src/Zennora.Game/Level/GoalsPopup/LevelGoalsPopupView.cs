/*
 * Builds the goals sign and its two animations, and lets the mediator dress, fill and play it. The
 * whole sign hangs from a hook node at the top of its ropes, so moving or turning that one node
 * carries everything. Goal cells come from a pool: ClearGoals gives them back and AddItem takes
 * one out. Play starts an animation and returns its length, from which the mediator times its
 * phases.
 */
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Level.GoalsPopup;

/// <summary>A sign that is let down on two ropes, and hauled up again. A tap anywhere is its close button.</summary>
public sealed class LevelGoalsPopupView : BaseWindowView
{
    /// <summary>
    /// RopeLength is also the distance from the hook to the sign, and so the radius of its swing.
    /// </summary>
    private const float Width = 1240, Height = 560, RopeLength = 1400, OutOfSight = 1500;

    private readonly ComponentBasePoolFactory _goalsPool;
    private readonly Animator _animator;
    private readonly Image[] _ropes;
    private readonly Image _frame, _crest;
    private readonly Captioned _ribbon;

    /// <summary>A tap skips a phase of the sign from its first frame on, the letting down included.</summary>
    protected internal override bool HoldsTapsWhileOpening => false;

    public LevelGoalsPopupView()
    {
        var shade = this.AddVeil("Shade", Tone.Ink.Dark);

        // It swings from the top of its ropes.
        var hook = this.AddNode("Hook").At(0, RopeLength - 50);
        // The offsets 1350 and -1400 leave the sign at -50. At this radius a turn of 3 degrees
        // moves it sideways by about 73.
        var sign = hook.AddNode("Sign").At(0, -RopeLength).Sized(Width, Height);
        // Ropes and crest are added before the frame, so that it covers their lower ends.
        _ropes = [AddRope(-1), AddRope(1)];
        _crest = sign.AddPicture("Crest", "goals/crest_default").Pin(Anchor.Top, 0, 330);
        _frame = sign.AddFrame();
        _ribbon = sign.AddRibbon("Ribbon", 980).At(Anchor.Top, 0, -4);
        var row = sign.AddInset("Hollow").Stretched(new Insets(80, 90, 80, 140)).AddRow("Goals", 40).Stretched();
        _goalsPool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new LevelGoalItemView()), row.Node));

        Title = _ribbon.Label;
        // Added after the sign, so that it lies on top and a tap on the sign counts as well.
        CloseButton = this.AddTapArea("Skip");
        WindowAnimator = _animator = Node.Add<Animator>();
        // The sign falls to 50 below its rest by 0.32 seconds, bounces to 18 above it by 0.48 and
        // settles at 0.7. The swing fades out over the same time.
        _animator.Add("Appear", 0.7f)
            .Y(hook, OutOfSight, (0.32f, -50, Ease.InQuad), (0.48f, 18, Ease.OutQuad), (0.7f, 0, Ease.InOutSine))
            .Angle(hook, 3, (0.36f, -1.2f, Ease.InOutSine), (0.56f, 0.4f, Ease.InOutSine), (0.7f, 0, Ease.InOutSine))
            .Alpha(shade, 0, (0.25f, 0.45f));
        // Starts from the values on which Appear ends, hook at 0 and shade at 0.45, so there is no
        // jump between them. The sign dips by 60 before it is pulled up.
        _animator.Add("Disappear", 0.4f)
            .Y(hook, 0, (0.12f, -60, Ease.OutQuad), (0.4f, OutOfSight, Ease.InQuad))
            .Alpha(shade, 0.45f, (0.15f, 0.45f), (0.4f, 0));

        // Places a rope 520 to either side of the middle: half of 1240, less 100.
        Image AddRope(int side) =>
            sign.AddPicture("Rope", "goals/rope_default").Pin(Anchor.Top, side * (Width / 2 - 100), RopeLength - 20);
    }

    public LevelLook Skin
    {
        set
        {
            _frame.Sprite = value.Frame.Piece("frame");
            _ribbon.Picture.Sprite = value.Ribbon.Piece("ribbon");
            _ribbon.Label.OutlineFor(value.Ribbon);
            // A look without a difficulty key gets the plain goals title.
            TitleLabel = (value.DifficultyKey ?? "TITLE_GOALS").Localize(LocalesCategory.UI);
            // The look's name is part of the path, so a new look needs a crest and a rope picture
            // under that name.
            _crest.Sprite = Art.Get($"goals/crest_{value.Name}");
            foreach (var rope in _ropes)
                rope.Sprite = Art.Get($"goals/rope_{value.Name}");
        }
    }

    public void ClearGoals() => _goalsPool.ReleaseAllInstances();

    public LevelGoalItemView AddItem() => _goalsPool.Get<LevelGoalItemView>()!;

    /// <param name="progress">From 0 to 1.</param>
    /// <returns>The length of the whole animation.</returns>
    public float Play(string animation, float progress = 0)
    {
        _animator.Play(animation, progress);
        // The full length, whatever the progress. A caller that starts midway must not use it as
        // the time left.
        return _animator.LengthOf(animation);
    }

    protected override BaseWindowMediator CreateMediator() => new LevelGoalsPopupMediator();
}
