using Zennora.Platform.Drawing;

namespace Zennora.Platform.Animation;

/// <summary>A picture that drifts from one framing to another while it shows.</summary>
public sealed record Slide(Sprite Picture, float Seconds)
{
    public Framing From { get; init; } = new(1);

    public Framing To { get; init; } = new(1.08f);
}

/// <summary>A zoom of 1 just fills the frame. X and Y pan over what is left out, from 0 (left, bottom) to 1.</summary>
public readonly record struct Framing(float Zoom, float X = 0.5f, float Y = 0.5f);
