/*
 * Checks StarsViewProgress against bare nodes and images, without a running game: setting a star
 * colour has to swap the star sprite, the backdrop sprite and the glow colour together, and
 * sprites are told apart by name.
 */
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Features;

public sealed class StarsViewTests
{
    private static readonly Sprite Yellow = Make("yellow"), Blue = Make("blue"), YellowBack = Make("yellow_back"), BlueBack = Make("blue_back");

    [Theory]
    [InlineData(StarColor.blue, "blue", "blue_back", true)]
    [InlineData(StarColor.yellow, "yellow", "yellow_back", false)]
    [InlineData((StarColor)7, "blue", "blue_back", true)]
    public void AStarTakesTheLookOfItsColourAndIgnoresAnyOther(StarColor color, string star, string backdrop, bool isBlue)
    {
        var (node, image, back, glow) = (new Node("Star"), new Image(), new Image(), new Image());
        var view = new StarsViewProgress(node, image, Yellow, Blue, back, YellowBack, BlueBack, glow);
        // Starting from blue shows that the undefined value 7 leaves the look as it was, while the
        // yellow row proves that a real change gets through.
        view.SetStarColor(StarColor.blue);

        view.SetStarColor(color);

        var glowColor = isBlue ? StarsViewProgress.PureBlue : StarsViewProgress.PureYellow;
        Assert.Equal((star, backdrop, glowColor), (image.Sprite?.Name, back.Sprite?.Name, glow.Color));
        Assert.Equal(isBlue ? StarColor.blue : StarColor.yellow, view.GetCurrentColor());
    }

    [Fact]
    public void AMissingBackdropSpriteLeavesTheBackdropAlone()
    {
        var (image, back) = (new Image(), new Image { Sprite = YellowBack });
        // Only the blue backdrop sprite is null, so the star turns blue while the backdrop keeps
        // its yellow one.
        new StarsViewProgress(new Node("Star"), image, Yellow, Blue, back, YellowBack, null, null).SetStarColor(StarColor.blue);
        Assert.Equal(("blue", "yellow_back"), (image.Sprite?.Name, back.Sprite?.Name));
    }

    /// <summary>
    /// The 64 bytes are 4 by 4 pixels of 4 bytes each.
    /// </summary>
    private static Sprite Make(string name) => new(name, new Texture(name, 4, 4, () => new byte[64]));
}
