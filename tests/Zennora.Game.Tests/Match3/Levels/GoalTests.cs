/*
 * Plays small boards written as text and checks how goals are counted, from the match on the board
 * to the landing of its flight. A goal carries two numbers: CountGoalInstant, which runs ahead
 * while cubes are still flying, and CountGoal, which follows when they land. Each test calls Open
 * first, may swap in other goals with SetGoals, then acts through a tap or straight on a service
 * and steps frames until the state it waits for appears. Level state is read from Services, from
 * Rig and from the static Match2Events, so handlers must be attached before the action they listen
 * for.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Views;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class GoalTests : PuzzleTest
{
    [Fact]
    public void OnlyTheCubesThatAGoalNeedsFlyAndTheyCountWhenTheyLand()
    {
        // The row of four reds is one more than the goal needs. Green 9 stays open, so the level
        // is not won and touch is free again at the end.
        Open("r r r r / g g b b", "goals red 3, green 9");
        // The views are taken before the tap, because the cells no longer lead to them once the
        // cubes have gone.
        var views = Enumerable.Range(0, 4).Select(column => Rig.ViewAt(column, 0)).ToList();
        var (goal, icon) = Services.Match2Finalization.ViewHud!.ListTarget[0];

        Rig.Tap(0, 0);
        Harness.StepUntil(() => Services.GoalService.PendingGoalAnimations > 0);

        // The fourth has burst on the board, and has been counted there.
        Assert.Equal((3, 0, 2), (Services.GoalService.PendingGoalAnimations, goal.CountGoalInstant, goal.CountGoal));
        // One cube has already brought the goal from 3 to 2, and three are still in the air. All
        // three must come to the icon, yet the count left ends at 0 and not at -1.
        Harness.StepUntil(() => views.Count(view => Vector2.Distance(BodyOf(view).Position, icon.Position) < 0.3f) == 3, 1);
        Rig.Settle();

        Assert.Equal([0, 9], Rig.GoalsLeft);
        // Four cubes at 20 each make 80.
        Assert.Equal((80, false), (Rig.Score, Services.GameBoard.LockTouch));
        // A flight changes the scale and layer of a view, so both must be back to their defaults
        // afterwards, for the cube that burst on the board as well.
        Assert.All(views, view => Assert.Equal((Vector2.One, 0), (BodyOf(view).LocalScale, view.SpriteRenderer.Node.Layer)));
    }

    [Fact]
    public void TheWinComesOnceAndNothingButTheBonusScoresAfterIt()
    {
        // With the bonus show off, only the calls below can change the score.
        Open("r g / b b", "goals red 1, green 1").StartsBonusShow = false;
        var (level, heard) = (Services.LevelController, new List<string>());
        Match2Events.OnAllInstantGoalsComplete += () => heard.Add("instant");
        Match2Events.OnAllGoalsComplete += () => heard.Add($"won {Match2Events.FinalCountStars}");
        Match2DailyTasksEvents.OnTaskProgressChange += task => heard.Add($"{task}");

        level.MatchInstantGoal(ElementColors.Red);
        level.MatchGoal(ElementColors.Green);
        level.AddCountStars(250, ElementTypes.Bomb);
        // This completes the last goal and wins. The same call again, and the stars after it, must
        // then change nothing: one "won" is heard and the score stays at 250.
        level.MatchGoal(ElementColors.Red);
        level.MatchGoal(ElementColors.Red);
        level.AddCountStars(250, ElementTypes.Bomb);

        // 30250 is the 250 already scored plus 30000 promised for the bonus, which is announced
        // but not yet added to the score.
        Assert.Equal(["instant", "BeatLevels", "won 30250"], heard);
        Assert.Equal((250, true), (Rig.Score, Services.GameBoard.LockTouch));
    }

    [Fact]
    public void BigDropsShareTheSmallOnesCounterAndOnlyBubblesBesideSoapReopen()
    {
        Open("r r");
        var level = Services.LevelController;
        // The two entries merge into one goal with 4 to land and 3 to match, so the big drops do
        // not simply add their 2 to the 3.
        SetGoals((ElementTypes.DropElement, 3), (ElementTypes.BigDropElement, 2));
        Assert.Equal((4, 3), level.LevelGoal.Select(goal => (goal.CountGoal, goal.CountGoalInstant)).Single());

        // Bubble goes 1, 0, 1: with soap in the goals, reaching 0 does not complete it, and
        // AddGoal can raise it again. Ball goes 1, 0, 0: it is complete at 0, and AddGoal leaves
        // it there.
        SetGoals((ElementTypes.Bubble, 1), (ElementTypes.Soap, 2), (ElementTypes.Ball, 1));
        foreach (var type in new[] { ElementTypes.Bubble, ElementTypes.Ball })
        {
            level.MatchGoal(type);
            Assert.Equal(type == ElementTypes.Ball, level.IsGoalComplete(level.FindGoal(type)!));
            level.AddGoal(type);
        }

        Assert.Equal([1, 2, 0], Rig.GoalsLeft);
    }

    [Fact]
    public void ACubeThatLandsOnTheBoardAfterTheLastGoalFlightStillLetsTheMovesRunOut()
    {
        Open("r r b b / y y g g", "moves 1; goals red 9");
        var (goals, landed) = (Services.GoalService, new List<ElementColors>());
        // Green is no goal of the level, so it flies to a target on the board, here the cube at
        // column 0, row 1.
        goals.SetCustomGoal(ElementColors.Green, new CustomGoalInfo(new Sink(Rig[0, 1]!)));
        goals.OnFinishMovingCustomGoals += (_, color) => landed.Add(color);

        Rig.Tap(0, 0);
        // The tap has spent the only move. The wait puts the green flight after those of the red
        // cubes, so the loss has to come through although a custom flight is the last to end.
        StepSeconds(0.8f);
        goals.GoalComplete(Rig[3, 1], null);
        Rig.Settle();

        Assert.Equal([ElementColors.Green], landed);
        Assert.Equal(Outcome.OutOfMoves, Rig.Outcome);
    }

    [Fact]
    public void ABigDropFliesAsOneWithoutChangingTheGoalThatItShares()
    {
        Open("r r / b b");
        SetGoals((ElementTypes.BigDropElement, 2));
        var goal = Match2Events.LevelGoal[0];
        var hud = Services.Match2Finalization.ViewHud!;
        // SetGoals has replaced the level's goals, but the HUD entry still holds the old one. Only
        // the goal is exchanged, so the flight keeps the icon as its target.
        hud.ListTarget[0] = hud.ListTarget[0] with { LevelGoalInfo = goal };
        // The big drop is taken from the pool and given its component by hand, as the text board
        // holds none.
        var view = Services.ItemViews.Pool.Create("bigdropelement", skin: "cell")!;
        var (item, body) = (view.Entity!, BodyOf(view));
        item.AddDropDown(ElementTypes.BigDropElement);

        Services.Task.TaskScheduler.Execute(Services.DropElementDestroyService.DestroyBigCactus(item));
        // First the body must shrink below half its size, and only then may the count reach 1.
        // Waiting in two steps shows that the drop flies before it is counted.
        Harness.StepUntil(() => body.LocalScale.X < 0.5f, seconds: 1.5f);
        Harness.StepUntil(() => goal.CountGoal == 1, seconds: 0.5f);

        Assert.Equal((ElementTypes.DropElement, 1500), (goal.Type, Rig.Score));
    }

    [Fact]
    public void ExtraMovesFlyOverTheHudAndComeBackAsTheyWere()
    {
        Open("r r / b b");
        var (view, heard) = (Rig.ViewAt(1, 1), new List<string>());
        // The position is kept from before the flight, to compare with the place the view comes
        // back to.
        var (start, counter) = (BodyOf(view).Position, Services.Match2Finalization.ViewHud!.MovesCountPosition);
        Services.GoalService.OnFinishMovingGoals += () => heard.Add("landed");

        Services.GoalService.FlyTo(counter, Rig[1, 1]!, 2.5f, () => heard.Add("callback"));
        // At 1.2 seconds the view is still out, on the UI layer and within one unit of the
        // counter. By 1.4 seconds it is home, and the callback has run before the event.
        StepSeconds(1.2f);
        Assert.Equal((true, "UI"), (Match2Events.IsMovingGoal, view.Layer));
        Assert.InRange(Vector2.Distance(BodyOf(view).Position, counter), 0, 1);
        StepSeconds(0.2f);

        Assert.Equal(["callback", "landed"], heard);
        Assert.Equal((false, "Default"), (Match2Events.IsMovingGoal, view.Layer));
        Assert.InRange(Vector2.Distance(BodyOf(view).Position, start), 0, 0.001f);
    }

    /// <summary>
    /// The part that moves and scales is the animation object if the view has one, otherwise the
    /// view's own node.
    /// </summary>
    private static Node BodyOf(BaseItemView view) => view.AnimationObj ?? view.Node;

    // Only the counting is tested here, so an element need not have its picture.
    private void SetGoals(params (ElementTypes Type, int Count)[] goals)
    {
        var levelGoals = goals.Select(goal => new LevelGoal(new Element(goal.Type), goal.Count));
        Services.LevelController.CreateConfig(5, [.. levelGoals], withEvent: false);
        // Only complaints about missing sprites are dropped; any other error stays in the list.
        Harness.Errors.RemoveAll(error => error.Text.StartsWith("no sprite "));
    }

    /// <summary>
    /// Sends each custom flight to the same entity and reports 5 remaining whatever has landed, so
    /// the custom goal never runs out.
    /// </summary>
    private sealed class Sink(GameEntity target) : ICustomGoalTarget
    {
        public GameEntity GetTargetEntity(GameEntity goalEntity) => target;

        public int RemainingCount(ElementColors color) => 5;
    }
}
