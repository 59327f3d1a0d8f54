using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Complete;

/// <summary>The celebration: stars, the key that was won, and the counter that it flies to.</summary>
public sealed class LevelCompleteView : LevelWindowView
{
    public const float AppearDuration = 1;

    private static readonly Vector2 RewardPlace = new(0, -110);

    private readonly Image _rays;

    public LevelCompleteView() : base(1200, 1060, "TITLE_LEVEL_COMPLETE", closable: false)
    {
        Window.Panel.AddPicture("Character", "level/oliver_greeting").Pin(Anchor.BottomLeft, -620, 0).Scaled(0.85f);
        _rays = Window.AddRays(620).At(RewardPlace.X, RewardPlace.Y);
        StarsComponent = new LevelCompleteStarsComponent(Window.AddNode("Stars").At(Anchor.Top, 0, -260));
        Window.AddText("Tap", 50).Localized("TXT_TAP_TO_CONTINUE").Across(Anchor.Bottom, 90, 90, 80);
        KeysPanel = Node.AddCounter("Keys", "kit/key", 300).Pin(Anchor.TopRight, -50, -44);
        RewardIcon = Window.AddPicture("Reward", "level/key");
        AddConfetti();
        ContinueButton = Node.AddTapArea("Continue");
    }

    public LevelCompleteStarsComponent StarsComponent { get; }

    public Captioned KeysPanel { get; }

    public Node KeysIcon => KeysPanel.Node.Find("Icon")!;

    public Image RewardIcon { get; }

    public ButtonBehaviour ContinueButton { get; }

    public bool RewardGlows
    {
        set => _rays.Node.Active = value;
    }

    /// <summary>Puts the prize back in the middle: a key, or in the rush a diamond.</summary>
    public void ResetReward(bool isRush)
    {
        RewardIcon.At(RewardPlace.X, RewardPlace.Y).Scaled(1).Tinted(Color.White).Node.Active = true;
        RewardIcon.Sprite = Art.Get(isRush ? "level/diamond" : "level/key");
        (RewardGlows, KeysPanel.Node.Active) = (true, !isRush);
    }

    public void AchieveKey() => KeysIcon.PunchScale(0.35f, 0.4f);

    protected override BaseWindowMediator CreateMediator() => new LevelCompleteMediator();

    private void AddConfetti()
    {
        foreach (var tone in new[] { Tone.Coral, Tone.Gold, Tone.Go, Tone.Blue, Tone.Purple })
        {
            var style = new ParticleStyle(Art.Get("kit/rounded"), Art.Get("kit/sparkle"))
            {
                Duration = 2.4f, Burst = 22, Life = (1.4f, 2.4f), Speed = (700, 1700), Heading = (15, 165), Gravity = 1700,
                Size = (22, 44), Spin = (-500, 500), SizeOverLife = ParticleStyle.Shrink,
            };
            ParticleEmitter.CreateInCanvas("Confetti", Node, style).At(0, 260).StartColor = tone.Body;
        }
    }
}
