/*
 * Builds a glow, a large tilted message and six stars, which one animator state pops in together.
 * Showing, timing and fading come from the base class.
 */
namespace Zennora.Game.UI.Toasts;

/// <summary>Big golden words over the board.</summary>
public sealed class ComplimentNotificationItem : NotificationItem
{
    public ComplimentNotificationItem() : base(170, Tone.Purple)
    {
        Body.AddPicture("Glow", "kit/glow").Sized(1900, 640).Tinted(Tone.Purple.Dark.WithAlpha(0.8f)).PreserveAspect = false;
        Message.OneLine().Tinted(Tone.Gold.Light).Sized(1500, 260).Turned(4).Node.BringToFront();

        var pop = Body.Node.Add(new Animator { DefaultState = "Pop" }).Add("Pop", 1.2f);
        pop.Scale(Message.Node, 0.3f, (0.35f, 1, Ease.OutBack));
        Vector2[] stars = [new(-620, 130), new(560, 190), new(-420, -190), new(680, -110), new(40, 220), new(260, -200)];
        // Later stars are smaller and start later: the first is 110 wide and grows from 0.1 s to
        // 0.45 s, the last 70 wide and from 0.35 s to 0.7 s.
        foreach (var (i, at) in stars.Index())
        {
            var star = Body.AddPicture("Star", i % 2 == 0 ? "kit/star" : "kit/sparkle").At(at.X, at.Y).Sized(110 - 8 * i).Node;
            pop.Scale(star, 0, (0.1f + 0.05f * i, 0), (0.45f + 0.05f * i, 1, Ease.OutBack)).Angle(star, -60, 12 * i - 20);
        }
    }
}
