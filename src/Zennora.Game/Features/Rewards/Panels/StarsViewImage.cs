/*
 * Switches a star's image between two sprites and remembers the colour last set. The constructor
 * assigns no sprite: the colour reads yellow from the start, but the image keeps what it has until
 * SetStarColor is called. Subclasses override that method to colour more parts.
 */
namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>A star that is either yellow or blue.</summary>
public class StarsViewImage : Component
{
    private readonly Image? _starImage;
    private readonly Sprite? _yellowStar, _blueStar;
    private StarColor _currentColor = StarColor.yellow;

    public StarsViewImage(Node node, Image? starImage, Sprite? yellowStar, Sprite? blueStar)
    {
        node.Add(this);
        (_starImage, _yellowStar, _blueStar) = (starImage, yellowStar, blueStar);
    }

    public StarColor GetCurrentColor() => _currentColor;

    /// <summary>A value that is neither colour changes nothing.</summary>
    public virtual void SetStarColor(StarColor color)
    {
        if (color is not (StarColor.yellow or StarColor.blue))
            return;

        // Without an image the colour is still recorded below.
        _starImage?.Sprite = color == StarColor.blue ? _blueStar : _yellowStar;
        _currentColor = color;
    }
}
