using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;
using Zennora.Platform.UI;

namespace Zennora.Platform.Animation;

/// <summary>Our film: pictures that fill the node's rectangle one after another, in real time. The last one stays up.</summary>
public sealed class SlideShow : Graphic
{
    private int _frames;

    public IReadOnlyList<Slide> Slides { get; set; } = [];

    /// <summary>Each picture fades in over the one before, during its own first seconds.</summary>
    public float FadeSeconds { get; set; } = 0.8f;

    public bool IsPlaying { get; private set; }

    public float Time => Math.Min((float)_frames / Clock.FramesPerSecond, Length);

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 0; i < Slides.Count; i++)
                length += Slides[i].Seconds;
            return length;
        }
    }

    /// <summary>From the start.</summary>
    public void Play() => (_frames, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Slides.Count == 0 || Node.Rect.IsEmpty)
            return;

        var (index, time) = (0, Time);
        for (; index < Slides.Count - 1 && time >= Slides[index].Seconds; index++)
            time -= Slides[index].Seconds;

        var color = Color * tint;
        if (index > 0 && time < FadeSeconds)
            DrawSlide(list, Slides[index - 1], Slides[index - 1].Seconds + time, color);
        DrawSlide(list, Slides[index], time, color.WithAlpha(color.A * (time < FadeSeconds ? time / FadeSeconds : 1)));
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        _frames++;
        IsPlaying = Time < Length;
    }

    // The drift goes on while the next picture fades in, so that nothing freezes.
    private void DrawSlide(DrawList list, Slide slide, float time, Color color)
    {
        var (picture, from, to, frame) = (slide.Picture, slide.From, slide.To, Node.Rect);
        var progress = Maths.InverseLerp(0, slide.Seconds + FadeSeconds, time);
        var zoom = Math.Max(1, float.Lerp(from.Zoom, to.Zoom, progress));
        var pan = Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), progress);

        var fit = frame.Size / picture.Size;
        var share = fit / (Math.Max(fit.X, fit.Y) * zoom);
        var region = picture.RegionOf(new Rect((Vector2.One - share) * pan, share));
        list.Quad(picture.Texture, Node.LocalToWorld, frame, region, color, Material);
    }
}
