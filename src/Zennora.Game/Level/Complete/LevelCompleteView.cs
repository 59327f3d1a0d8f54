/*
 * Builds the window shown for a finished level and exposes the pieces that its mediator moves. The
 * constructor does the layout, and its order is also the drawing order: fireworks lie behind the
 * panel, while the key counter, confetti, tap area, chest, season event and flying stars lie above
 * it. The character and the tap label carry animators that start by themselves and pass into
 * endless idle loops. The mediator does the rest through the exposed parts, sending off stars from
 * AddFlyingStar and updating the counter with UpdateKeysValue and AchieveKey.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Complete;

/// <summary>The celebration: the stars and the key that were won, and the chest and the counter that they fly to.</summary>
public sealed class LevelCompleteView : LevelWindowView
{
    /// <summary>
    /// Seconds for which the tap label stays fully transparent; AddTapLabel builds its fade on this
    /// value.
    /// </summary>
    public const float AppearDuration = 1;

    /// <summary>
    /// AddFireworks takes one colour for each of its places by index, so this list must not become
    /// shorter than that one. The confetti mixes them all.
    /// </summary>
    private static readonly Color[] PartyColors = [Tone.Coral.Body, Tone.Gold.Body, Tone.Go.Light, Tone.Blue.Body, Tone.Purple.Body];

    public OneListener OnContinueClick = new();

    public LevelCompleteView() : base(1200, 1120, "TITLE_LEVEL_COMPLETE", closable: false)
    {
        AddFireworks();
        // The fireworks were added to Node after the panel existed, so without this they would be
        // drawn over it.
        Window.Panel.BringToFront();
        AddCharacter();
        Window.AddPicture("Glow", "kit/glow").At(Anchor.Top, 0, -270).Sized(1100, 460).Tinted(Tone.Gold.Light).PreserveAspect = false;

        // Over the ribbon, which the key flies across.
        Reward = new LevelCompleteRewardComponent(Window.Panel.AddNode("Reward").At(0, -104));
        StarsComponent = new LevelCompleteStarsComponent(Window.Panel.AddNode("Stars").At(Anchor.Top, 0, -290));
        AddTapLabel();
        KeysPanel = Node.AddCounter("Keys", "kit/key", 300).Pin(Anchor.TopRight, -50, -44);
        AddConfetti();
        // Covers the window as it stands so far. What is added to Node below comes later and
        // therefore lies above this area.
        Node.AddTapArea("Continue").AddClickListener(OnContinueClick);

        // Outside the panel, which gives way when a lesson points at the chest.
        StarChestView = new StarChestView(Node.AddNode("StarChest").At(930, -70));
        // It takes the same spot as the chest, so the two overlap if both are visible.
        SeasonEventView = new SeasonEventView(Node.AddNode("Season").At(930, -70));
        // Added last, so that a star stays visible above the chest while it flies there.
        StarContainer = Node.AddNode("FlyingStars").Stretched();
    }

    public LevelCompleteStarsComponent StarsComponent { get; }

    public LevelCompleteRewardComponent Reward { get; }

    public Captioned KeysPanel { get; }

    /// <summary>
    /// Looked up by name on each call, so the counter's icon node must keep the name "Icon".
    /// </summary>
    public Node KeysIcon => KeysPanel.Node.Find("Icon")!;

    public StarChestView StarChestView { get; }

    public SeasonEventView SeasonEventView { get; }

    public Node StarContainer { get; }

    /// <summary>The panel, with the character beside it.</summary>
    public bool MainContainerView { set => Window.Panel.Active = value; }

    public void UpdateKeysValue(int keys) => KeysPanel.Label.Text = keys.Formatted();

    /// <summary>
    /// The scale goes back to 1 first, because a key that lands during the last punch would
    /// otherwise start from a swollen icon.
    /// </summary>
    public void AchieveKey() => KeysIcon.Scaled(1).PunchScale(0.35f, 0.4f);

    /// <summary>A hidden star with a trail, for the caller to send off and to destroy.</summary>
    public Image AddFlyingStar()
    {
        var star = StarContainer.AddPicture("Star", "level/star").Hidden();
        // World space leaves the sparkles where they were born, which draws the trail as the star
        // moves on. At 45 a second and 0.2 to 0.4 seconds of life, some 9 to 18 are alive at once.
        ParticleEmitter.CreateInCanvas("Trail", star.Node, new ParticleStyle(Art.Get("kit/sparkle"))
        {
            Loop = true, Rate = 45, Life = (0.2f, 0.4f), Radius = (0, 80), Size = (40, 90), Color = Tone.Gold.Light, WorldSpace = true,
            SizeOverLife = ParticleStyle.Shrink,
        });
        return star;
    }

    protected override BaseWindowMediator CreateMediator() => new LevelCompleteMediator();

    private void AddCharacter()
    {
        // This outer node holds the place beside the panel, so the animations below can move the
        // picture inside it around zero.
        var place = Window.Panel.AddNode("Character").At(Anchor.BottomLeft, -320, 0);
        var oliver = place.AddPicture("Oliver", "level/oliver_greeting").Pin(Anchor.Bottom).Sized(612, 918).Node;
        var animator = place.Add(new Animator { DefaultState = "Appear" });
        // Slides in from 900 to the left within 0.6 seconds. OutBack carries it a little past its
        // place before it settles, and then Idle takes over.
        animator.Add("Appear", 0.6f).X(oliver, -900, (0.6f, 0, Ease.OutBack)).Then("Idle");
        // One hop in each 1.5 seconds: a squash until 0.15, the top at 70 by 0.38, the landing at
        // 0.6 with another squash at 0.7, and stillness from 0.9 on. Both tracks end on their
        // starting values, so the loop has no jump.
        animator.Add("Idle", 1.5f).Loop()
            .Y(oliver, 0, (0.15f, 0), (0.38f, 70, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .Scale(oliver, 1, (0.15f, 1.04f, 0.95f), (0.3f, 0.98f, 1.03f), (0.6f, 1), (0.7f, 1.04f, 0.95f), (0.9f, 1));
    }

    // It comes up only when taps begin to count.
    private void AddTapLabel()
    {
        var label = Window.AddText("Tap", 50).Localized("TXT_TAP_TO_CONTINUE").Across(Anchor.Bottom, 80, 90, 80);
        var animator = label.Node.Add(new Animator { DefaultState = "Appear" });
        // Two keys hold the alpha at 0 for the first second, and the last brings it to 1 over the
        // next 0.2. Without the middle key the label would fade in slowly from the start.
        animator.Add("Appear", AppearDuration + 0.2f).Alpha(label, 0, (AppearDuration, 0), (AppearDuration + 0.2f, 1)).Then("Idle");
        animator.Add("Idle", 1.4f).Loop().Scale(label.Node, 1, 1.06f, 1);
    }

    private void AddFireworks()
    {
        // One place for each entry of PartyColors. A sixth place would need a sixth colour, or the
        // index below runs out of range.
        Vector2[] places = [new(-960, 480), new(900, 400), new(-720, 590), new(1110, 230), new(700, 580)];
        // The delays run 0.2, 0.7, 1.2, 1.7 and 2.2 seconds. Five steps of 0.5 fill the 2.5
        // seconds of a loop, which spreads the bursts evenly.
        for (var i = 0; i < places.Length; i++)
            ParticleEmitter.CreateInCanvas("Firework", Node, new ParticleStyle(Art.Get("kit/sparkle"))
            {
                Loop = true, Duration = 2.5f, Delay = 0.2f + 0.5f * i, Burst = 36, Life = (0.9f, 1.3f), Speed = (380, 760),
                Drag = 2.6f, Gravity = 220, Size = (50, 90), Palette = [PartyColors[i], PartyColors[i], Color.White],
                SizeOverLife = ParticleStyle.Shrink,
            }).At(places[i].X, places[i].Y);
    }

    /// <summary>
    /// A single burst of 130 pieces, without the Loop that the fireworks set. Strong drag and
    /// gravity turn the fast launch into a slow fall.
    /// </summary>
    private void AddConfetti() => ParticleEmitter.CreateInCanvas("Confetti", Node, new ParticleStyle(Art.Get("level/confetti"))
    {
        Duration = 3, Burst = 130, Life = (1.8f, 3), Speed = (700, 2600), Heading = (10, 170), Gravity = 1100, Drag = 1.6f,
        Size = (36, 64), Angle = (0, 360), Spin = (-500, 500), Palette = PartyColors,
    }).At(0, 260);
}
