namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>Something that stars fill, beside a level's window: its picture over a bar, or over a button once it is full.</summary>
public abstract class StarTrackView : Component
{
    private const string Appear = "Appear", Disappear = "Disappear";

    public OneListener CLICK = new();

    private readonly Node _chestRoot, _progress, _starPoint, _starPunchEffect, _shineEffect;
    private readonly ButtonBehaviour _button;
    private readonly ButtonLabel _openButton;
    private readonly SliderOverride _progressSlider;
    private Tween? _sequence;
    private readonly Label _progressSliderText;

    protected StarTrackView(Node node, string picture)
    {
        node.Sized(440, 480).Add(this);
        var body = node.AddNode("Body").Stretched();
        body.AddPicture("Glow", "kit/glow").At(0, 70).Sized(620).Tinted(Tone.Gold.Light.WithAlpha(0.45f));
        _shineEffect = body.AddRays(720).At(0, 70).Hidden().Node;
        _chestRoot = body.AddNode("Root").At(0, 70);
        _button = _chestRoot.AddPictureButton("Picture", picture);
        Picture = _button.Look;
        _starPoint = _chestRoot.AddNode("StarPoint");
        _starPunchEffect = _chestRoot.AddPicture("Flash", "kit/sparkle").Sized(320).Hidden().Node;

        var plate = body.AddPlate("Progress", Tone.Teal).At(0, -170).Sized(400, 128);
        _progress = plate.Node;
        _progressSlider = plate.AddBar("Bar", Tone.Gold).At(26, 5).Sized(290, 56);
        plate.AddPicture("Star", "kit/star").At(Anchor.Left, 24, 8).Sized(150);
        _progressSliderText = plate.AddCaption("Count", 60, Tone.Teal).OneLine().At(30, 7).Sized(270, 96);
        _openButton = body.AddButton("Open", Tone.Gold).At(0, -170).Sized(380, 150).Hidden();

        Animator = node.Add(new Animator { DefaultState = Appear });
        Animator.Add(Appear, 0.55f).Scale(body, 0, (0.2f, 0), (0.55f, 1, Ease.OutBack)).Then("Idle");
        Animator.Add("Idle", 2.6f).Loop().Y(_chestRoot, 0, 10, 0);
        Animator.Add(Disappear, 0.2f).Scale(body, 1, 0);
        if (IsActiveAndEnabled)
            BindButtons();
    }

    public string SliderText { set => _progressSliderText.Text = value; }

    public float SliderValue { set => _progressSlider.ValueInstant = value; }

    public bool ShowProgress { set => _progress.Active = value; }

    public bool ShowOpenButton { set => _openButton.Node.Active = value; }

    public bool ShowProgressSlider { get => _progressSlider.Node.Active; set => _progressSlider.Node.Active = value; }

    public bool ShowShineffect { get => _shineEffect.Active; set => _shineEffect.Active = value; }

    public bool ShowStarPunchEffect { get => _starPunchEffect.Active; set => _starPunchEffect.Active = value; }

    public string OpenButtonText { set => _openButton.Text = value; }

    public bool OpenButtonInteractable { set => _openButton.Interactable = value; }

    /// <summary>Where stars fly to, in the world.</summary>
    public Vector2 StarPosition => _starPoint.Position;

    protected Image Picture { get; }

    protected Animator Animator { get; }

    /// <summary>Never shows less than nothing, or more than all.</summary>
    public void SetProgress(int stars, int total)
    {
        var shown = Math.Max(0, Math.Min(stars, total));
        (SliderText, SliderValue) = ($"{shown}/{total}", total == 0 ? 0 : (float)shown / total);
    }

    /// <summary>A star has landed. Each star flashes on its own; only the latest flash is stopped with the view.</summary>
    public void AchieveStar()
    {
        // A punch under way ends first: the scale to come back to is the chest's own, not one taken halfway through.
        Tween.KillAll(_chestRoot);
        _chestRoot.LocalScale = Vector2.One;
        var scale = _chestRoot.LocalScale;
        _chestRoot.PunchScale(0.2f, 0.3f).OnComplete(() => _chestRoot.LocalScale = scale).RealTime(true).OwnedBy(_chestRoot);
        _sequence = Tween.Sequence().Wait(0.01f).Wait(0.01f).Call(() => ShowStarPunchEffect = true).Wait(0.3f)
            .Call(() => ShowStarPunchEffect = false).RealTime().OwnedBy(_starPunchEffect);
    }

    // Its animator is made after it is switched on for the first time. A chest ready to open appears as such.
    protected override void OnEnable()
    {
        if (Animator == null)
            return;

        BindButtons();
        Animator.Play(Animator.DefaultState ?? Appear);
    }

    protected override void OnDisable()
    {
        _button.RemoveAllClickListeners();
        _openButton.RemoveAllClickListeners();
        Animator.Play(Disappear);
        StopStarEffect();
    }

    private void BindButtons()
    {
        _button.RemoveAllClickListeners();
        _openButton.RemoveAllClickListeners();
        _button.AddClickListener(CLICK);
        _openButton.AddClickListener(CLICK);
    }

    private void StopStarEffect()
    {
        Tween.KillAll(_chestRoot);
        _sequence?.Kill();
        (_chestRoot.LocalScale, ShowStarPunchEffect) = (Vector2.One, false);
    }
}
