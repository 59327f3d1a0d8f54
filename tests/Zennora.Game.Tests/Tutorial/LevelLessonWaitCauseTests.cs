using Zennora.Game.Flow.States;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>
/// What the game itself does while a level's lesson waits: a toast, a lost connection, a server error forced open, a closing
/// of all windows, the level left, the level started again. Each wait either goes on and the lesson finishes once the window
/// has gone, or the lesson ends with the board given back, and the lesson that its next start runs finishes.
/// </summary>
public sealed class LevelLessonWaitCauseTests() : GameTest(boot: false)
{
    public enum Wait { PairTap, GoalsWords, RocketGroup, Rocket, BombGroup, Bomb, CompassGroup, Compass, FifthPair, ShownWords }

    /// <param name="Key">The level counted from 0.</param>
    /// <param name="Level">The board it is tried on.</param>
    /// <param name="ToWait">From the lesson's start to the wait.</param>
    /// <param name="Finish">From the wait to the lesson's end.</param>
    private sealed record Row(int Key, string Level, Action ToWait, Action Finish);

    private TutorialAction? _lesson;
    private BoardLook? _withoutLesson;
    private bool? _result;
    private bool _shown, _needsBoard = true;

    public static TheoryData<Wait, LessonCause> Cases() => LessonCauses.EveryWaitAgainst<Wait>(LessonCause.ToastRunOut,
        LessonCause.ConnectionLost, LessonCause.ServerError, LessonCause.CloseAll, LessonCause.LevelLeft, LessonCause.LevelRestarted);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachWaitGoesOnOrEndsWithTheBoardGivenBackAndComesAgain(Wait wait, LessonCause cause)
    {
        var row = RowOf(wait);
        Begin(row);
        row.ToWait();
        Assert.True(_result == null, $"{wait} is not waiting");

        LessonCauses.Take(Harness, cause);
        _needsBoard |= cause == LessonCause.LevelLeft;
        if (cause is LessonCause.LevelLeft or LessonCause.LevelRestarted)
        {
            // Nothing on the gone board can give the wait what it wants: the lesson ends, and leaves nothing behind.
            Assert.False(_result, $"{wait} still waits after {cause}");
            AssertBoardGivenBack(row.Key);
            LessonCutShort.AssertBoardGivenBack(Harness, _withoutLesson!);
            Begin(row);
            row.ToWait();
        }
        else
        {
            Assert.True(_result == null, $"{wait} ended after {cause}");
        }

        row.Finish();
        Assert.True(_result, $"{wait} did not finish after {cause}");
        AssertBoardGivenBack(row.Key);
        Assert.Empty(Harness.Errors);
    }

    /// <summary>
    /// The star chest's lesson over the level-complete window, with the popups of the shipped game on: whatever comes, the
    /// toast is there to be skipped, or the lesson has ended, and the player gets the house back.
    /// </summary>
    [Theory]
    [InlineData(LessonCause.ToastRunOut)]
    [InlineData(LessonCause.ConnectionLost)]
    [InlineData(LessonCause.ServerError)]
    [InlineData(LessonCause.CloseAll)]
    [InlineData(LessonCause.GameRestarted)]
    public void TheStarChestLessonGoesOnOrEndsAndTheHouseComesBack(LessonCause cause)
    {
        (Harness.WithOffers, Harness.WithAdverts) = (true, true);
        LessonSamples.ShowStarChest(Harness);
        var tutorial = Managers.TutorialManager;
        Assert.True(tutorial.StepIndex == TutorialManager.StarChestStep && !tutorial.CheckTutorialPassed(TutorialManager.StarChestStep));

        LessonCauses.Take(Harness, cause);
        if (cause != LessonCause.GameRestarted)
        {
            Assert.True(Managers.NotificationManager.IsActiveNotificationExist, $"the lesson's toast went with {cause}");
            Hand.Tap(Screen.Size / 2);
            Hand.Finish();
            Harness.StepSeconds(1);
            Assert.True(tutorial.CheckTutorialPassed(TutorialManager.StarChestStep), $"the lesson did not finish after {cause}");
        }

        // The way home then shows what the shipped game shows after a level; each is closed as a player would.
        Harness.StepUntil(() => Managers.GameStateManager.Current == GameState.Renovation || CloseWhatIsOpen(), seconds: 60,
            what: "the house");
        Harness.StepSeconds(2);
        Assert.False(tutorial.IsShowBlocker);
        Assert.False(tutorial.TutorialActive);
        Assert.Empty(Harness.Errors);
    }

    private static bool CloseWhatIsOpen()
    {
        if (Managers.WindowsManager.State == StateWindowManager.Active && !Managers.WindowsManager.IsOpening)
            Managers.WindowsManager.Close();
        return false;
    }

    private Row RowOf(Wait wait) => wait switch
    {
        Wait.PairTap => new(0, LessonSamples.PairLevel, Nothing, () => { TapFirst(LessonCells.Pair); CloseWords(); }),
        Wait.GoalsWords => new(0, LessonSamples.PairLevel, () => TapFirst(LessonCells.Pair), CloseWords),
        Wait.RocketGroup => Group(0, made: false),
        Wait.Rocket => Group(0, made: true),
        Wait.BombGroup => Group(1, made: false),
        Wait.Bomb => Group(1, made: true),
        Wait.CompassGroup => Group(2, made: false),
        Wait.Compass => Group(2, made: true),
        Wait.FifthPair => new(4, LessonSamples.PairLevel, Nothing, () => { TapFirst(LessonCells.Pair); Harness.StepSeconds(2); }),
        Wait.ShownWords => new(5, LessonSamples.PairLevel, Nothing, CloseWords),
        _ => throw new ArgumentOutOfRangeException(nameof(wait)),
    };

    // The power-up lessons: the group of one colour, and then the power-up that it leaves.
    private Row Group(int lesson, bool made)
    {
        var powerUp = PowerUpLesson.All[lesson];
        var level = "moves 20\ngoals blue 10\ngrid\n" + string.Join('\n', Enumerable.Range(0, 9).Select(row => string.Join(' ',
            Enumerable.Range(0, 9).Select(column => powerUp.Cells.Contains(new Vector2(column, row)) ? "r" : $"{"gbyp"[(column + 2 * row) % 4]}"))));
        void TapGroup()
        {
            var cell = powerUp.Cells[powerUp.Pointer];
            Harness.TapCell((int)cell.X, (int)cell.Y);
            Harness.StepSeconds(3);
        }

        void TapPowerUp()
        {
            var at = Assert.Single(Match2Events.GetAllMatrixPositionPowerUpByType(powerUp.PowerUp));
            Harness.TapCell((int)at.X, (int)at.Y);
            Harness.StepSeconds(3);
        }

        return made ? new(powerUp.Key, level, TapGroup, TapPowerUp) : new(powerUp.Key, level, Nothing, () => { TapGroup(); TapPowerUp(); });
    }

    private static void Nothing() { }

    // As the tutorial manager starts a level's lesson once the board is ready.
    private void Begin(Row row)
    {
        if (_needsBoard)
        {
            // The level's next start builds its board anew.
            if (_shown)
                Match2StartBehaviour.Instance!.RestartSystem();
            else
                LevelSample.Show(Harness, row.Level);
            Harness.Step();
            (_shown, _needsBoard) = (true, false);
            _withoutLesson ??= BoardLook.Now();
        }

        Managers.GameValuesManager.SetLevel(row.Key);
        Managers.TutorialManager.CreateLevelLesson = key => key == row.Key ? new TutorialMatch2Config().Create(key) : null;
        _result = null;
        Managers.TutorialManager.Process();
        _lesson = Managers.ActionManager.Actions.OfType<TutorialLevelScript>().Single(action => !action.IsComplete);
        _lesson.COMPLETE += success => _result = success;
        Harness.StepSeconds(1);
    }

    private static void AssertBoardGivenBack(int key)
    {
        var tutorial = Managers.TutorialManager;
        Assert.False(tutorial.IsShowBlocker);
        Assert.True(Match2Events.IsRehafl);
        Assert.DoesNotContain(Managers.ActionManager.Actions.OfType<TutorialLevelScript>(), action => !action.IsComplete);

        // As the level lesson leaves it: the first two levels keep the back key off until the player is home.
        if (key <= 1)
            Assert.False(Managers.BackButtonManager.IsEnable);
    }

    private void TapFirst(IReadOnlyList<Vector2> cells)
    {
        Harness.TapCell((int)cells[0].X, (int)cells[0].Y);
        Harness.StepSeconds(2);
    }

    private void CloseWords()
    {
        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        Managers.TooltipsManager.Close();
        Harness.StepSeconds(1);
    }
}
