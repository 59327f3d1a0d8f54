namespace Zennora.Game.UI.Screens.Intro;

/// <summary>Plays the opening film, with its subtitles and a button to skip it.</summary>
public sealed class IntroPlayer(SlideShow videoPlayer, ButtonLabel skipBtn, VideoSubtitles subtitles) : Component
{
    public OneListener OnSkip = new();

    /// <summary>The film's own music, which the house's takes over from.</summary>
    public MusicName? Soundtrack { get; init; }

    public double ClipLength => videoPlayer.Length;

    public void PlayVideo(IReadOnlyList<Slide> clip)
    {
        videoPlayer.Slides = clip;
        PlayVideo();
    }

    public void PlayVideo()
    {
        skipBtn.Text = LocalizationKeys.UI.BTN_SKIP;
        skipBtn.Node.Active = true;
        subtitles.Init();
        videoPlayer.Play();
        if (Soundtrack is { } music)
            SoundController.PlayMusic(music);
    }

    public void SkipClicked()
    {
        skipBtn.Node.Active = false;
        videoPlayer.Stop();
        subtitles.Dispose();
        OnSkip.Invoke();
    }

    protected override void OnCreate() => skipBtn.AddClickListener(SkipClicked);

    protected override void OnUpdate()
    {
        if (videoPlayer.IsPlaying)
            subtitles.OnVideoTimeTick(videoPlayer.Time);
    }
}
