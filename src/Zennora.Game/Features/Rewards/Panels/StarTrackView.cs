namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>Something that stars fill, beside a level's window: its picture over a bar, or over a button once it is full.</summary>
public abstract class StarTrackView : Component
{
    public OneListener CLICK = new();

    private readonly Node _chestRoot, _progress, _starPoint, _starPunchEffect, _shineEffect;
    private readonly ButtonLabel _openButton;
    private readonly SliderOverride _progressSlider;
    private readonly Label _progressSliderText;

    protected StarTrackView(Node node, string picture)
    {
        node.Sized(440, 480).Add(this);
        var body = node.AddNode("Body").Stretched();
        body.AddPicture("Glow", "kit/glow").At(0, 70).Sized(620).Tinted(Tone.Gold.Light.WithAlpha(0.45f));
        _shineEffect = body.AddRays(720).At(0, 70).Hidden().Node;
        _chestRoot = body.AddNode("Root").At(0, 70);
        var button = _chestRoot.AddPictureButton("Picture", picture);
        Picture = button.Look;
        _starPoint = _chestRoot.AddNode("StarPoint");
        _starPunchEffect = _chestRoot.AddPicture("Flash", "kit/sparkle").Sized(320).Hidden().Node;

        var plate = body.AddPlate("Progress", Tone.Teal).At(0, -170).Sized(400, 128);
        _progress = plate.Node;
        _progressSlider = plate.AddBar("Bar", Tone.Gold).At(26, 5).Sized(290, 56);
        plate.AddPicture("Star", "kit/star").At(Anchor.Left, 24, 8).Sized(150);
        _progressSliderText = plate.AddCaption("Count", 60, Tone.Teal).OneLine().At(30, 7).Sized(270, 96);
        _openButton = body.AddButton("Open", Tone.Gold).At(0, -170).Sized(380, 150).Hidden();

        button.AddClickListener(CLICK);
        _openButton.AddClickListener(CLICK);

        Animator = node.Add(new Animator { DefaultState = "Appear" });
        Animator.Add("Appear", 0.55f).Scale(body, 0, (0.2f, 0), (0.55f, 1, Ease.OutBack)).Then("Idle");
        Animator.Add("Idle", 2.6f).Loop().Y(_chestRoot, 0, 10, 0);
        Animator.Add("Disappear", 0.2f).Scale(body, 1, 0);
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

    /// <summary>A star has landed.</summary>
    public void AchieveStar()
    {
        StopStarEffect();
        var scale = _chestRoot.LocalScale;
        _chestRoot.PunchScale(0.2f, 0.3f).OnComplete(() => _chestRoot.LocalScale = scale).RealTime(true).OwnedBy(_starPunchEffect);
        Tween.Sequence().Wait(0.02f).Call(() => ShowStarPunchEffect = true).Wait(0.3f).Call(() => ShowStarPunchEffect = false)
            .RealTime().OwnedBy(_starPunchEffect);
    }

    protected override void OnDisable() => StopStarEffect();

    private void StopStarEffect()
    {
        Tween.KillAll(_starPunchEffect);
        (_chestRoot.LocalScale, ShowStarPunchEffect) = (Vector2.One, false);
    }
}
