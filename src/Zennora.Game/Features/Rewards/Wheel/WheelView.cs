/*
 * Lays out the disc and plays its appearance, spin and disappearance. SetData stores the winning
 * sector and shows the wheel if it is active; Spin later reads that sector and reports through
 * SPIN_COMPLETE, and Hide reports through HIDE. Delayed steps are tweens owned by the component,
 * so OnDisable can cancel them together.
 */
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>One wheel: eight prizes round a disc that turns, and stops with the drawn sector under the pointer.</summary>
public sealed class WheelView : Component
{
    public const int SectorCount = 8;
    /// <summary>
    /// Eight sectors of 45 degrees fill the circle. A spread of 20 stays below the half sector of
    /// 22.5, so the pointer keeps at least 2.5 degrees from a border.
    /// </summary>
    public const float SectorAngle = 45, StopSpread = 20;
    private const string Appear = "Appear", Disappear = "Disappear", SpinStart = "SpinStart";
    private const float Radius = 255, FrameDelay = 2.5f;

    public OneListener SPIN_COMPLETE = new(), HIDE = new();

    private readonly Node _disc;
    private readonly Animator _animator;
    private readonly Image _rewardPicture;
    private readonly Label _additionalLabel;
    private readonly Image _frame;
    private float _stopAngle;

    public WheelView(IOnNode parent, string name, string disc, float spinDuration = 5, float animationDuration = 0.35f)
    {
        parent.Node.AddNode(name).Sized(860).Add(this);
        (SpinDuration, AnimationDuration) = (spinDuration, animationDuration);
        var body = Node.AddNode("Body").Sized(860);
        _disc = body.AddPicture("Disc", disc).Sized(760).Node;
        // Sector i sits at -45 * i on the disc, so turning the disc by +45 * i brings it to the
        // pointer at the top.
        Sectors = [.. Enumerable.Range(0, SectorCount).Select(index => new SectorRewardView(_disc, index, -SectorAngle * index, Radius))];
        body.AddPicture("Rim", "wheel/rim").Sized(820);
        _frame = body.AddPicture("Lights", "wheel/rim_lights").Sized(820);
        var hub = body.AddPicture("Hub", "wheel/hub").Sized(200);
        _rewardPicture = hub.AddPicture("Reward", (Sprite?)null).Sized(110);
        body.AddPicture("Pointer", "wheel/pointer").At(0, 420).Sized(130, 150);
        _additionalLabel = body.AddCaption("Additional", 56, Tone.Gold).OneLine().At(0, -465).Sized(700, 90);

        _animator = Node.Add(new Animator { DefaultState = null });
        _animator.Add(Appear, AnimationDuration).Scale(body, 0.6f, (AnimationDuration, 1, Ease.OutBack));
        _animator.Add(Disappear, AnimationDuration).Scale(body, 1, (AnimationDuration, 0.6f, Ease.InBack));
        _animator.Add(SpinStart, 1).Angle(_disc, 0, (1, -360, Ease.InQuad));
    }

    public List<SectorRewardView> Sectors { get; }

    public WheelType Type { get; private set; }

    public string ConfigId { get; private set; } = "";

    /// <summary>
    /// Is -1 before the first SetData and after OnDisable.
    /// </summary>
    public int WinableSectorIndex { get; private set; } = -1;

    /// <summary>Seconds from the start of a spin to its end.</summary>
    public float SpinDuration { get; }

    public float AnimationDuration { get; }

    /// <summary>Where the disc was stopped, in degrees.</summary>
    public float StopAngle => _stopAngle;

    public void SetData(WheelViewEntity entity)
    {
        _disc.LocalAngle = 0;
        (Type, ConfigId, WinableSectorIndex) = (entity.Type, entity.ConfigId, entity.WinableSectorIndex);
        _additionalLabel.Text = entity.AdditionalLabel;
        _rewardPicture.Sprite = entity.RewardSprite;
        for (var i = 0; i < Sectors.Count; i++)
        {
            // Prizes beyond the eighth are ignored, and a sector without a prize keeps what it
            // showed before.
            if (i < entity.Rewards.Count)
                Sectors[i].SetData(entity.Rewards[i]);
        }

        Node.Active = entity.Active;
        if (!entity.Active)
            return;

        // The rim's lights come on once the wheel has settled.
        _frame.Node.Active = false;
        AfterGameSeconds(FrameDelay, () => _frame.Node.Active = true);
        Show();
    }

    public void Show()
    {
        _disc.LocalAngle = 0;
        _animator.Play(Appear);
    }

    /// <summary>
    /// Listeners run before the node goes inactive, and it goes inactive whatever they set, so hide
    /// only a wheel that is not offered next.
    /// </summary>
    public void Hide()
    {
        _animator.Play(Disappear);
        Tween.Call(AnimationDuration, () =>
        {
            HIDE.Invoke();
            Node.Active = false;
        }).OwnedBy(this);
    }

    /// <summary>Turns for a second, then glides to a stop within a spread of the winning sector's centre.</summary>
    public void Spin()
    {
        _animator.Play(SpinStart);
        AfterGameSeconds(1, () =>
        {
            // The animator also writes the disc's angle, so it has to stop before the tween takes
            // over.
            _animator.Stop();
            var from = _disc.LocalAngle;
            _stopAngle = SectorAngle * WinableSectorIndex - Chance.Rules.Range(-StopSpread, StopSpread);
            // Four whole turns are taken off so that the disc goes on in the same direction. For
            // sector 2 with no spread the stop is 90 and the target 90 - 1440 = -1350, the same
            // position; from -360 that is 990 degrees, or 2.75 turns.
            var to = _stopAngle - 360 * 4;
            Tween.Float(from, to, SpinDuration - 1, angle => _disc.LocalAngle = angle).Ease(Ease.OutCubic).OwnedBy(this);
        });
        // Counted from the start of the spin: one second of run-up plus SpinDuration - 1 of
        // gliding, so SpinDuration must be more than 1.
        AfterGameSeconds(SpinDuration, SPIN_COMPLETE.Invoke);
    }

    /// <summary>On the game's clock, as the animator runs, so that a slowed game still stops the disc before the prize shows.</summary>
    private void AfterGameSeconds(float seconds, Action call) => Tween.Sequence().Wait(seconds).OnComplete(call).OwnedBy(this);

    protected override void OnDisable()
    {
        // Also drops a pending SPIN_COMPLETE or HIDE, so a wheel switched off halfway reports
        // nothing.
        Tween.KillAll(this);
        _disc.LocalAngle = 0;
        WinableSectorIndex = -1;
        ConfigId = "";
        _additionalLabel.Text = "";
        _rewardPicture.Sprite = null;
    }
}
