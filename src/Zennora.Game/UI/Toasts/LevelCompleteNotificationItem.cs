/*
 * Builds a banner of rays, three stars and a ribbon that pops in as one. Besides a skip, the
 * match's OnFinishGame event ends the toast.
 */
using Zennora.Game.Match3.Engine;

namespace Zennora.Game.UI.Toasts;

/// <summary>Announces the win, and stays to be skipped until the bonus show is over.</summary>
public sealed class LevelCompleteNotificationItem : NotificationItem
{
    public LevelCompleteNotificationItem() : base(104, Tone.Purple)
    {
        var banner = Body.AddNode("Banner");
        banner.AddRays(1300);
        for (var star = -1; star <= 1; star++)
            banner.AddPicture("Star", "kit/star").At(230 * star, star == 0 ? 250 : 205)
                .Sized(star == 0 ? 240 : 180).Turned(-14 * star);

        var ribbon = banner.AddPicture("Ribbon", Tone.Purple.Piece("ribbon")).Sized(1500, 280);
        ribbon.BorderScale = 1.4f;
        // Moved from the body into the ribbon, so that the message scales with the banner.
        Message.OneLine().Stretched(new Insets(180, 70, 180, 16)).Node.SetParent(ribbon.Node);
        Body.Node.Add(new Animator { DefaultState = "Pop" }).Add("Pop", 0.4f).Scale(banner, 0.4f, (0.4f, 1, Ease.OutBack));
    }

    protected override void OnInitialized() => Match2Events.OnFinishGame += Dispose;

    /// <summary>
    /// Runs from the base's Dispose and again from its OnDestroy, so it must bear being called
    /// without a toast.
    /// </summary>
    protected override void OnDispose() => Match2Events.OnFinishGame -= Dispose;
}
