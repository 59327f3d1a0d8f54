using Zennora.Game.Framework.Controls;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Adverts.Card;

/// <summary>
/// The card of one video advert: a picture that plays for its seconds under a bar. The close button ends it at any time,
/// and pays only once the bar is full.
/// </summary>
public sealed class VideoAdCard
{
    private const float PushIn = 0.05f;

    private readonly VideoAd _ad;
    private float _played;

    public VideoAdCard(VideoAd ad)
    {
        _ad = ad;
        var look = Looks.GetValueOrDefault(ad.Service, Looks["Mediation"]);
        var window = new KitWindow("VideoAd", 1900, 1200, look.TitleKey);
        window.Recolor(Tone.Purple, look.Ribbon);
        window.Root.AddVeil("Veil", Tone.Ink.Dark.WithAlpha(0.85f)).Node.SendToBack();
        Root = window.Root;
        Close = window.Close!;

        Picture = window.AddPictureButton("Picture", look.Picture).At(Anchor.Top, 0, -440).Sized(1120, 630);
        window.AddText("Pitch", 48).Localized(look.PitchKey).Aligned(TextAlign.Center).At(Anchor.Top, 0, -855).Sized(1500, 120);
        Bar = window.AddBar("Bar", Tone.Gold).At(Anchor.Bottom, -200, 120).Sized(1000, 64);
        Countdown = window.AddText("Countdown", 48).OneLine().Aligned(TextAlign.Left).At(Anchor.Bottom, 570, 120).Sized(400, 80);
        Continue = window.AddButton("Continue", Tone.Go, "BTN_VIDEO_CONTINUE").At(Anchor.Bottom, 560, 120).Sized(420, 150);
        Continue.Node.Active = false;
        window.Animator.DefaultState = "Appear";

        Picture.onClick.Add(VideoAds.Click);
        Close.onClick.Add(Finish);
        Continue.onClick.Add(Finish);
        Advance(0);
    }

    public Node Root { get; }

    public ButtonBehaviour Picture { get; }

    public ButtonBehaviour Close { get; }

    public ButtonLabel Continue { get; }

    public SliderOverride Bar { get; }

    public Label Countdown { get; }

    public bool IsWatched => _played >= _ad.Seconds;

    private static Dictionary<string, Look> Looks { get; } = new()
    {
        ["CrossPromotion"] = new("adverts/island", "TITLE_VIDEO_CROSS_PROMOTION", "TXT_VIDEO_CROSS_PROMOTION", Tone.Teal),
        ["Mediation"] = new("adverts/teatime", "TITLE_VIDEO_SPONSORED", "TXT_VIDEO_SPONSORED", Tone.Coral),
    };

    /// <summary>Plays on by the seconds given; the bar fills, and a full one offers to go on.</summary>
    public void Advance(float seconds)
    {
        _played = Math.Min(_ad.Seconds, _played + seconds);
        Bar.Value = _ad.Seconds > 0 ? _played / _ad.Seconds : 1;

        // The picture draws slowly nearer while it plays.
        Picture.Node.LocalScale = Vector2.One * (1 + PushIn * Bar.Value);
        if (IsWatched)
        {
            Countdown.Node.Active = false;
            Continue.Node.Active = true;
            return;
        }

        var left = (int)MathF.Ceiling(_ad.Seconds - _played);
        Countdown.Text = string.Format("TXT_VIDEO_REWARD_IN".Localize(LocalesCategory.UI), left);
    }

    /// <summary>Before the end, the reward is given up.</summary>
    public void Finish() => VideoAds.Finish(IsWatched ? VideoAdEnd.Watched : VideoAdEnd.ClosedEarly);

    private sealed record Look(string Picture, string TitleKey, string PitchKey, Tone Ribbon);
}
