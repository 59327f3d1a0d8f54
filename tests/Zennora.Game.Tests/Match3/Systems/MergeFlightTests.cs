using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Automation;
using Zennora.Platform.Geometry;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Systems;

/// <summary>
/// A group that merges is the merge's own until its power-up stands: whatever the hand does over it, and whenever the
/// bonus show is skipped, which sets off the bomb beside it. Without a bomb, a skip waits for the power-up that the merge
/// leaves and sets it off too.
/// </summary>
public sealed class MergeFlightTests : PuzzleTest
{
    private enum Gesture { Tap, Hold, Drag }

    // The group lies on the top row and merges into its left end, which the bomb below, where there is one, would blast.
    [Theory]
    [InlineData("rocket", "r r r r r g / bomb g b y g b", false)]
    [InlineData("compass", "r r r r r r r r r / bomb g b y g b y g b", false)]
    [InlineData("super rockets", "s s s s s g / bomb g b y g b", false)]
    [InlineData("super compass", "s s s s s s s s s / bomb g b y g b y g b", false)]
    [InlineData("rocket, hammer in hand", "r r r r r g / bomb g b y g b", true)]
    [InlineData("rocket, no other power-up", "r r r r r g / g y g b y b", false)]
    [InlineData("super compass, no other power-up", "s s s s s s s s s / g b y g b y g b y", false)]
    public void NeitherTheHandNorASkipTakesACubeFromAMergingGroup(string merge, string grid, bool hammer)
    {
        var width = grid.Split('/')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var (expected, flight) = PlayUndisturbed();
        Assert.True(flight > 1, $"The {merge} merge is over at once.");

        for (var frame = 0; frame < flight; frame++)
        {
            foreach (var gesture in Enum.GetValues<Gesture>())
            {
                StartMerge();
                Step(frame);
                Over(gesture, frame);
                Hand.Finish();
                Rig.Settle();

                Assert.Equal((merge, frame, gesture, expected), (merge, frame, gesture, Rig.Board));
                Assert.Equal((merge, frame, gesture, 19, hammer), (merge, frame, gesture, Rig.MovesLeft, IsHammerInHand));
                AssertNoError(frame);
            }

            StartMerge(wins: true);
            Step(frame);
            Match2Events.CompleteLevel();
            Match2Events.ForceDestroy();
            Over((Gesture)(frame % 3), frame);
            Hand.Finish();
            Harness.StepUntil(() => Rig.Outcome != Outcome.Playing, seconds: 20);
            Rig.Settle();

            AssertNoError(frame);
            Assert.Equal((merge, frame, Outcome.Won, false), (merge, frame, Rig.Outcome, Services.GameBoardEvents.IsMergeCubesForPowerUp));
            Assert.All(Rig.Entities.GetGroup(GameMatcher.PowerUp), powerUp => Assert.Fail($"{merge}, {frame}: {powerUp} is left."));
        }

        (string Board, int Flight) PlayUndisturbed()
        {
            StartMerge();
            var frames = 0;
            for (; Services.GameBoardEvents.IsMergeCubesForPowerUp; frames++)
                Step();
            Rig.Settle();
            return (Rig.Board, frames);
        }

        void StartMerge(bool wins = false)
        {
            Open(grid, "horizontal 0").StartsBonusShow = !wins;
            Rig.Tap(0, 0);
            if (hammer)
                Rig.SelectBooster(AbilityId.Hammer);
            Assert.True(Services.GameBoardEvents.IsMergeCubesForPowerUp, $"{merge} does not merge.");
        }

        // Pressed in the next frame, from a cell further along the group for each frame.
        void Over(Gesture gesture, int frame)
        {
            var (from, to) = (Point(frame % width), Point((frame + width / 2) % width));
            switch (gesture)
            {
                case Gesture.Tap:
                    Hand.Tap(from);
                    break;
                case Gesture.Hold:
                    Hand.Tap(from, hold: 0.4f);
                    break;
                default:
                    Hand.Drag(from, to);
                    break;
            }
        }

        Vector2 Point(int column) => Rig.ScreenPointOf(new Vector2Int(column, 0));
    }

    private bool IsHammerInHand => Services.AbilityService is { IsSelected: true, IsActive: false };

    private void AssertNoError(int frame) => Assert.True(Harness.Errors.Count == 0, $"At frame {frame}:\n{Harness.DescribeErrors()}");
}
