/*
 * Builds the prize picture and its animations: it appears, idles, and spins while it flies to the
 * counter. Show prepares it for a new win, and PlayToGoal starts the spin, while
 * LevelCompleteMediator moves, shrinks and fades it with tweens of its own.
 */
namespace Zennora.Game.Level.Complete;

/// <summary>The level's prize in a wreath: a key, or in the rush a diamond.</summary>
public sealed class LevelCompleteRewardComponent : Component
{
    private readonly Node _shine;
    private readonly Animator _animator;

    public LevelCompleteRewardComponent(Node node)
    {
        node.Add(this);
        _shine = node.AddRays(640).Node;
        var wreath = node.AddPicture("Wreath", "level/wreath").At(0, -40).Node;
        // A parent for the icon, so that the mediator's tweens of place and scale do not fight the
        // animator, which drives the icon itself.
        Flyer = node.AddNode("Flyer");
        RewardIcon = Flyer.AddPicture("Icon", "level/key").Sized(330);
        // Hangs under the shine, so switching the shine off takes the glints with it.
        ParticleEmitter.CreateInCanvas("Glints", _shine, new ParticleStyle(Art.Get("kit/sparkle"))
        {
            Loop = true, Rate = 7, Life = (0.6f, 1), Radius = (150, 270), Size = (40, 80), Color = Tone.Gold.Body,
            SizeOverLife = ParticleStyle.Swell,
        });

        var icon = RewardIcon.Node;
        _animator = node.Add(new Animator { DefaultState = "Appear" });
        // The icon's keys start at 0.5 and the wreath's at 0.2, so the wreath comes first.
        _animator.Add("Appear", LevelCompleteView.AppearDuration).Then("Idle")
            .Scale(wreath, 0, (0.2f, 0), (0.6f, 1, Ease.OutBack))
            .Scale(icon, 0, (0.5f, 0), (0.95f, 1, Ease.OutBack))
            .Angle(icon, -120, (0.5f, -120), (0.95f, 0, Ease.OutBack));
        _animator.Add("Idle", 2.4f).Loop().Y(icon, 0, 14, 0).Angle(icon, 0, 5, 0);
        // Lasts as long as the mediator's flight, so one full turn ends on arrival.
        _animator.Add("ToGoal", LevelCompleteMediator.KEY_ANIMATION_DURATION).Spin(icon, -360);
    }

    /// <summary>Carries the icon, for code to move.</summary>
    public Node Flyer { get; }

    public Image RewardIcon { get; }

    public void Show(bool isRush)
    {
        // Undoes the last flight, which left the flyer at the counter with a scale of 0.43 and the
        // icon faded and hidden.
        Flyer.At(0, 0).Scaled(1);
        RewardIcon.Sprite = Art.Get(isRush ? "level/diamond" : "level/key");
        RewardIcon.Tinted(Color.White).Node.Active = _shine.Active = true;
    }

    public void PlayToGoal()
    {
        _shine.Active = false;
        _animator.Play("ToGoal");
    }
}
