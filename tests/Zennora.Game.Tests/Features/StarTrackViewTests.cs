/*
 * Checks that both star track views turn the Enabled switch into an animation of the node's
 * Animator: the state changes at once, and the scale of Body follows over the next moments.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Platform.Animation;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Features;

/// <summary>The star chest's block and the season's widget beside a level's window.</summary>
public sealed class StarTrackViewTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackSwitchedOffPlaysItsDisappearanceAndSwitchedOnAgainItsAppearance(bool season)
    {
        var node = Stage.Add(new Node("Track"));
        StarTrackView view = season ? new SeasonEventView(node) : new StarChestView(node);
        var animator = node.Require<Animator>();
        // A second of stepping comes first, so that any opening animation is over before Disappear
        // is looked for.
        StepSeconds(1);

        view.Enabled = false;
        Assert.True(animator.IsIn("Disappear"));
        StepSeconds(0.5f);
        Assert.Equal(0, node.Find("Body")!.LocalScale.X, 3);

        view.Enabled = true;
        Assert.True(animator.IsIn("Appear"));
        StepSeconds(1);
        Assert.Equal(1, node.Find("Body")!.LocalScale.X, 3);
    }
}
