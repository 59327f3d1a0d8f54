using Zennora.Platform.Time;

namespace Zennora.Platform.Device;

/// <summary>How a video advert ended: closed before its end, or watched to it.</summary>
public enum VideoAdEnd { ClosedEarly, Watched }

/// <summary>One video that an advert service plays over the app.</summary>
/// <param name="Service">Whose video it is, as the card names it.</param>
/// <param name="Placement">Where in the app it was asked for.</param>
/// <param name="Seconds">How long it runs before it has been watched.</param>
public sealed record VideoAd(string Service, string Placement, float Seconds);

/// <summary>
/// The videos that a phone's advert services play over the app, one at a time. A presenter draws <see cref="Current"/>,
/// and calls <see cref="Click"/> and <see cref="Finish"/>.
/// </summary>
public static class VideoAds
{
    /// <summary>Tells the presenter what to play now: null when the last video has ended.</summary>
    public static event Action<VideoAd?>? Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static VideoAd? Current => State.Playing?.Ad;

    /// <summary>A video is up, or went in this frame: the input of this frame was its own.</summary>
    public static bool WasOnScreenThisFrame => State.Playing != null || State.EndedFrame == Clock.Frame;

    private static AdState State => Engine.Module<AdState>();

    /// <summary>False, and nothing is played, while another video is on screen.</summary>
    /// <param name="ended">Hears in the next frame how the video ended.</param>
    /// <param name="clicked">Hears at once of a tap on the video.</param>
    public static bool Play(VideoAd ad, Action<VideoAdEnd> ended, Action? clicked = null)
    {
        if (State.Playing != null)
            return false;

        State.Playing = new Playing(ad, ended, clicked);
        EngineLog.Guard(ad, State.Changed);
        return true;
    }

    public static void Click() => EngineLog.Guard(State.Playing?.Clicked);

    /// <summary>Takes the video off the screen. Whoever played it hears of it in the next frame.</summary>
    public static void Finish(VideoAdEnd end)
    {
        if (State.Playing is not { } playing)
            return;

        State.Playing = null;
        State.EndedFrame = Clock.Frame;
        Engine.Current.Post(() => playing.Ended(end));
        EngineLog.Guard<VideoAd?>(null, State.Changed);
    }

    private sealed record Playing(VideoAd Ad, Action<VideoAdEnd> Ended, Action? Clicked);

    private sealed class AdState
    {
        public Playing? Playing;
        public long EndedFrame = -1;
        public Action<VideoAd?>? Changed;
    }
}
