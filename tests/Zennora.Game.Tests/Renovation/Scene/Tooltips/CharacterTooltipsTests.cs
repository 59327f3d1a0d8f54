/*
 * Shows character speech bubbles by running tooltip acts through scenarios, and checks their
 * timing, their act reports and their place on the screen. The constructor puts a camera, the
 * bubble screen and nodes named after characters on the stage. Play announces a scenario and
 * starts its acts, after which time moves only through Step and StepSeconds. The scenarios made by
 * Play report into the same _done list, while Bubbles gives access to the bubble of each
 * character.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tests.UI;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene.Tooltips;

public sealed class CharacterTooltipsTests : OnStageTest
{
    private readonly List<int> _done = [];
    private readonly Node _oliver = new("Oliver");

    /// <summary>
    /// Plain nodes carrying a character's name are enough to hang a bubble on. Emily is left out:
    /// one test relies on her absence and another adds her.
    /// </summary>
    public CharacterTooltipsTests()
    {
        Stage.Add(new Node("Camera").Add(new Camera { IsMain = true }).Node);
        Stage.Add(CharacterTooltips.Build());
        Stage.Add(_oliver);
        Stage.Add(new Node("Kenny"));
        Step(2);
    }

    private static CharacterTooltipsHelper Bubbles => Stage.Find<CharacterTooltips>()!.GetTooltipsHelper();

    [Fact]
    public void ALineGrowsStaysForItsTimeAndShrinksAwayBeforeItsActIsDone()
    {
        Play(GameMode.cutscene, Say(CharacterId.Oliver, "Scen: 12 hello", aliveTime: 2));
        var bubble = Bubbles.GetCurrentHelper(CharacterId.Oliver)!;
        var node = bubble.View.GetRectTransform();

        StepSeconds(0.3f);
        Assert.Equal(Vector2.One, node.LocalScale);
        // At 0.3 + 2.55 = 2.85 seconds the bubble is still at full size although aliveTime is 2,
        // so the line lasts longer than that value alone. By 3.25 seconds it has shrunk, and only
        // then is the act reported.
        StepSeconds(2.55f);
        Assert.Equal(Vector2.One, node.LocalScale);
        Assert.Empty(_done);

        StepSeconds(0.4f);
        Assert.Equal(Vector2.Zero, node.LocalScale);
        Assert.Equal([0], _done);

        // The key is looked up without its spaces.
        Assert.Equal("Scen:12hello", bubble.View.Label.Text);
    }

    [Fact]
    public void ASecondLineReusesTheBubbleAndReportsTheCutOne()
    {
        // Play starts the second line right after the first despite its wait flag, so "two" cuts
        // "one" and reports act 0. "three" then cuts "two" and reports act 1; having no scenario,
        // it reports nothing itself.
        Play(GameMode.free, Say(CharacterId.Oliver, "one"), Say(CharacterId.Oliver, "two", wait: true));
        var first = Bubbles.GetCurrentHelper(CharacterId.Oliver);
        StepSeconds(0.5f);
        Bubbles.ShowTooltip(new TooltipWindowData(new TooltipDataPackage("three", TooltipItemType.text, CharacterId.Oliver), null, 0));

        Assert.Same(first, Bubbles.GetCurrentHelper(CharacterId.Oliver));
        Assert.Single(Bubbles.Pool);
        Assert.Equal([0, 1], _done);

        // The new line first shrinks the shown bubble, in a tenth of a second.
        var node = first!.View.GetRectTransform();
        StepSeconds(0.1f);
        Assert.Equal(Vector2.Zero, node.LocalScale);
        StepSeconds(0.3f);
        Assert.Equal(Vector2.One, node.LocalScale);
    }

    [Fact]
    public void ALineStartedByTheReportOfACutOneIsCutInItsTurn()
    {
        // Traced: "cuts" ends the first line, whose report runs StartNext inside that same
        // ShowTooltip call. The line started there belongs to the other scenario and must be cut
        // as well before "cuts" is shown, or its act would never be reported.
        Play(GameMode.free, Say(CharacterId.Oliver, "first", aliveTime: 5));
        var next = new Scenario([Say(CharacterId.Oliver, "started by the report", aliveTime: 5)]) { gameMode = GameMode.free };
        var nextDone = new List<int>();
        next.OnActDone.Add(nextDone.Add);
        var started = false;

        // The first line's report, when the last line cuts it, starts another line for Oliver at once.
        void StartNext(int _)
        {
            // Lets the nested line start once only, however often the first scenario reports.
            if (started)
                return;
            started = true;
            Bubbles.ShowTooltip(new TooltipWindowData((TooltipDataPackage)next.acts[0].actData!, next, 0));
        }

        // Only possible after Play, which sets _firstScenario. It is also added after the
        // recorder, so the report is noted before the nested line starts.
        _firstScenario!.OnActDone.Add(StartNext);
        Bubbles.ShowTooltip(new TooltipWindowData(new TooltipDataPackage("cuts", TooltipItemType.text, CharacterId.Oliver), null, 0));

        Assert.Equal([0], _done);
        Assert.Equal([0], nextDone);
    }

    [Theory]
    [InlineData(GameMode.free, 3)]
    [InlineData(GameMode.cutscene, 2)]
    public void ALineWithoutATimeTakesTheDefaultOfItsMode(GameMode mode, float seconds)
    {
        // This line leaves a bubble behind, so the default time is checked on one that has already
        // been used.
        Play(mode, Say(CharacterId.Kenny, "warm up"));
        StepSeconds(1);
        Play(mode, Say(CharacterId.Kenny, "again"));
        Assert.Equal(seconds, Bubbles.GetCurrentHelper(CharacterId.Kenny)!.Animator.AliveTime);
    }

    [Fact]
    public void ALineThatStaysIsDoneAtOnceAndGoesOnlyWhenHidden()
    {
        Play(GameMode.cutscene, Say(CharacterId.Oliver, "stay", aliveTime: -1));
        // A line that stays would hold up its story for good if the act waited for it to end, so
        // it is reported at once, and not a second time later.
        Assert.Equal([0], _done);
        var node = Bubbles.GetCurrentHelper(CharacterId.Oliver)!.View.GetRectTransform();
        StepSeconds(10);
        Assert.Equal(Vector2.One, node.LocalScale);
        Assert.Equal([0], _done);
    }

    [Fact]
    public void AStoryScenarioStartsWithEveryBubbleHidden()
    {
        Play(GameMode.free, Say(CharacterId.Oliver, "idle", aliveTime: -1));
        StepSeconds(0.5f);
        var node = Bubbles.GetCurrentHelper(CharacterId.Oliver)!.View.GetRectTransform();

        // Announcing the scenario is enough, as it has no acts; the cutscene mode is what clears
        // the idle line.
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = GameMode.cutscene });
        StepSeconds(0.2f);
        Assert.Equal(Vector2.Zero, node.LocalScale);
    }

    [Fact]
    public void ActsThatShowNothingAreStillReportedDone()
    {
        Bubbles.EnableToolTips = false;
        // Play starts all four acts before it returns, so they run while bubbles are switched off.
        // The later ones also have nothing to show on their own account: Emily has no bubble to
        // hide, the third act has no data, and the last speaks for a character who is not on the
        // stage.
        Play(GameMode.cutscene, Say(CharacterId.Oliver, "off"), Hide(CharacterId.Emily, wait: true),
            new ScenarioAct(ScenarioActor.tooltip, null) { waitForPrevious = true }, Say(CharacterId.Emily, "nobody", wait: true));
        Bubbles.EnableToolTips = true;
        StepSeconds(0.1f);

        Assert.Equal([0, 1, 2, 3], _done);
    }

    [Fact]
    public void AHideActIsDoneWhenTheBubbleHasShrunk()
    {
        Play(GameMode.cutscene, Say(CharacterId.Oliver, "hi", aliveTime: -1), Hide(CharacterId.Oliver, wait: true));
        // The 0 is the staying line, reported at once. The hide act has started too, but its
        // report waits for the shrinking, which takes a tenth of a second.
        Assert.Equal([0], _done);
        StepSeconds(0.15f);
        Assert.Equal([0, 1], _done);
    }

    [Fact]
    public void TheBubbleFollowsTheHeadAndItsTailPointsAtTheFeet()
    {
        Play(GameMode.cutscene, Say(CharacterId.Oliver, "look", aliveTime: -1));
        StepSeconds(0.5f);
        var bubble = Bubbles.GetCurrentHelper(CharacterId.Oliver)!;
        var rect = bubble.View.GetRectTransform();
        var tail = bubble.View.GetTailTransform();

        // The camera looks at the origin, so the head is right above the middle of the screen.
        var screen = Stage.Find("Bubbles/Screen")!.Size;
        // Oliver stands at the origin, so the offset alone is the world point of his head. The
        // viewport runs from 0 to 1, and multiplying by the screen size gives the units in which
        // bubbles are placed.
        var head = Camera.Main!.WorldToViewport(bubble.Follower.tooltipOffset) * screen;
        // The position is the bubble's centre, so adding half the size puts its lower left corner
        // on the head.
        Assert.Equal(head + rect.Size / 2, rect.AnchoredPosition);
        Assert.Equal(Vector2.One, tail.LocalScale);
        Assert.Equal(["Tooltip_appear"], Heard);
        // The tail may not come nearer than 37 units to the bubble's left edge; the 0.01 absorbs
        // rounding.
        Assert.True(tail.AnchoredPosition.X >= -(rect.Size.X / 2 - 37) - 0.01f);

        // In the upper right corner the bubble is pushed below the head and left of it, and its tail turns to point there.
        _oliver.Position = new Vector2(8.5f, 4.2f);
        Step(2);
        var feet = Camera.Main.WorldToViewport(_oliver.Position) * screen;
        Assert.True(rect.AnchoredPosition.Y < feet.Y + rect.Size.Y && rect.AnchoredPosition.X < feet.X);
        // A scale of -1 on both axes mirrors the tail, so it points up and to the right from the
        // opposite corner.
        Assert.Equal(new Vector2(-1, -1), tail.LocalScale);
        Assert.Equal(bubble.Follower.TailFollower.MaxTail.Y, tail.AnchoredPosition.Y);
    }

    [Fact]
    public void InFreePlayABubbleUnderTheTopBarIsPushedBelowIt()
    {
        Play(GameMode.free, Say(CharacterId.Oliver, "up here", aliveTime: -1));
        // High enough that the usual place above the head would run into the top bar.
        _oliver.Position = new Vector2(-3, 2.6f);
        StepSeconds(0.5f);
        var rect = Bubbles.GetCurrentHelper(CharacterId.Oliver)!.View.GetRectTransform();
        var screen = Stage.Find("Bubbles/Screen")!.Size;

        // The bar is the top 220 units of the screen; the bubble's top edge stops 2 units below it.
        Assert.Equal(screen.Y - 220 - 2, rect.AnchoredPosition.Y + rect.Size.Y / 2, 0.01f);
    }

    [Theory]
    [InlineData(GameMode.free)]
    [InlineData(GameMode.cutscene)]
    public void ALaterBubbleStandsClearOfEveryEarlierOne(GameMode mode)
    {
        // All three stand on the same spot, as idlers may; the one who spoke first keeps its place.
        Stage.Add(new Node("Emily"));
        Play(mode, Say(CharacterId.Oliver, "first", aliveTime: -1), Say(CharacterId.Kenny, "second, and longer than the first", aliveTime: -1),
            Say(CharacterId.Emily, "third", aliveTime: -1));
        StepSeconds(0.5f);
        var rects = new[] { CharacterId.Oliver, CharacterId.Kenny, CharacterId.Emily }
            .Select(id => Bubbles.GetCurrentHelper(id)!.View.GetRectTransform()).ToList();
        // Positions are centres, so the boxes are built around them before their edges are
        // compared.
        var boxes = rects.Select(rect => Rect.Around(rect.AnchoredPosition, rect.Size)).ToList();

        // Compares each pair once and asks for a vertical gap, since bubbles of characters on one
        // spot are expected to be stacked.
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.True(boxes[j].Y > boxes[i].Max.Y || boxes[j].Max.Y < boxes[i].Y, $"{boxes[i]} and {boxes[j]} overlap");
        var screen = Stage.Find("Bubbles/Screen")!.Size;
        var head = Camera.Main!.WorldToViewport(Bubbles.GetCurrentHelper(CharacterId.Oliver)!.Follower.tooltipOffset) * screen;
        // The same formula as for a lone bubble: later speakers must not move the first one.
        Assert.Equal(head + rects[0].Size / 2, rects[0].AnchoredPosition);
    }

    [Fact]
    public void InFreePlayALaterBubbleGoesBelowAnEarlierOneThatHasThePanelAboveIt()
    {
        _oliver.Position = Stage.Find("Kenny")!.Position = new Vector2(-3, 2.6f);
        Play(GameMode.free, Say(CharacterId.Oliver, "up here", aliveTime: -1), Say(CharacterId.Kenny, "me too", aliveTime: -1));
        StepSeconds(0.5f);
        var first = Bubbles.GetCurrentHelper(CharacterId.Oliver)!.View.GetRectTransform();
        var second = Bubbles.GetCurrentHelper(CharacterId.Kenny)!.View.GetRectTransform();

        // Between them, room for the first one's tail pointing down and the second one's pointing up.
        var tails = Bubbles.GetCurrentHelper(CharacterId.Kenny)!.View.GetTailTransform().Size.Y;
        // The left side is the first bubble's bottom edge less a gap of 2 and the height of a
        // tail; the right side is the second bubble's top edge.
        Assert.Equal(first.AnchoredPosition.Y - first.Size.Y / 2 - 2 - tails, second.AnchoredPosition.Y + second.Size.Y / 2, 0.01f);
    }

    [Theory]
    [InlineData(GameMode.free)]
    [InlineData(GameMode.cutscene)]
    public void ThreeIdlersBubblesStandClearOfOneAnotherAndStayPut(GameMode mode)
    {
        // Up a slope to the right, as idlers stand about a room: each one's bubble, up and to its right, would meet the next's.
        var cast = new[] { (CharacterId.Kate, new Vector2(-2.4f, -2.6f)), (CharacterId.Mia, new Vector2(-1.2f, -1.6f)), (CharacterId.Jack, new Vector2(0, -0.6f)) }
            .Select(entry =>
            {
                // Full figures are used here instead of bare nodes, so the bubbles are placed for
                // characters as the game builds them.
                var figure = CharacterTemplates.BuildCharacter(entry.Item1);
                figure.Node.Position = entry.Item2;
                Stage.Add(figure.Node);
                return figure;
            }).ToList();
        Play(mode, Say(CharacterId.Kate, "The kettle is on", aliveTime: -1), Say(CharacterId.Mia, "Who moved my books?", aliveTime: -1),
            Say(CharacterId.Jack, "Nice and warm in here", aliveTime: -1));

        var seen = new List<string>();
        // Checks each of the first 30 frames and not just the settled state, as bubbles that start
        // overlapped and then jump apart would pass a check at the end.
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            var helpers = cast.Select(figure => Bubbles.GetCurrentHelper(figure.GetModel().GetId())!).ToList();
            var bubbles = helpers.Select(helper => Rect.Around(helper.View.GetRectTransform().AnchoredPosition, helper.View.GetRectTransform().Size)).ToList();
            var screen = new Rect(Vector2.Zero, Stage.Find("Bubbles/Screen")!.Size);
            for (var i = 0; i < bubbles.Count; i++)
            {
                // The upper corner is drawn in by 0.01, so that a bubble resting against the top
                // or right edge still counts as inside.
                Assert.True(screen.Contains(bubbles[i].Min) && screen.Contains(bubbles[i].Max - new Vector2(0.01f)), $"{bubbles[i]} leaves the screen");
                for (var j = i + 1; j < bubbles.Count; j++)
                    Assert.False(Overlap(bubbles[i], bubbles[j]), $"frame {frame}: bubbles {bubbles[i]} and {bubbles[j]} overlap");
            }

            // Writes the centres of one frame as one string, so a move of any bubble makes a
            // second distinct entry.
            seen.Add(string.Join(" ", bubbles.Select(bubble => bubble.Center)));
        }

        // Placed from their first frame with their own sizes, they stay where they are: none starts in one place and jumps.
        Assert.Single(seen.Distinct());
    }

    [Fact]
    public void ABubbleHasTheSizeOfItsLineFromItsFirstFrame()
    {
        // Before any frame has passed, and so before it is first placed.
        Play(GameMode.free, Say(CharacterId.Oliver, "A line that is long enough to wrap onto a second row of the bubble", aliveTime: -1));
        var bubble = Bubbles.GetCurrentHelper(CharacterId.Oliver)!;
        var size = bubble.View.GetRectTransform().Size;
        Assert.True(size.Y > 110 && size.X <= 630, $"{size}");

        StepSeconds(0.5f);
        // Growing changes only the scale, so the size measured before the first frame must still
        // hold when the bubble is fully up.
        Assert.Equal(size, bubble.View.GetRectTransform().Size);
    }

    [Fact]
    public void ABubbleNeverStandsOverAHiddenCharacter()
    {
        // The local named grace holds the figure of Kate, and the lines below are spoken as Kate.
        var grace = CharacterTemplates.BuildCharacter(CharacterId.Kate);
        Stage.Add(grace.Node);
        grace.GetView().SetVisible(false);
        Play(GameMode.free, Say(CharacterId.Kate, "nobody sees me", aliveTime: 5));
        StepSeconds(0.5f);
        // Reported after half a second of a 5 second line, so the report comes from her being
        // hidden and not from the time running out.
        Assert.Equal([0], _done);
        // Either outcome will do: no bubble for her at all, or one that is scaled to nothing.
        Assert.True(Bubbles.GetCurrentHelper(CharacterId.Kate) is not { } unseen || unseen.View.GetRectTransform().LocalScale == Vector2.Zero);

        // One that is up when its character goes out of view shrinks away with it, and its act is done.
        grace.GetView().SetVisible(true);
        Play(GameMode.free, Say(CharacterId.Kate, "now you see me", aliveTime: 5));
        StepSeconds(0.5f);
        var rect = Bubbles.GetCurrentHelper(CharacterId.Kate)!.View.GetRectTransform();
        Assert.Equal(Vector2.One, rect.LocalScale);
        // _done already holds earlier reports, so only the increase is compared. The 0.2 seconds
        // below cover the shrinking but end well before the line's own 5 seconds.
        var reported = _done.Count;
        grace.GetView().SetVisible(false);
        StepSeconds(0.2f);
        Assert.Equal(Vector2.Zero, rect.LocalScale);
        Assert.Equal(reported + 1, _done.Count);
    }

    /// <summary>
    /// Strict comparisons, so boxes that only touch do not overlap: one ending at X 10 and another
    /// beginning at X 10 give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// Set by the first Play of a test and left alone by later ones.
    /// </summary>
    private Scenario? _firstScenario;

    /// <summary>
    /// Starts the acts without waiting for reports, in two passes: first act 0 and those that do
    /// not wait, then the waiting ones in order. A waiting act therefore begins even if the one
    /// before it is still on the screen, which is how the tests make one line cut another.
    /// </summary>
    private Scenario Play(GameMode mode, params ScenarioAct[] acts)
    {
        var scenario = new Scenario([.. acts]) { gameMode = mode };
        _firstScenario ??= scenario;
        // Subscribed before any act starts, since acts that show nothing or stay on are reported
        // during the call that starts them.
        scenario.OnActDone.Add(_done.Add);
        GameModeHelper.OnNewScenario.Invoke(scenario);
        for (var i = 0; i < acts.Length; i++)
        {
            if (i > 0 && acts[i].waitForPrevious)
                continue;
            acts[i].state = ScenarioActState.inProgress;
            scenario.OnNextAct.Invoke(i);
        }

        // The acts that wait for those before them start here too, as a runner would start them later.
        for (var i = 1; i < acts.Length; i++)
            if (acts[i].waitForPrevious)
                scenario.OnNextAct.Invoke(i);
        return scenario;
    }

    /// <summary>
    /// Builds a line of speech. An aliveTime of 0 takes the default of the scenario's mode, -1
    /// keeps the line until it is hidden or replaced, and a positive value is in seconds.
    /// </summary>
    private static ScenarioAct Say(CharacterId who, string text, float aliveTime = 0, bool wait = false) =>
        new(ScenarioActor.tooltip, new TooltipDataPackage(text, TooltipItemType.text, who) { aliveTime = aliveTime }) { waitForPrevious = wait };

    /// <summary>
    /// Builds an act that takes a character's bubble away; the flag decides this, and the empty
    /// text is never shown.
    /// </summary>
    private static ScenarioAct Hide(CharacterId who, bool wait = false) =>
        new(ScenarioActor.tooltip, new TooltipDataPackage("", TooltipItemType.text, who) { hideTooltip = true }) { waitForPrevious = wait };
}
