/*
 * Turns the heading node of a staged Oliver and checks how the flat figure follows: which side it
 * shows, whether it is mirrored and how its parts are layered. The figure reads the heading while
 * stepping, so each change needs a step before it can be seen.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class CharacterFigureTests : GameTest
{
    /// <summary>
    /// The sign of y chooses front or back and the sign of x left or right. A y of 0 counts as
    /// front: (-1, 0) faces left with the face shown.
    /// </summary>
    [Theory]
    [InlineData(1, -1, false, true)]
    [InlineData(-1, -1, false, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(-1, 1, true, false)]
    [InlineData(-1, 0, false, false)]
    public void TheFigureShowsTheDiagonalThatItsHeadingFaces(float x, float y, bool fromBehind, bool facingRight)
    {
        var oliver = CharacterTemplates.BuildOliver();
        Stage.Add(oliver.Node);
        oliver.Node.Find("Turn/Heading")!.LocalAngle = CharacterFigure.AngleOf(new Vector2(x, y));

        Step(2);

        var figure = oliver.Node.GetInChildren<CharacterFigure>()!;
        Assert.Equal((fromBehind, facingRight), (figure.FromBehind, figure.FacingRight));
        Assert.Equal(!fromBehind, oliver.Node.Find("Figure/Mirror/Body/Head/Face")!.Active);
        // Left is the same drawing flipped, with a horizontal scale of -1.
        Assert.Equal(facingRight ? 1 : -1, oliver.Node.Find("Figure/Mirror")!.LocalScale.X);
    }

    [Fact]
    public void FromBehindTheNearArmGoesBehindTheBody()
    {
        var oliver = CharacterTemplates.BuildOliver();
        Stage.Add(oliver.Node);
        Step();
        var arm = oliver.Node.Find("Figure/Mirror/Body/ArmNear")!.Require<SpriteRenderer>();
        var torso = oliver.Node.Find("Figure/Mirror/Body/Torso")!.Require<SpriteRenderer>();
        Assert.True(arm.SortingOrder > torso.SortingOrder);

        // Heading 90 turns the back to the viewer, so the arm drawn over the torso so far must now
        // lie under it.
        oliver.Node.Find("Turn/Heading")!.LocalAngle = 90;
        Step();

        Assert.True(arm.SortingOrder < torso.SortingOrder);
    }
}
