/*
 * Colours a star's backdrop and glow together with the star. SetStarColor lets the base change the
 * star and then repeats the base's check, because the base returns nothing to tell whether it took
 * the value.
 */
namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>A star with a backdrop and a glow, which follow its colour.</summary>
public sealed class StarsViewProgress(
    Node node, Image? starImage, Sprite? yellowStar, Sprite? blueStar,
    Image? starBackdImage, Sprite? yellowBackStar, Sprite? blueBackStar, Image? glow)
    : StarsViewImage(node, starImage, yellowStar, blueStar)
{
    public static readonly Color PureBlue = new(0, 0, 1), PureYellow = new(1, 0.92f, 0.016f);

    public override void SetStarColor(StarColor color)
    {
        base.SetStarColor(color);
        if (color is not (StarColor.yellow or StarColor.blue))
            return;

        var isBlue = color == StarColor.blue;
        // A missing backdrop sprite leaves the previous backdrop in place, whereas the base
        // assigns even a missing star sprite.
        if (starBackdImage != null && (isBlue ? blueBackStar : yellowBackStar) is { } backdrop)
            starBackdImage.Sprite = backdrop;
        glow?.Color = isBlue ? PureBlue : PureYellow;
    }
}
