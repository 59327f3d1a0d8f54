/*
 * Shows one reward from the entity passed to SetData, which sets the properties in turn. The glow
 * runs on two tweens that the view keeps, so that it can stop them before a restart and when it is
 * destroyed.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Window;

/// <summary>One reward in a window: its icon on turning light, and its count.</summary>
public sealed class RewardItemView : Component
{
    /// <summary>
    /// DegreesPerFrame is multiplied by 60 to give a speed per second: 0.5 * 60 = 30 degrees, a
    /// full turn in 12 seconds.
    /// </summary>
    private const float IconSize = 230, GlowDelay = 1, GlowFadeSeconds = 1, DegreesPerFrame = 0.5f;

    private readonly Image? _icon, _glow;
    private readonly Label? _countLabel;
    private Tween? _tweenGlowRotation, _tweenFade;

    public RewardItemView(Node parent)
    {
        var root = parent.AddNode("Reward").Sized(300, 330).Add(this).Node;
        _glow = root.AddPicture("Glow", "kit/rays").At(0, 30).Sized(380).Tinted(Tone.Gold.Light);
        _glow.TakesTaps = false;
        _icon = root.AddPicture("Icon", (Sprite?)null).At(0, 30).Sized(IconSize);
        _countLabel = root.AddCaption("Count", 64).OneLine().At(Anchor.Bottom, 0, 40).Sized(300, 90);
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public RewardType RewardType { get; set; }

    public string CountLabel
    {
        get => _countLabel?.Text ?? "";
        set => _countLabel?.Text = value;
    }

    public Sprite? Icon
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    /// <summary>Keeps the icon's proportions inside its square, as the sprites are drawn at different sizes.</summary>
    public bool SetNativeSize
    {
        set
        {
            // The smaller ratio wins, so the longer side fills the square: a 460 by 115 sprite
            // gets min(0.5, 2) = 0.5 and becomes 230 by 57.5. Without a sprite, or for false, the
            // size stays as it was.
            if (value && _icon is { Sprite: { } sprite })
                _icon.Node.Size = sprite.Size * Math.Min(IconSize / sprite.Size.X, IconSize / sprite.Size.Y);
        }
    }

    public bool AnimateGlow
    {
        set
        {
            // False does not stop a glow that is already running; StopTweens does that.
            if (!value || _glow == null)
                return;

            StopTweens();
            _glow.Node.LocalAngle = 0;
            // Starts transparent, so the light turns unseen for the delay of one second and then
            // fades in.
            _glow.Color = _glow.Color with { A = 0 };
            _tweenFade = _glow.TweenAlpha(1, GlowFadeSeconds).Delay(GlowDelay).OwnedBy(this);
            _tweenGlowRotation = _glow.Node.TweenSpinBy(-DegreesPerFrame * 60, 1).Ease(Ease.Linear)
                .Loop(Tween.Forever, LoopMode.Incremental).OwnedBy(this);
        }
    }

    public void SetData(RewardItemEntity data)
    {
        Visible = true;
        RewardType = data.RewardType;
        CountLabel = data.CountLabel;
        Icon = data.Icon;
        // Comes after Icon, because the size is worked out from the sprite in place.
        SetNativeSize = data.SetNativeSize;
        AnimateGlow = data.AnimateGlow;
    }

    public void StopTweens()
    {
        KillTween(_tweenGlowRotation);
        KillTween(_tweenFade);
    }

    protected override void OnDestroy() => StopTweens();

    private static void KillTween(Tween? tween)
    {
        // Skips a tween that was never started or has already ended.
        if (tween is { IsActive: true })
            tween.Kill();
    }
}
