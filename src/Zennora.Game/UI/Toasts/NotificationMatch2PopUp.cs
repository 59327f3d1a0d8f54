/*
 * Builds a framed card with an icon and replaces the base's fade in and out with a pop-in, so the
 * card stays visible until it is disposed.
 */
namespace Zennora.Game.UI.Toasts;

/// <summary>A lesson's card, which pops in and stays.</summary>
public sealed class NotificationMatch2PopUp : NotificationItem
{
    public NotificationMatch2PopUp() : base(52, Tone.Paper)
    {
        Body.Sized(1000, 440).AddPicture("Frame", Tone.Teal.Piece("frame")).Stretched(-40).Node.SendToBack();
        Body.AddPicture("Icon", "kit/info").At(Anchor.Top).Sized(140);
        Message.Style = new TextStyle(52);
        Message.Tinted(Tone.Paper.Dark).Stretched(new Insets(80, 70, 80, 80));
    }

    /// <summary>
    /// The sequence ends with the pop-in, so the hide callbacks run after half a second, whatever
    /// the duration.
    /// </summary>
    protected override void PlayLabelAnimation(Sequence sequence, float duration)
    {
        // Hides the hint even on a skippable card, whose tap area still works.
        SkipLabel.Enabled = false;
        Body.Scaled(0).Alpha = 0;
        sequence.Append(Body.Node.TweenScale(1.2f, 0.5f).Ease(Ease.InSine)).Join(Body.TweenAlpha(1, 0.25f));
    }

    protected override void OnDispose() => DropLabelAnimation();
}
