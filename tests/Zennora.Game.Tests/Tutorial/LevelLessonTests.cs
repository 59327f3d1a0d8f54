/*
 * Runs single level lessons on small boards written as text and checks which taps they let
 * through, which analytics steps they report and how they end. Start shows the board, switches
 * lesson mode on and queues the lesson, whose reports gather in _steps and whose success sets
 * _done. The cancellation test sets its board up itself and uses the small actions at the end of
 * the class to see what happens inside a nested chain.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Staging;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>The lessons on boards of their own, as the tutorial manager starts them: the board in lesson mode, no cell open.</summary>
public sealed class LevelLessonTests() : GameTest(boot: false)
{
    // Every cube red: any tap that reached the board would blast and spend a move.
    private static readonly string AllRed = "moves 20\ngoals blue 10\ngrid\n" + Grid((_, _) => "r");

    private readonly List<AnalyticsTutorialStepsIds> _steps = [];
    /// <summary>
    /// Takes the lesson's own result, so it stays false both while the lesson runs and when it ends
    /// without success.
    /// </summary>
    private bool _done;

    [Theory]
    [InlineData(140, LEVEL141_S1_TAP_ON_FIELD)]
    [InlineData(30, LEVEL31_S1_REMOVE_THE_SKY_LATTERN)]
    [InlineData(900, LEVEL901_S1_TAP_ON_FIELD)]
    public void ANoticeOfALevelBeyondOursGreysAllButItsCellsLetsNoTapThroughAndEndsWhenClosed(int key, AnalyticsTutorialStepsIds step)
    {
        Start(AllRed, key);
        var lit = BoardNotices.All.Single(notice => notice.Key == key).Cells;

        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        // Visits all 81 cells row by row: after (8, 0) comes (0, 1). For a notice without cells,
        // such as key 140, the whole board must be grey.
        for (var (column, row) = (0, 0); row < 9; (column, row) = column == 8 ? (0, row + 1) : (column + 1, row))
            Assert.Equal(!lit.Contains(new Vector2(column, row)), IsGrey(column, row));

        Harness.TapCell(4, 8);
        Harness.StepSeconds(1);
        // The level text gives 20 moves, so an unchanged count shows that the tap blasted nothing.
        Assert.Equal(20, Match2Events.CountMove);

        Managers.TooltipsManager.Close();
        Harness.Step(2);
        Assert.True(_done);
        Assert.Equal([step], _steps);
        Assert.False(IsGrey(4, 8));
    }

    [Fact]
    public void TheFirstLessonTakesOnlyThePairThenShowsTheGoalsUntilClosed()
    {
        Start(LessonSamples.PairLevel, 0);
        // A tap outside the pair must cost no move; the one on (4, 4) below then brings the count
        // from 20 to 19.
        Harness.TapCell(0, 0);
        Harness.StepSeconds(0.5f);
        Assert.Equal(20, Match2Events.CountMove);

        Harness.TapCell(4, 4);
        Harness.StepSeconds(2);
        Assert.Equal(19, Match2Events.CountMove);
        Assert.Equal([LEVEL1_S2_TUTORIAL_SHOWING, LEVEL1_S3_TAP_ON_CUBES], _steps);
        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        // The pair is gone but the lesson is not over: it holds on until the words about the goals
        // are closed.
        Assert.False(_done);

        Managers.TooltipsManager.Close();
        Harness.Step(2);
        Assert.True(_done);
        Assert.Equal(LEVEL1_S4_TAP_ON_FIELD, _steps[^1]);
    }

    [Fact]
    public void TheRocketLessonWaitsForTheRocketAndThenTakesOnlyIt()
    {
        var group = PowerUpLesson.All[0].Cells;
        // Outside the red group no two neighbours share a colour: a step right moves the index by
        // 1 and a step down by 2, modulo 4. Cell (0, 0) is g, (1, 0) is b and (0, 1) is y, so the
        // group is the only one to blast.
        Start("moves 20\ngoals blue 10\ngrid\n" + Grid((column, row) =>
            group.Contains(new Vector2(column, row)) ? "r" : $"{"gbyp"[(column + 2 * row) % 4]}"), 1);

        Harness.TapCell(4, 4);
        Harness.StepSeconds(3);
        var rocket = Assert.Single(Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp));
        Assert.Equal([LEVEL2_S3_TUTORIAL_SHOWING, LEVEL2_S4_TAP_ON_CUBES], _steps);

        // The rocket is now the only cell that the lesson takes, so the count stays at the 19 left
        // by the group's blast.
        Harness.TapCell(0, 0);
        Harness.StepSeconds(0.5f);
        Assert.Equal(19, Match2Events.CountMove);

        Harness.TapCell((int)rocket.X, (int)rocket.Y);
        Harness.StepSeconds(2);
        Assert.True(_done);
        Assert.Equal(LEVEL2_S5_TAP_ON_ROCKET, _steps[^1]);
    }

    /// <summary>
    /// Left or built anew, the board takes the lesson's whole chain with it at the next frame: the act running inside a
    /// nested chain is disposed, and finishing it afterwards carries nothing on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALessonWhoseBoardGoesIsCancelledWholeAtTheNextFrameAndGivesTheBoardBack(bool restart)
    {
        LevelSample.Show(Harness, LessonSamples.PairLevel);
        Harness.Step();
        // The blocker is put up and the reshuffle turned off by hand, so that the check of both
        // below shows that the cancelled lesson restored them.
        Managers.TutorialManager.ShowBlocker();
        Match2Events.IsRehafl = false;
        var lesson = new Nested();
        bool? result = null;
        lesson.COMPLETE += success => result = success;
        Managers.ActionManager.AddAction(lesson);
        Harness.StepSeconds(1);
        // The inner act has been started and still waits, so the cancellation meets a chain in the
        // middle of its work.
        Assert.True(result == null && lesson.Inner.IsDid && lesson.Inner.Disposed == 0);

        if (restart)
            Match2Events.RestartGame();
        else
            Match2StartBehaviour.Instance!.Dispose();
        // Nothing is reported within the call itself; the cancellation comes with the frames
        // stepped next.
        Assert.Null(result);
        Harness.Step(2);

        Assert.False(result);
        Assert.Equal(1, lesson.Inner.Disposed);
        Assert.Equal((false, true), (Managers.TutorialManager.IsShowBlocker, Match2Events.IsRehafl));
        Assert.DoesNotContain(lesson, Managers.ActionManager.Actions);

        // A late finish of the disposed act must neither change the result nor let the second
        // chain run.
        lesson.Inner.Complete(true);
        Harness.Step(2);
        Assert.Equal((false, false), (result, lesson.AfterRan));
    }

    private void Start(string level, int key)
    {
        LevelSample.Show(Harness, level);
        // Both handlers are attached before the lesson is queued, so a step reported in its first
        // frame is not missed.
        Match2AnalyticsEvents.OnTutorialStateEvent += _steps.Add;
        Match2Events.SetActiveTutorial(true);
        Match2Events.IsActiveMatch2(true);

        var lesson = new TutorialMatch2Config().Create(key)!;
        lesson.COMPLETE += success => _done = success;
        Managers.ActionManager.AddAction(lesson);
        Harness.StepSeconds(1);
    }

    // A lesson with a chain of its own inside it, as a booster lesson's last act has.
    private sealed class Nested : TutorialLevelScript
    {
        /// <summary>
        /// Open to the test, which reads its state and later finishes it from outside.
        /// </summary>
        public Waiting Inner { get; } = new();

        public bool AfterRan { get; private set; }

        protected override void Build()
        {
            AddAction(new Chain(Inner));
            // Runs only if the first chain is passed, so AfterRan shows whether a cancelled lesson
            // went on.
            AddAction(new Chain(new Mark(() => AfterRan = true)));
            End();
        }
    }

    private sealed class Chain(params ActionBase[] acts) : TutorialAction
    {
        protected override bool Do()
        {
            // The acts become children of this action, which puts them one level deeper than the
            // lesson's own chain.
            AddActions(acts);
            return true;
        }
    }

    private sealed class Waiting : TutorialAction
    {
        public int Disposed { get; private set; }

        public override void Dispose()
        {
            base.Dispose();
            Disposed++;
        }

        /// <summary>
        /// False leaves the act unfinished, so it holds its chain until Complete is called or it is
        /// disposed.
        /// </summary>
        protected override bool Do() => false;
    }

    private sealed class Mark(Action mark) : TutorialAction
    {
        protected override bool Do()
        {
            mark();
            return true;
        }
    }

    /// <summary>
    /// One grey renderer anywhere under the element is enough. The cell must hold an element, as an
    /// empty one would throw here.
    /// </summary>
    private static bool IsGrey(int column, int row) =>
        Match2Events.GetGameObjectElementByMatrixPos(column, row)!.GetAllInChildren<SpriteRenderer>()
            .Any(renderer => renderer.Material == TutorialBoardGreying.GreyMaterial);

    /// <summary>
    /// Gives nine lines of nine cells parted by spaces, row 0 first; the function is asked with the
    /// column before the row.
    /// </summary>
    private static string Grid(Func<int, int, string> cell) => string.Join('\n',
        Enumerable.Range(0, 9).Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(column => cell(column, row)))));
}
